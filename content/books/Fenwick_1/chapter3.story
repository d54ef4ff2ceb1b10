synopsis: Lantern Night. One dance, one confession, and a pen held out to you.
ru: Ночь фонарей. Один танец, одно признание и протянутое вам перо.
push: The orchestra is tuning up, and someone is saving you a dance.
ru: Оркестр настраивается, и кто-то бережёт для вас танец.

scene LampRoom
music drama
> An hour before the ball, the cat pushes a book off a shelf and looks at you until you pick it up.
ru: За час до бала кот сбрасывает с полки книгу и смотрит на вас, пока вы её не поднимете.
> It is your aunt's log. “They came the morning after the flood, the whole town, and asked me to take it. I said: for one winter only.”
ru: Это журнал тётушки. «Они пришли наутро после потопа, всем городом, и попросили забрать это. Я сказала: только на одну зиму».
> “But nobody comes back for a thing they don't know they left. And if the lamp goes out, all that is in it goes too.”
ru: «Но никто не возвращается за тем, о чём не помнит. А если лампа погаснет, пропадёт и всё, что в ней есть».
You (sad): Thirty-one people. And this is the only place they still are.
ru: Тридцать один человек. И больше их нигде не осталось.
Cat: Mrrow.
ru: Мяу.
> One page is stuck to the next with candle wax.
ru: Одна страница приклеилась к другой свечным воском.
choice: The clock is ticking.
ru: Время поджимает.
    * Ease the pages apart
    ru: Разлепить страницы
        set insight += 1
        > “One man would not give his up. He said somebody ought to pay for it. I have never liked him, and I have never pitied anyone more.”
        ru: «Один отдавать отказался. Сказал, что кто-то должен за это платить. Он никогда мне не нравился, и никого я так не жалела».
    * Feed the cat, as instructed
    ru: Покормить кота, как велено
        set renown += 1
        > The fishwife, delivering, sees that you have given him the good plate. Word gets round.
        ru: Торговка рыбой замечает, что вы отдали коту парадную тарелку. Слух расходится быстро.
> At the bottom of the linen chest, in tissue paper, your aunt has thought of this evening too.
ru: На дне сундука, в папиросной бумаге, обнаруживается, что тётушка подумала и об этом вечере.
wardrobe
    * 3
        > Plain, well cut and easy to run in. You have a feeling that may matter.
        ru: Просто, ладно скроено, и бегать удобно. Что-то подсказывает, что это пригодится.
    * [14 diamonds] 4
        set renown += 2
        remember DressedToShine
        > The thread has lain twenty years beside the lamp, and it has learned to shine.
        ru: Это шитьё двадцать лет пролежало рядом с лампой и научилось светиться.
> You put the sluice key in one pocket and the brass key in the other, and go down to the boat.
ru: Вы кладёте ключ от шлюза в один карман, латунный — в другой и спускаетесь к лодке.

scene Ballroom
music romantic
> All Fenwick is in the Assembly Rooms, being happy as hard as it can.
ru: Весь Фенвик собрался в зале Собрания и изо всех сил веселится.
if DressedToShine
    > As you come down the stairs the second violin loses his place.
    ru: Когда вы спускаетесь по лестнице, вторая скрипка сбивается с такта.
> Now that you know, you see it everywhere. There are gaps in the reel, and the dancers step around them, holding out their hands to no one.
ru: Теперь вы видите это повсюду. В хороводе есть пустые места, и танцующие обходят их, подавая руку никому.
Rowan (happy): I've borrowed a collar. It's winning.
ru: Я одолжил воротничок. Пока побеждает он.
Isolde: I have read two books on the waltz. I anticipate no difficulty.
ru: Я прочла две книги о вальсе. Затруднений не предвижу.
> The orchestra lifts its bows. Both of them are carefully not looking at you.
ru: Оркестр поднимает смычки. Оба старательно на вас не смотрят.
choice: Whose hand do I take?
ru: Кому подать руку?
    * Rowan's
    ru: Роуэну
        remember ChoseRowan
        > He dances as he rows, reading the current, and you never once touch another couple.
        ru: Он танцует так же, как правит лодкой, чувствуя течение, и вы ни разу никого не задеваете.
        if rowan >= 2
            Rowan (happy): I poured four cups this morning. It took me a while to see that the new one was yours.
            ru: Сегодня утром я налил четыре чашки. Не сразу понял, что новая — ваша.
        else
            Rowan: Whatever you find tonight, I want it. Even if it's heavy. I'm used to cargo.
            ru: Что бы вы сегодня ни нашли, отдайте мне. Даже если тяжёлое. Я к грузам привык.
    * Isolde's
    ru: Изольде
        remember ChoseIsolde
        > She counts under her breath and treads on you with perfect regularity.
        ru: Она шёпотом считает и наступает вам на ногу с безупречной периодичностью.
        if isolde >= 2
            Isolde (happy): I've written myself a new note. It says: whatever else you give up, keep this evening.
            ru: Я написала себе новую записку. «Что бы ты ни отдала, этот вечер оставь».
        else
            Isolde (surprised): Neither book mentioned that one stops wanting it to end.
            ru: Ни в одной из книг не сказано, что перестаёшь ждать, когда это кончится.
