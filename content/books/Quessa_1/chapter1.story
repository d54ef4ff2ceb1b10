synopsis: Two hundred masks, one unpaid bill, and until midnight to find the right face.
ru: Двести масок, один неоплаченный счёт и время до полуночи, чтобы найти нужное лицо.

scene WinterPalace
music adventure
> The palace owes you for two hundred masks. Your landlord is owed for three months. Tonight one of these facts is going to change.
ru: Дворец должен вам за двести масок. Вы должны хозяину за три месяца. Сегодня одно из двух изменится.
> You are wearing a duchess's gown, left for mending, and you have the bill down your bodice.
ru: На вас платье герцогини, отданное в починку, а за корсажем — счёт.
Guard: Invitation, madam?
ru: Ваше приглашение, сударыня?
choice: The only bare face at the gate.
ru: Единственный у ворот без маски.
    * Show him the bill
    ru: Показать ему счёт
        remember WasHonest
        Guard (surprised): Since August? That's disgraceful. It is also the best reason for coming that I've heard all night. I'll escort you.
        ru: С августа? Это позор. И лучший повод прийти из всех, что я сегодня слышал. Я вас провожу.
    * Do you know who I am?
    ru: Да вы знаете, кто я?
        Guard (happy): A lady with gold leaf under her nails and glue on her ear. I had better come along and keep an eye on you.
        ru: Дама с позолотой под ногтями и клеем на ухе. Пойду-ка я с вами, присмотрю.

scene Ballroom
music romantic
> Foxes waltz with moons. You know them all from the inside: that swan has a boil, that lion wept at his fitting.
ru: Лисы вальсируют с лунами. Вы знаете их всех с изнанки: у того лебедя чирей, а тот лев рыдал на примерке.
> On the dais sits the Winter King, in the silver mask you built from a plaster cast. At midnight he must choose a bride.
ru: На возвышении сидит Зимний король в серебряной маске, которую вы делали по гипсовому слепку. В полночь он должен выбрать невесту.
You (surprised): It's slipping. My masks don't slip. That isn't the prince.
ru: Она сползает. Мои маски не сползают. Это не принц.
Guard (surprised): Perhaps he has lost weight. Would you care to dance? Immediately?
ru: Может, он похудел. Не хотите потанцевать? Прямо сейчас?
> He dances far too well for his wages.
ru: Для своего жалованья он танцует слишком хорошо.
Guard: You had the fellow's head on your bench for a month. What did you make of him?
ru: Его голова месяц простояла у вас на верстаке. Что вы о нём скажете?
choice: I used to talk to that cast.
ru: Я с этим слепком разговаривала.
    * He grinds his teeth
    ru: Он скрипит зубами
        Guard (sad): I expect he has a good deal to bite back.
        ru: Должно быть, ему многое приходится проглатывать.
    * [8 diamonds] I grew fond of him
    ru: Я к нему привязалась
        remember WasFond
        You: He looked as if nobody ever asked him how his day was. So I asked. I lined the mask with velvet, and didn't charge.
        ru: У него был такой вид, будто никто не спрашивает, как прошёл его день. Ну я и спрашивала. А маску подбила бархатом, бесплатно.
        Guard (sad): He noticed. I should think.
        ru: Он заметил. Надо полагать.
> On the turn, your hand brushes his jaw. Your eyes might have missed it. Your thumb has smoothed that scar forty times.
ru: На повороте ваша рука задевает его скулу. Глаза могли бы и не узнать. Но большой палец сорок раз заглаживал этот шрам.

scene Library
music drama
You (angry): Four hundred and twelve crowns, Your Highness.
ru: Четыреста двенадцать крон, ваше высочество.
Guard (happy): Three hours I stood at my own gate with my own face on. My aunt handed me her muff. You are the only one who has looked.
ru: Три часа я стоял у собственных ворот с собственным лицом. Родная тётка отдала мне муфту. Посмотрели на меня только вы.
Steward (angry): Sire, it is one minute to twelve, and the footman in your mask has fainted. You must name somebody!
ru: Сир, без минуты полночь, а лакей в вашей маске упал в обморок. Вы должны кого-нибудь назвать!
choice: He is looking at me.
ru: Он смотрит на меня.
    * Pay first. Then ask to supper
    ru: Сперва счёт, потом ужин
        Guard (happy): Steward, announce that the crown cannot marry while it is in debt. And that I intend to order a great many more masks.
        ru: Камергер, объявите, что корона не может жениться, пока она в долгах. И что я намерен заказать ещё очень много масок.
    * Name nobody. Go out as you are
    ru: Никого. Выйдите как есть
        > He walks out barefaced and tells the court that he will marry when he has been properly introduced. Then he comes back and asks your name.
        ru: Он выходит без маски и объявляет двору, что женится, когда его с кем-нибудь толком познакомят. Потом возвращается и спрашивает, как вас зовут.
if WasFond
    > He brings the money himself, next evening, and sits where the plaster cast used to be. You ask him how his day was.
    ru: Деньги он приносит сам, на следующий вечер, и садится там, где стоял слепок. Вы спрашиваете, как прошёл его день.
else
    > The money comes next morning, one crown short. He says he will have to bring it round in person.
    ru: Деньги приходят наутро, без одной кроны. Он пишет, что её придётся занести лично.
end
