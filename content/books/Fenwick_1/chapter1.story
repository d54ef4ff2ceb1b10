synopsis: A last train, a brass key, and a lighthouse with no sea to shine on.
ru: Последний поезд, латунный ключ и маяк, которому не на что светить.
push: Thirty-one lanterns are burning in the square, and nobody knows why.
ru: На площади горит тридцать один фонарь, и никто не знает почему.

scene Station
music drama
> The last train leaves you at Fenwick just after sunset and backs away into the mist, as if it had thought better of the place.
ru: Последний поезд высаживает вас в Фенвике сразу после заката и пятится в туман, словно передумал здесь оставаться.
tutorial 1
> In your pocket are a brass key and a letter from an aunt you barely remember.
ru: В кармане у вас латунный ключ и письмо от тётушки, которую вы почти не помните.
> “Dear {name}, I am dead, which is a nuisance. The lighthouse is yours. Feed the cat. Whatever they offer, do not let the lamp go out.”
ru: «{name}, я умерла, и это крайне некстати. Маяк теперь твой. Корми кота. Что бы тебе ни сулили, не дай лампе погаснуть».
Porter: You'll be Maud's heir. You have her way of looking at a timetable as though it were lying.
ru: Вы, стало быть, родня старой Мод. Она тоже смотрела на расписание так, будто оно врёт.
You (surprised): I was told there is a lighthouse. But we must be forty miles from the sea.
ru: Мне сказали, здесь есть маяк. Но ведь до моря миль сорок.
Porter: Forty-two. And not one ship has run aground here, so you can't say it doesn't work.
ru: Сорок две. И ни один корабль тут на мель не сел, так что работает он исправно.
> He stoops for your trunk, and his back gives a creak like a gate.
ru: Он нагибается за вашим сундуком, и спина его скрипит, как калитка.
tutorial 20
choice: The trunk is mostly books.
ru: В сундуке почти одни книги.
    * Take the other handle
    ru: Взяться за вторую ручку
        set renown += 1
        Porter: Well, now. That'll be all over town by breakfast. I'll see to it myself.
        ru: Вот это да. К завтраку об этом узнает весь город. Я лично прослежу.
    * Ask about your aunt
    ru: Расспросить о тётушке
        set insight += 1
        Porter: Folk rowed out to her crying and came home whistling. Went once myself. Couldn't tell you what about.
        ru: К ней уплывали в слезах, а возвращались насвистывая. Я и сам раз плавал. Зачем — убейте, не помню.

scene Square
> Fenwick's square is strung with lanterns. You count them, because you are the sort of person who counts. Thirty-one.
ru: Площадь Фенвика увешана фонарями. Вы их пересчитываете, потому что пересчитываете всё на свете. Тридцать один.
tutorial 35
Harrow (happy): Our new keeper! Aldous Harrow, mayor. You find us dressing for Lantern Night. It's only three days off.
ru: Наш новый смотритель! Олдос Харроу, мэр. А мы как раз готовимся к Ночи фонарей. Осталось всего три дня.
You: What does it celebrate?
ru: А в честь чего праздник?
Harrow: Oh, nothing at all. That is its charm. Now, the tower is damp, remote and ruinous to heat. The town will give you nine hundred for it.
ru: Да ни в честь чего, в том и прелесть. К делу: башня сырая, стоит на отшибе, дров не напасёшься. Город даст вам за неё девятьсот.
> It is more than you earn in six years. He already has the deed in his glove.
ru: Столько вам не заработать и за шесть лет. Купчая уже у него в руке.
choice: He is waiting, and smiling.
ru: Он ждёт и улыбается.
    * It isn't for sale
    ru: Маяк не продаётся
        remember RefusedHarrow
        Harrow (sad): She said it in just that voice. I had hoped it wasn't hereditary.
        ru: Она говорила это тем же самым голосом. Я надеялся, что это не наследственное.
    * Let me see it first
    ru: Сначала я на него взгляну
        set renown += 1
        Harrow (happy): Prudence! How refreshing. Until Lantern Night, then.
        ru: Благоразумие! Какая свежая мысль. Что ж, до Ночи фонарей.
    * Why pay so much for a ruin?
    ru: Не дорого ли за развалину?
        set insight += 1
        Harrow (surprised): Civic pride.
        ru: Забота о городе.
        > His eyes go to the lanterns and his lips move. He is counting them too.
        ru: Он косится на фонари и шевелит губами. Он тоже их считает.
> He bows and goes. At once a woman steps from behind the pump, where she has plainly been taking notes.
ru: Он кланяется и уходит. Из-за колонки тут же выступает девушка, которая явно всё записывала.
Isolde: Isolde Crane, town archivist. It's worth two hundred, with the cat. Are you easily frightened?
ru: Изольда Крейн, городской архивариус. Красная цена маяку — двести, вместе с котом. Вас легко напугать?
You: I've never had the chance to find out.
ru: Не было случая проверить.
Isolde (happy): Good. Library, tomorrow, after closing. The ferry is down those steps. Don't let him tell you the one about the eel.
ru: Отлично. Библиотека, завтра, после закрытия. Перевоз вон там, под лестницей. Только не давайте ему рассказывать про угря.