> The tune slows. There would be time for one more turn of the room.
ru: Мелодия замедляется. Можно успеть ещё один круг.
cardchoice
    * [4 diamonds] One more turn
    ru: Ещё один круг
        if ChoseRowan
            card Scene_Fenwick_2
        else
            card Scene_Fenwick_4
        set renown += 1
        > The floor clears. The chandeliers wheel overhead. Here is one memory, you think, that the lamp will never get.
        ru: Пары расступаются. Над головой кружатся люстры. Уж это воспоминание, думаете вы, лампе не достанется.
    * Bow, and find the mayor
    ru: Поклониться и найти мэра
        > You let go one finger at a time.
        ru: Вы отпускаете руку по одному пальцу.
music drama
> Harrow is alone by the window. You lay the sluice key on the sill. He does not even pretend.
ru: Харроу стоит один у окна. Вы кладёте на подоконник ключ от шлюза. Он даже не притворяется.
Harrow (sad): Eleven days of rain. The river could go through the town, or through Low Street. Nine hundred people, or sixty.
ru: Одиннадцать дней дождя. Река могла пойти через город или через Нижнюю улицу. Девятьсот человек или шестьдесят.
Harrow (sad): I rang the bell and gave them a quarter of an hour. Then the bank began to go, and I gave them nine minutes.
ru: Я ударил в колокол и дал им четверть часа. Потом поползла дамба, и я дал им девять минут.
choice: He waits for the verdict.
ru: Он ждёт приговора.
    * You let them elect you
    ru: И вы позволили себя избрать
        Harrow (angry): Five times! They bring me jam. The porter's wife is under that mud, and he brings me jam.
        ru: Пять раз! Они носят мне варенье. Жена носильщика лежит в этом иле, а он носит мне варенье.
    * [needs 3 insight] You kept your memory
    ru: Вы не отдали память
        remember UnderstoodHarrow
        You: Everyone else went to Maud. You bring the flowers. You count the lanterns.
        ru: Все пошли к Мод, кроме вас. Это вы носите цветы. Вы считаете фонари.
        Harrow (surprised): I say the names, every night. I am fifty-eight, and last week I could not think of the ninth.
        ru: Я повторяю имена, каждую ночь. Мне пятьдесят восемь, и на той неделе я не смог вспомнить девятое.
    * I can't judge that night
    ru: Не мне судить ту ночь
        Harrow: No. There is nobody left who can. I saw to that.
        ru: Да. Судить больше некому. Я об этом позаботился.
Harrow: The lamp is leaking. They have begun to dream. Let it go out, and they will be happy for the rest of their lives. Is that so wicked?
ru: Лампа даёт течь. Им стали сниться сны. Дайте ей погаснуть, и они будут счастливы до конца дней. Разве это злодейство?
> He unfolds the deed and holds out a pen. Across the room, Rowan is laughing at something.
ru: Он разворачивает купчую и протягивает перо. В другом конце зала чему-то смеётся Роуэн.
choice: It would be so easy.
ru: Это было бы так просто.
    * It's their grief, not ours
    ru: Это их горе, а не наше
        set renown += 1
        You (angry): It's all they have left of them. Nobody gets to throw that away on their behalf.
        ru: Это всё, что у них осталось от близких. Никто не вправе выбросить это за них.
    * Sign, and lose this day
    ru: Подписать и потерять этот день
        music silence
        > You sign. Out on the marsh the light goes out. The dancers close up the gaps. Rowan pours two cups, and is a little less himself.
        ru: Вы подписываете. На болотах гаснет свет. Хоровод смыкается. Роуэн наливает две чашки и становится чуть меньше собой.
        > But a dying lamp has one spark left, and it spends it on its keeper. The day folds back like a page.
        ru: Но у гаснущей лампы остаётся одна искра, и она тратит её на смотрителя. День перелистывается назад, как страница.
        restart
if RefusedHarrow
    Harrow (sad): You told me so the night you came. I am sorry. I took the precaution of believing you.
    ru: Вы сказали это ещё в ночь приезда. Простите. Я на всякий случай вам поверил.
else
    Harrow (sad): I did hope you would be greedy. It would have spared us both.
    ru: А я так надеялся на вашу жадность. Нам обоим было бы легче.
music fear
> He presses your hand, steadies himself against your shoulder like a tired old man, and walks out into the night.
ru: Он жмёт вам руку, по-стариковски опирается на ваше плечо и выходит в ночь.
> It is a full minute before you put your hand in your other pocket.
ru: Проходит целая минута, прежде чем вы суёте руку в другой карман.
You (surprised): The brass key. He's taken the key!
ru: Латунный ключ. Он забрал ключ!
