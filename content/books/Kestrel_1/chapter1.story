synopsis: The Queen is dead, her last letter is in your satchel, and only one ship in port is mad enough to sail.
ru: Королева мертва, её последнее письмо у вас в сумке, и лишь один корабль в порту достаточно безумен, чтобы отчалить.
push: Two fleets are closing on the dock. The Kestrel won't wait!
ru: К причалу идут два флота. «Пустельга» ждать не будет!

scene SkyDock
music adventure
> The Queen of the Nine Isles died at four this morning. At five, the postmaster locks his door and takes a letter out of his hat.
ru: Королева Девяти островов умерла в четыре утра. В пять почтмейстер запирает дверь и достаёт из фуражки письмо.
tutorial 1
Clerk: She posted it herself. Queued for it, in her dressing gown. It names the heir, and it must be delivered in three days.
ru: Она сама его отправила. В халате, отстояв очередь. В нём имя наследника, и доставить его нужно за три дня.
You (surprised): There's no address. It only says “Fly north.”
ru: Тут нет адреса. Написано только: «Летите на север».
Clerk: She paid the extra penny, {name}. We don't ask.
ru: Она доплатила пенни, {name}. Мы вопросов не задаём.
> To the east, the Admiralty's blue fleet is rising out of the cloud. To the west come the red sails of Lord Sarn. Each has an heir of its own ready.
ru: На востоке из облаков поднимается синий флот Адмиралтейства. С запада идут красные паруса лорда Сарна. У каждого наготове свой наследник.
tutorial 25
> Every ship in port has struck her flag, except a patched little cutter at the far end, which is quietly casting off without paying.
ru: Все корабли в порту спустили флаги, кроме залатанного куттера в самом конце: тот потихоньку отчаливает, не заплатив.
music battle
> Boots thunder on the stairs behind you. The gap is six feet and growing, with two miles of morning underneath.
ru: За спиной по лестнице грохочут сапоги. До борта шесть футов, и всё больше, а внизу две мили утреннего неба.
timed: They have seen me!
ru: Меня заметили!
    * Jump
    ru: Прыгать
        set daring += 2
        > For a moment you are the only thing in the sky without an engine. Then the rail hits you in the ribs.
        ru: На миг вы — единственное в небе, у чего нет мотора. Потом поручень бьёт вас под рёбра.
    * Ride the mail hook
    ru: Повиснуть на почтовом крюке
        set daring += 1
        > You hang yourself on the crane like a sack of parcels and kick the lever. It is, technically, the approved method.
        ru: Вы цепляетесь за кран, как мешок с посылками, и пинаете рычаг. Строго говоря, всё по инструкции.

scene Deck
music adventure
Pip (surprised): Captain! We've got post! It's got legs!
ru: Капитан! Нам почта! С ногами!
tutorial 50
Voss (angry): The Kestrel carries no passengers, no politics and nothing with a crown on it. You appear to be all three.
ru: «Пустельга» не берёт пассажиров, политику и всё, на чём есть корона. Вы, похоже, три в одном.
choice: He is looking at the seal.
ru: Он смотрит на печать.
    * Quote the postal code
    ru: Сослаться на почтовый устав
        You: Article nine. A vessel carrying the mail may not be searched. By anyone. For anything.
        ru: Статья девятая. Судно, везущее почту, не подлежит досмотру. Никем. Ни на какой предмет.
        Voss (happy): Pip, move the brandy. The lady will want somewhere to sit.
        ru: Пип, подвинь бренди. Даме надо где-то сесть.
    * [8 diamonds] Call his bluff
    ru: Раскусить его
        set daring += 1
        remember SawThroughVoss
        You (happy): You could have cast off an hour ago. You stayed to see the palace flag come down, and you had your hat off.
        ru: Вы могли уйти час назад. Но остались посмотреть, как над дворцом спускают флаг, и шляпу сняли.
        Voss (sad): It was a warm morning. Stow your bag, courier, and notice less.
        ru: Утро было тёплое. Бросайте сумку, курьер, и поменьше замечайте.
    * Offer him the penny
    ru: Предложить ему пенни
        Voss (surprised): She paid the extra... Of course she did. Give it here.
        ru: Она доплатила... Ну ещё бы. Давайте сюда.
> A shot howls through the rigging. The two fleets are closing like a pair of doors, with the Kestrel between them.
ru: Сквозь снасти с воем проносится ядро. Два флота сходятся, как створки ворот, и «Пустельга» как раз между ними.
music battle
Pip: I can give you full speed for one minute. After that I can give you a lovely fire.
ru: Полный ход могу дать на минуту. Потом могу дать чудесный пожар.
Voss: Couriers know the back ways. Earn your passage.
ru: Курьеры знают все закоулки. Отрабатывайте проезд.
choice: The doors are closing.
ru: Створки смыкаются.
    * Dive under the island
    ru: Нырнуть под остров
        > You take them through the hanging roots of the capital, past the back windows of people you deliver to. One of them waves.
        ru: Вы ведёте корабль сквозь висячие корни столицы, мимо задних окон своих адресатов. Кто-то машет вслед.
    * [needs 2 daring] Between the flagships
    ru: Между флагманами
        set daring += 1
        remember RanTheGap
        > Neither can fire without hitting the other. You pass so close that Pip comes away with an admiral's breakfast.
        ru: Ни один не может выстрелить, не попав в другого. Вы проходите так близко, что Пип разживается адмиральским завтраком.
        Voss (happy): I take it back. You are not a passenger. You are a hazard.
        ru: Беру свои слова назад. Вы не пассажир. Вы стихийное бедствие.
music adventure
> Then there is only sun, and cloud like new snow, and the tick of the cooling engine.
ru: А потом остаются только солнце, облака, как свежий снег, и пощёлкивание остывающего мотора.
tutorial 100
Pip (happy): Hardly any fire at all! Where to?
ru: И почти без пожара! Куда теперь?
You: North.
ru: На север.
Voss (sad): There is nothing north but the Widow. She has been blowing for three hundred years, and she keeps what she catches.
ru: На севере нет ничего, кроме Вдовы. Эта буря дует триста лет и пойманного не отдаёт.
> He says it without a glance at the chart. And he has already turned the wheel.
ru: Он говорит это, не взглянув на карту. А штурвал уже повернул.
