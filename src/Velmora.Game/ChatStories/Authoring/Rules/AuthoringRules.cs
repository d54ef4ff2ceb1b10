/*
 * Checks an author's input against the forbidden words and the limits in the chapter settings.
 * Checks are chained with ??, so the first failure gives the message and the later ones do not
 * run. A caller hands the result to Passes, which shows the message and turns it into a bool.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>What an author may enter. Each check gives the message that refuses the input, or null when it passes.</summary>
public static class AuthoringRules
{
    static ChapterSettingsGO Limits => ModuleC.Instance.ChapterSettings;

    /// <summary>Shows the refusal, if there is one.</summary>
    public static bool Passes(string? refusal)
    {
        // Without a Tost instance the message is not shown, but the input is still refused.
        if (refusal is not null)
            Tost.Instance?.Show(refusal);
        return refusal is null;
    }

    /// <summary>
    /// An empty name is looked for last, so an overlong description is reported before it. An empty
    /// description passes.
    /// </summary>
    public static string? StoryDetails(string name, string description) =>
        Words(name) ?? Length(name, Limits.StoryNameLimit)
        ?? Words(description) ?? Length(description, Limits.DescriptionCharLimit)
        ?? Refuse(name.Length == 0, "chat_name_empty");

    public static string? Hero(string name, bool hasPicture) =>
        Refuse(name.Length == 0 || name.Length > Limits.HeroNameLimit, "chat_select_name")
        ?? Refuse(Censor.HaveBadWords(name), "chat_bad_words_in_name")
        ?? Refuse(!hasPicture, "chat_select_image");

    public static string? Words(string text) => Refuse(Censor.HaveBadWords(text), "chat_bad_words");

    public static string? ReplicaNotEmpty(string text) => Refuse(text.Length == 0, "chat_empty_replica");

    public static string? ReplicaLength(string text) => Length(text, Limits.MaxCharInReplicaLimit);

    public static string? ReplicaCount(int count) =>
        count > Limits.MaxReplicasCountLimit ? Localiz.G("chat_replicas_limit_exceeded", Limits.MaxReplicasCountLimit) : null;

    /// <summary>
    /// The limit itself is allowed: with a limit of 40, 40 units pass and 41 do not.
    /// </summary>
    static string? Length(string text, int limit) => Refuse(text.Length > limit, "chat_excess_of_limit");

    static string? Refuse(bool condition, string key) => condition ? Localiz.G(key) : null;
}