scene Lighthouse
music romantic
> The ferry is a flat black boat. The ferryman poles it through the reeds as easily as other men stroll.
ru: Перевоз оказывается чёрной плоскодонкой. Лодочник ведёт её сквозь камыши так легко, как другие гуляют по бульвару.
tutorial 50
Rowan (happy): Rowan Merrow. Keepers ride free. Have you heard the one about the eel?
ru: Роуэн Мерроу. Смотрителей вожу даром. А вы слыхали историю про угря?
You (happy): I've been warned.
ru: Меня предупредили.
> He laughs, wedges the pole and unscrews a flask. He fills a cup for you and a cup for himself. Then he fills a third, a small one.
ru: Он смеётся, закрепляет шест и открывает флягу. Наливает чашку вам, чашку себе. А потом третью, маленькую.
Rowan (sad): There, I've done it again. Twenty years I've been pouring that one. No idea who I think is coming.
ru: Ну вот, опять. Двадцать лет её наливаю. Кого жду — понятия не имею.
choice: The little cup steams between us.
ru: Между нами дымится маленькая чашка.
    * [8 diamonds] Take his hand
    ru: Взять его за руку
        set rowan += 2
        remember HeldRowansHand
        > His fingers are cold and rough with rope. After a moment they close around yours.
        ru: Пальцы у него холодные, загрубевшие от канатов. Помедлив, они сжимают ваши.
        Rowan (surprised): Most people make a joke about now.
        ru: Обычно на этом месте люди шутят.
        You: Leave it poured. Somebody may be glad of it.
        ru: Пусть стоит. Вдруг кому-нибудь пригодится.
        Rowan (happy): I believe I'll take the long way round, if it's all the same to you.
        ru: Пожалуй, я повезу вас дальней дорогой, если не возражаете.
    * Look closely at the cup
    ru: Рассмотреть чашку
        set insight += 1
        > It is tin, with a painted duck. The rim has been dented by very small teeth.
        ru: Жестяная, с нарисованной уткой. На ободке — вмятины от очень маленьких зубов.
    * Ask about the eel after all
    ru: Всё же спросить про угря
        set rowan += 1
        > It is a long story and a bad one, and by the end of it he is smiling again.
        ru: История длинная и на редкость глупая, но к её концу он снова улыбается.
> The tower rises out of the marsh. At its top, something glows like a coal under ash.
ru: Из болота вырастает башня. На её вершине что-то тлеет, как уголь под золой.
Rowan: Mind the last step, it's...
ru: Осторожно, последняя ступенька там...
> Missing. You arrive at your inheritance wet to the neck.
ru: Отсутствует. В наследство вы вступаете по шею в воде.

scene LampRoom
music drama
> A hundred and twelve stairs later you are dripping on the floor of the lamp room. Something large and furred is sitting on the linen chest.
ru: Сто двенадцать ступеней спустя с вас течёт на пол фонарной комнаты. На сундуке с одеждой восседает нечто крупное и пушистое.
Cat: Mrrp.
ru: Мр-р.
> You negotiate. It costs you half a sandwich. Inside the chest are dry clothes, all of them, oddly, in your size.
ru: Переговоры стоят вам половины бутерброда. В сундуке сухая одежда, и вся, как ни странно, вашего размера.
wardrobe
    * 1
        > The keeper's jumper smells of lamp oil and peppermint. It feels like being expected.
        ru: Свитер смотрителя пахнет ламповым маслом и мятой. Кажется, вас здесь ждали.
    * [10 diamonds] 2
        set renown += 2
        > Your reflection in the great lens looks like someone a mayor would think twice about cheating.
        ru: Из огромной линзы на вас смотрит человек, которого даже мэр поостережётся обманывать.
    * 0
        > You wring out your own coat and put it back on. The cat is visibly embarrassed for you.
        ru: Вы выжимаете своё пальто и надеваете снова. Коту за вас явно неловко.
> The lamp is taller than you are. It has no wick and no oil, only a keyhole, and a flame that is almost gone.
ru: Лампа выше вас ростом. Ни фитиля, ни масла — только замочная скважина и огонёк, который вот-вот угаснет.
tutorial 75
> You turn the brass key. The light draws a long breath, and wakes.
ru: Вы поворачиваете латунный ключ. Свет делает глубокий вдох и просыпается.
music fear
You (surprised): There are people in it.
ru: Там, внутри, люди.
> They drift in the beam like dust in a sunbeam. You could step in among them.
ru: Они кружат в луче, как пылинки на солнце. Можно шагнуть прямо к ним.
cardchoice
    * [4 diamonds] Step into the light
    ru: Шагнуть в луч
        card Scene_Fenwick_1
        set insight += 1
        > A first kiss behind a mill. A quarrel over a spoon. A lullaby with no end to it. Each is warm, and each is somebody's.
        ru: Первый поцелуй за мельницей. Ссора из-за ложки. Колыбельная без конца. Все они тёплые, и все они чьи-то.
        > Beneath them lies one more, vast and cold, that belongs to everyone. It sounds like rain.
        ru: А под ними лежит ещё одно, огромное и холодное, общее для всех. Оно шумит, как ливень.
    * Watch from the stairs
    ru: Смотреть с лестницы
        > You keep one hand on the rail and the other on the cat.
        ru: Одной рукой вы держитесь за перила, другой — за кота.
> The beam swings out across the marsh. Where it falls on empty water there is a street, with doors, and washing on the lines.
ru: Луч уходит в болота. Там, где он касается пустой воды, встаёт улица: двери, окна, бельё на верёвках.
> On one doorstep sits a little girl with a tin cup. She looks straight up the beam and waves.
ru: На одном крыльце сидит девочка с жестяной чашкой. Она смотрит прямо вверх по лучу и машет рукой.
You (surprised): She knows me.
ru: Она меня знает.
> The beam moves on, and there is only water.
ru: Луч скользит дальше, и остаётся только вода.
tutorial 100
