synopsis: The long way round, by lantern light.
ru: Дальней дорогой, при свете фонаря.

scene LanternRiver
music romantic
> A note has come by the baker's boy. “Ferry departs nine sharp. Destination withheld. Passenger to bring self.”
ru: Мальчишка пекаря принёс записку. «Перевоз отходит ровно в девять. Пункт назначения не разглашается. При себе иметь себя».
> The boat has been painted. There is a cushion in it. Rowan is standing beside the cushion as if it might go off.
ru: Лодка покрашена. В ней лежит подушка. Роуэн стоит рядом с подушкой так, будто она может взорваться.
if gender == 1
    Rowan (happy): Evening, madam. You look... I had a word ready. It was a good one, Isolde lent it to me.
    ru: Добрый вечер, сударыня. Вы сегодня... У меня было заготовлено слово. Хорошее, мне Изольда одолжила.
else
    Rowan (happy): Evening, sir. You look... I had a word ready. It was a good one, Isolde lent it to me.
    ru: Добрый вечер, сударь. Вы сегодня... У меня было заготовлено слово. Хорошее, мне Изольда одолжила.
You (happy): Keep it. You may need it later.
ru: Приберегите. Ещё пригодится.

scene Lighthouse
> He takes you past your own front door and on, up a channel you have only ever seen from above.
ru: Он везёт вас мимо вашей собственной двери и дальше, по протоке, которую вы видели только сверху.
Rowan: Twelve years I've taken people where they're going. It came to me I've never once been a passenger.
ru: Двенадцать лет вожу людей, куда им надо. И вдруг подумал: сам-то я ни разу не был пассажиром.
choice: He says it lightly.
ru: Он говорит это как бы между прочим.
    * Take the pole from him
    ru: Отобрать у него шест
        remember TookThePole
        > You describe two full circles and hit the only post in a square mile. He lies back on the cushion, helpless with joy.
        ru: Вы описываете два полных круга и врезаетесь в единственную сваю на всю округу. Он лежит на подушке, обессилев от счастья.
        Rowan (happy): There's stars up there! Have they been there all along?
        ru: Да тут звёзды! Они что, всегда тут были?
    * Let the boat drift
    ru: Пустить лодку по течению
        > You make room. He ships the pole and sits, and the marsh takes over, at about the pace of a thought.
        ru: Вы подвигаетесь. Он убирает шест, садится, и дальше вас везёт болото — примерно со скоростью мысли.
> The reeds open on a round black pool. He blows out the lantern. One green spark rises from the water, then ten, then ten thousand.
ru: Камыши расступаются вокруг чёрной заводи. Он задувает фонарь. Над водой поднимается зелёная искра, потом десять, потом десять тысяч.
Rowan: Fireflies. One week a year. Tilly and I found it. It came back to me with the rest, and it's the first of them that didn't hurt.
ru: Светляки. Одну неделю в году. Это место нашли мы с Тилли. Оно вернулось вместе с остальным, и от него первого не было больно.
Rowan (sad): I thought, if I brought you, it would be a place where two good things had happened.
ru: Я подумал: если привезу вас, это будет место, где случились две хорошие вещи.
choice: A firefly lands on his collar.
ru: Ему на воротник садится светляк.
    * Kiss him
    ru: Поцеловать его
        > The boat rocks. For once in his life he does nothing whatever to steady it.
        ru: Лодка качается. Впервые в жизни он ничего не делает, чтобы её выровнять.
        Rowan (happy): Luminous. That was the word.
        ru: Лучезарны. Вот какое было слово.
    * Lean on his shoulder
    ru: Положить голову ему на плечо
        > He keeps very still, like a man on whom something rare has settled.
        ru: Он замирает, как человек, на которого села редкая бабочка.

scene Marsh
if TookThePole
    > It is dawn before you get home, chiefly because you insist on steering.
    ru: Домой вы попадаете на рассвете, в основном потому, что шест так и не отдали.
else
    > It is dawn before either of you thinks of going home.
    ru: О том, что пора домой, вы вспоминаете только на рассвете.
You (happy): Go on. You've earned it.
ru: Ну давайте. Заслужили.
Rowan (happy): Truly? Well. There was this eel...
ru: Правда? Ну так вот. Жил-был один угорь...
end
