synopsis: The archivist has found the same secret three times. Tonight you go looking for a street that is on no map.
ru: Архивариус трижды раскрывала одну и ту же тайну. Этой ночью вы ищете улицу, которой нет на картах.
push: Isolde has found a note in her own handwriting. She doesn't remember writing it.
ru: Изольда нашла записку, написанную её рукой. Но она её не писала.

scene Library
music drama
> After closing, the library smells of dust and burnt toast. Isolde has laid out three ledgers like a surgeon's knives.
ru: После закрытия в библиотеке пахнет пылью и подгоревшим хлебом. Изольда разложила три гроссбуха, как хирург ланцеты.
Isolde: You lit it. The whole town slept badly. What did you see?
ru: Вы её зажгли. Весь город плохо спал. Что вы видели?
choice: Her pencil is ready.
ru: Карандаш у неё наготове.
    * Tell her everything
    ru: Рассказать всё
        set isolde += 1
        Isolde (surprised): A street. You just say it, without hedging. I could kiss you. That is a figure of speech.
        ru: Улицу. Вот так прямо, без всяких «кажется». Расцеловать вас готова. Это фигура речи.
    * You first
    ru: Сначала вы
        set insight += 1
        Isolde (happy): Suspicious and methodical. We are going to get on.
        ru: Недоверие и метод. Мы с вами поладим.
Isolde: Twenty years ago the baker sold four hundred loaves a week. The next week, three hundred and forty. The school ordered nine fewer slates.
ru: Двадцать лет назад пекарь продавал четыреста хлебов в неделю. Неделей позже — триста сорок. Школа заказала на девять грифельных досок меньше.
Isolde: Nobody left. Nobody was buried. Our streets are High Street and Middle Street. Does nothing strike you?
ru: Никто не уехал. Никого не хоронили. Улицы у нас Верхняя и Средняя. Вас ничего не смущает?
You: Where is Low Street?
ru: А где Нижняя?
Isolde (sad): I thought I was so clever to ask that. Then I opened the drainage ledger and found this.
ru: Я так гордилась, что додумалась до этого вопроса. А потом открыла книгу дренажных работ и нашла вот что.
> A slip of paper, in her own neat hand: “You have worked it out twice before. Both times you went to Maud. Please leave it alone.”
ru: Листок, исписанный её аккуратным почерком: «Ты уже дважды до этого докапывалась. Оба раза ты шла к Мод. Пожалуйста, оставь это».
Isolde (angry): I have never left anything alone in my life. What could be so bad that I'd rather be stupid?
ru: Я в жизни ничего не оставляла. Что же там такого, что я предпочла стать дурой?
choice: The paper is shaking.
ru: Листок дрожит.
    * [10 diamonds] Stay close to her
    ru: Сесть с ней рядом
        set isolde += 2
        remember StoodByIsolde
        You: Twice you found out alone. That's the only part of the experiment I'd change.
        ru: Оба раза вы узнавали это в одиночку. Только это условие опыта я и предлагаю изменить.
        > She takes off her spectacles, and leans her forehead on your shoulder for exactly three seconds.
        ru: Она снимает очки и утыкается лбом вам в плечо ровно на три секунды.
        Isolde (happy): That was not a figure of speech. Kindly don't file it anywhere.
        ru: А вот это была не фигура речи. Будьте добры, никуда её не подшивайте.
    * [needs 2 insight] Turn the note over
    ru: Перевернуть листок
        set insight += 1
        remember KnowsThePath
        > On the back, very faint: “If you must go, keep to the willows.”
        ru: На обороте едва заметно: «Если всё-таки пойдёшь, держись ив».
        Isolde (surprised): Oh, I do know myself well.
        ru: Как же хорошо я себя знаю.
    * Give her a moment
    ru: Дать ей прийти в себя
        > You study a shelf of sermons until she has finished polishing her spectacles.
        ru: Вы изучаете полку с проповедями, пока она протирает очки.
Isolde: The water is lowest just before dawn. If there is a street, that is when it will show. We'll need a boat.
ru: Ниже всего вода стоит перед рассветом. Если улица есть, тогда она и покажется. Нам нужна лодка.

scene Square
music adventure
> You find Rowan in the square, holding a ladder. At the top of it the porter is fighting with a lantern.
ru: Роуэна вы находите на площади: он держит лестницу. Наверху носильщик сражается с фонарём.
Porter: Every year I hang this one, and every year I cry like a tap. It'll be the paraffin.
ru: Каждый год вешаю вот этот и каждый год реву в три ручья. Должно быть, от керосина.
> He lets go to find his handkerchief. The lantern drops, burning, toward a cart of straw.
ru: Он лезет за платком и разжимает руку. Горящий фонарь летит прямо в воз с соломой.
timed: Quickly!
ru: Скорее!
    * Catch it
    ru: Поймать его
        set renown += 2
        > You catch it an inch above the straw. Somebody cheers. On its base, under years of paint, you feel letters: ADA.
        ru: Вы ловите его в дюйме от соломы. Кто-то кричит «ура». На донце, под слоями краски, прощупываются буквы: АДА.
        Porter: Ada. That's a pretty name. I always thought if I'd married, it would have been an Ada.
        ru: Ада. Красивое имя. Я всегда думал: если б женился, так непременно на Аде.
    * Shove the cart away
    ru: Оттолкнуть воз
        set insight += 1
        > The lantern smashes on the cobbles. Every person in the square flinches and puts a hand to their heart, and none of them notices.
        ru: Фонарь разбивается о булыжник. Все на площади вздрагивают и хватаются за сердце, и никто этого не замечает.
    * Jump clear
    ru: Отскочить
        set renown -= 2
        > The straw goes up with a thump. By the time the buckets arrive, it is generally agreed that the old keeper would have caught it.
        ru: Солома вспыхивает разом. Пока несут вёдра, все сходятся на том, что прежняя смотрительница его бы поймала.
