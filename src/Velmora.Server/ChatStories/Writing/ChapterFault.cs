/*
 * Holds the reasons for refusing a chapter, each worded in full in six languages. AuthorDesk.Check
 * picks AlreadySent and PreviousNotSent from the chapters' statuses, and StoryRules.FaultOf picks
 * the others from the content. The numbers come from Limits, so the words follow the rules when a
 * limit changes. In picks a wording by property name, so renaming a property also changes the
 * language name it accepts, while refusals thrown by AuthorDesk carry the English. The constructor
 * takes six strings in the order Russian, English, Deutsch, French, Spanish, Polish, and swapping
 * two would still compile.
 */
namespace Velmora.Server.ChatStories;

/// <summary>Why a chapter cannot go to the moderator, in words that the game shows to the author as they are.</summary>
sealed record ChapterFault(string Russian, string English, string Deutsch, string French, string Spanish, string Polish)
{
    /// <summary>
    /// AuthorDesk.Check tests for this before anything else, so the content of a chapter that is
    /// not editable is not judged.
    /// </summary>
    public static ChapterFault AlreadySent { get; } = new(
        "Эта глава уже отправлена",
        "This chapter has already been sent",
        "Dieses Kapitel wurde schon eingereicht",
        "Ce chapitre a déjà été envoyé",
        "Este capítulo ya se ha enviado",
        "Ten rozdział został już wysłany");

    /// <summary>
    /// Chapter 1 cannot get this. Chapter 3 gets it unless chapter 2 is InModeration or Released,
    /// so also when there is no chapter 2.
    /// </summary>
    public static ChapterFault PreviousNotSent { get; } = new(
        "Сначала отправьте предыдущую главу",
        "Send the previous chapter first",
        "Reiche zuerst das vorige Kapitel ein",
        "Envoyez d’abord le chapitre précédent",
        "Envía primero el capítulo anterior",
        "Najpierw wyślij poprzedni rozdział");

    /// <summary>
    /// Both bounds are allowed: 5 and 200 replicas pass, 4 and 201 do not. Picture replicas count
    /// as well.
    /// </summary>
    public static ChapterFault ReplicaCount { get; } = new(
        $"В главе должно быть от {Limits.FewestReplicas} до {Limits.MostReplicas} реплик",
        $"A chapter needs from {Limits.FewestReplicas} to {Limits.MostReplicas} messages",
        $"Ein Kapitel braucht {Limits.FewestReplicas} bis {Limits.MostReplicas} Nachrichten",
        $"Un chapitre doit compter de {Limits.FewestReplicas} à {Limits.MostReplicas} messages",
        $"Un capítulo debe tener entre {Limits.FewestReplicas} y {Limits.MostReplicas} mensajes",
        $"Rozdział musi mieć od {Limits.FewestReplicas} do {Limits.MostReplicas} wiadomości");

    /// <summary>
    /// A text of 300 units passes and one of 301 does not. A draft may hold up to 3000, so such a
    /// chapter can be saved but not sent.
    /// </summary>
    public static ChapterFault LongReplica { get; } = new(
        $"Одна из реплик длиннее {Limits.ReplicaText} символов",
        $"One of the messages is longer than {Limits.ReplicaText} characters",
        $"Eine Nachricht ist länger als {Limits.ReplicaText} Zeichen",
        $"Un des messages dépasse {Limits.ReplicaText} caractères",
        $"Uno de los mensajes supera los {Limits.ReplicaText} caracteres",
        $"Jedna z wiadomości ma ponad {Limits.ReplicaText} znaków");

    /// <summary>
    /// Arises when a replica names a picture that has no stored file. A save writes the pictures
    /// that came with it and does not refuse when one is absent, so the gap shows up only here.
    /// </summary>
    public static ChapterFault MissingPicture { get; } = new(
        "Одна из картинок не загрузилась. Добавьте её заново",
        "One of the pictures did not upload. Add it again",
        "Ein Bild wurde nicht hochgeladen. Füge es erneut hinzu",
        "Une des images n’a pas été envoyée. Ajoutez-la de nouveau",
        "Una de las imágenes no se ha subido. Añádela de nuevo",
        "Jeden z obrazków nie został przesłany. Dodaj go ponownie");

    /// <summary>
    /// The count is the sum over all replicas, and pictures add nothing to it: five texts of 150
    /// give "750 of 1000".
    /// </summary>
    public static ChapterFault TooShort(int characters) => new(
        $"Глава слишком короткая: {characters} из {Limits.FewestCharacters} символов",
        $"The chapter is too short: {characters} of {Limits.FewestCharacters} characters",
        $"Das Kapitel ist zu kurz: {characters} von {Limits.FewestCharacters} Zeichen",
        $"Le chapitre est trop court : {characters} caractères sur {Limits.FewestCharacters}",
        $"El capítulo es demasiado corto: {characters} de {Limits.FewestCharacters} caracteres",
        $"Rozdział jest za krótki: {characters} z {Limits.FewestCharacters} znaków");

    /// <param name="position">The replica's place in the chapter, from 1.</param>
    public static ChapterFault ForbiddenWord(int position) => new(
        $"В реплике {position} есть запрещённое слово",
        $"Message {position} holds a forbidden word",
        $"Nachricht {position} enthält ein verbotenes Wort",
        $"Le message {position} contient un mot interdit",
        $"El mensaje {position} contiene una palabra prohibida",
        $"Wiadomość {position} zawiera zakazane słowo");

    /// <param name="language">The game's name for it. An unknown one gets the English.</param>
    public string In(string language) => language switch
    {
        nameof(Russian) => Russian,
        nameof(Deutsch) => Deutsch,
        nameof(French) => French,
        nameof(Spanish) => Spanish,
        nameof(Polish) => Polish,
        _ => English,
    };
}