if renown > 7
    > The baker presses a hot bun into your hand and won't take a penny.
    ru: Пекарь суёт вам горячую булку и наотрез отказывается от денег.
You: Rowan, I need to go out past the old sluice. Tonight.
ru: Роуэн, мне нужно попасть за старый шлюз. Сегодня ночью.
Rowan (surprised): I don't go there. Nobody does. There's no reason, it's only that my arms won't turn the boat that way.
ru: Я туда не хожу. Никто не ходит. Без всякой причины, просто руки туда лодку не поворачивают.
You: I think it's where the third cup belongs.
ru: Кажется, там и живёт хозяйка третьей чашки.
Rowan (sad): Four o'clock, then. Wear boots.
ru: Тогда в четыре. Наденьте сапоги.

scene Lighthouse
music fear
> The boat grounds in fog. Rowan stays to haul it clear, Isolde to tell him how. You go ahead with the hand lamp.
ru: В тумане лодка садится на мель. Роуэн остаётся её вытаскивать, Изольда — руководить. Вы идёте вперёд с ручным фонарём.
checkpoint crossing
> The ground quakes like a pudding. To the left is a row of drowned willows. To the right, a smooth green lawn, and a friendly little light.
ru: Земля дрожит, как студень. Слева тянется ряд затопленных ив. Справа — ровная зелёная лужайка и приветливый огонёк.
if KnowsThePath
    > Keep to the willows, the note said.
    ru: «Держись ив», — говорилось в записке.
> Behind you, the fog has closed.
ru: Туман за спиной сомкнулся.
choice: Which way?
ru: Куда идти?
    * Toward the little light
    ru: На огонёк
        > The lawn is duckweed. It takes you to the waist, then to the chin, quite gently.
        ru: Лужайка оказывается ряской. Она принимает вас по пояс, потом по подбородок, очень ласково.
        > The beam of the lighthouse sweeps over you, picks the last minute out of the world, and puts you back where you stood.
        ru: Луч маяка проходит над вами, вынимает из мира последнюю минуту и ставит вас на прежнее место.
        goto crossing
    * Along the willows
    ru: Вдоль ив
        > They stand too evenly to be wild. Somebody planted them, one to each front garden.
        ru: Для диких они стоят слишком ровно. Их кто-то сажал, по одной в каждом палисаднике.
    * [15 ruby] Call to the lamp
    ru: Позвать маяк
        set insight += 2
        > You raise the brass key. A mile away the beam stops, turns like a dog that has heard its name, and lays a road at your feet.
        ru: Вы поднимаете латунный ключ. В миле от вас луч замирает, оборачивается, как пёс на своё имя, и стелет вам под ноги дорогу.
music drama
location Marsh
> Your boot strikes cobbles. Chimneys stand out of the mud in two neat rows. The others come up behind you and stop.
ru: Сапог стучит о булыжник. Из ила двумя ровными рядами торчат трубы. Спутники догоняют вас и замирают.
> Rowan walks to the fourth doorstep and wipes his feet.
ru: Роуэн подходит к четвёртому крыльцу и вытирает ноги.
Rowan (surprised): Why did I do that?
ru: Зачем я это сделал?
> The beam passes. For one breath there is a door, and pencil marks on the doorpost. Rowan, 8. Tilly, 5.
ru: Проходит луч. На один вздох появляется дверь и карандашные зарубки на косяке. «Роуэн, 8 лет». «Тилли, 5 лет».
Rowan (sad): Tilly. I don't know who that is. {name}, why can't I breathe, if I don't know who that is?
ru: Тилли. Я не знаю, кто это. {name}, почему мне нечем дышать, если я не знаю, кто это?
choice: What do I tell him?
ru: Что ему ответить?
    * I think she was your sister
    ru: Думаю, это ваша сестра
        set rowan += 1
        remember ToldRowan
        Rowan (sad): It fits. It fits the hole exactly. Thank you for not wrapping it up.
        ru: Подходит. В точности по размеру дыры. Спасибо, что без обёртки.
    * We'll find out together
    ru: Мы выясним это вместе
        Rowan: That's a kind way of saying you know. I'll take it, for now.
        ru: Это вы по-доброму сказали «я знаю». Ладно, пока хватит и этого.
Isolde (angry): Come and look at the sluice. It never burst. It was opened, and the warden's key is still in the wheel.
ru: Идите взгляните на шлюз. Его не прорвало. Его открыли, и ключ хранителя до сих пор в колесе.
> You rub the tag with your thumb. Two letters come up bright: A. H.
ru: Вы трёте бирку большим пальцем. Проступают две буквы: О. Х.
> At the foot of the wheel lie fresh flowers. Under them are last week's, and under those, twenty years of stems.
ru: У подножия колеса лежат свежие цветы. Под ними — прошлой недели, а ещё ниже — стебли за двадцать лет.
