synopsis: A race across the dark marsh, and the keeper's last decision.
ru: Погоня по тёмным болотам и последнее решение смотрителя.
push: The light on the marsh is failing. Hurry, keeper!
ru: Огонь на болотах слабеет. Скорее, смотритель!

scene Square
music battle
> You burst into the square with Rowan and Isolde at your heels. The mayor's launch is already a smudge of steam on the water.
ru: Вы вылетаете на площадь, Роуэн и Изольда — следом. Катер мэра уже превратился в пятнышко пара над водой.
Rowan (angry): He's cut my boat loose. Twelve years I've had that boat!
ru: Он отвязал мою лодку. Двенадцать лет она у меня!
> The dancers have spilled out after you, and stand blinking under the lanterns.
ru: Танцующие высыпали за вами и моргают под фонарями.
You: I need a boat, and I can't tell you why. But it's something of yours I'm going to fetch.
ru: Мне нужна лодка, и я не могу объяснить зачем. Но плыву я за тем, что принадлежит вам.
if renown > 7
    remember TownFollows
    Porter: That's good enough for me. Boats, everybody! And bring the lanterns. I don't know why. Bring them!
    ru: Мне этого довольно. Все по лодкам! И фонари берите. Не знаю зачем. Берите!
else
    > They look at one another. You are a stranger, after all. At last the porter coughs.
    ru: Люди переглядываются. Всё-таки вы здесь без году неделя. Наконец носильщик откашливается.
    Porter: There's the railway's punt. It leaks, but then it's the railway's.
    ru: Есть казённый ялик. Течёт, конечно, на то он и казённый.

scene Lighthouse
> Rowan drives the boat until the pole bends. Ahead, the beam stumbles, and sinks from gold to red.
ru: Роуэн гонит лодку так, что гнётся шест. Впереди луч спотыкается и из золотого становится красным.
Isolde (surprised): What was the street called? I had it a moment ago. {name}, it's going!
ru: Как называлась улица? Я же только что помнила. {name}, оно уходит!
Rowan: The channel forks! Which way?
ru: Развилка! Куда?
timed: Now!
ru: Ну же!
    * Over Low Street
    ru: Через Нижнюю улицу
        set insight += 1
        > For the first time in twenty years his arms turn the boat that way. He threads the chimneys like a boy running home.
        ru: Впервые за двадцать лет его руки поворачивают лодку туда. Он петляет между труб, как мальчишка, бегущий домой.
    * Straight through the reeds
    ru: Напрямик, через камыш
        > You come out the other side with a faceful of seeds and a furious heron, but you come out.
        ru: Вы выныриваете с той стороны в пуху и с разъярённой цаплей на борту, но всё же выныриваете.
> This time you remember the missing step.
ru: На этот раз вы помните про ступеньку.

scene LampRoom
music drama
> Harrow has the key half turned. He would have finished, but there is a cat attached to his sleeve.
ru: Харроу повернул ключ наполовину. Он бы закончил, но на рукаве у него висит кот.
Cat: Hhhhsss.
ru: Ш-ш-ш-ш.
Harrow (angry): Stay where you are! You think it is a gift. You did not hear the sound they made that morning.
ru: Ни с места! Вы думаете, это подарок. Вы не слышали, как они выли в то утро.
> The flame is no bigger than a seed.
ru: Огонёк уже не больше зёрнышка.
choice: One wrong word will do it.
ru: Одно неверное слово — и конец.
    * [needs 4 insight] Ask for the names
    ru: Попросить назвать имена
        remember HarrowSpoke
        You: Say them for me first. All thirty-one. Then turn it, if you still can.
        ru: Сначала назовите их. Всех, тридцать одно имя. А потом поворачивайте, если сможете.
        Harrow (sad): Ada Finch. John Pole. Mary Pole. The Dunn twins, Peter and...
        ru: Ада Финч. Джон Поул. Мэри Поул. Близнецы Данн, Питер и...
        if UnderstoodHarrow
            > At the ninth he stops, and the lamp, very softly, tells him. His hand falls from the key.
            ru: На девятом он запинается, и лампа тихонько ему подсказывает. Его рука соскальзывает с ключа.
        else
            > With each name the flame stands a little taller. By the twelfth he needs both hands to cover his face.
            ru: С каждым именем пламя поднимается выше. К двенадцатому ему нужны обе руки, чтобы закрыть лицо.
    * [12 diamonds] Show him the rest
    ru: Показать ему остальное
        remember HarrowSpoke
        > You swing the great lens round, full in his face. It is that night again, but now he sees it from the hill.
        ru: Вы разворачиваете огромную линзу прямо ему в лицо. Снова та ночь, но теперь он видит её с холма.
        > Nine hundred people, alive. And twenty-nine more, running up from Low Street because somebody rang a bell.
        ru: Девятьсот человек, живых. И ещё двадцать девять бегут с Нижней улицы, потому что кто-то ударил в колокол.
        Harrow (surprised): I never counted those. In all these years, I never once counted those.
        ru: Этих я не считал. За все годы я ни разу не сосчитал этих.
    * Lunge for the key
    ru: Броситься к ключу
        > You get there together. The brass is hot enough to blister, and you hold on longer than he does.
        ru: Вы хватаетесь за него одновременно. Латунь жжёт до волдырей, но вы держитесь дольше.
> You turn the key back. The light roars up, and hands you something with your own name on it.
ru: Вы поворачиваете ключ обратно. Свет взмывает и протягивает вам то, на чём стоит ваше имя.
> You are six, staying the summer with your aunt. Black water is in the street. There is one place left on the baker's cart.
ru: Вам шесть, вы гостите у тётушки. По улице идёт чёрная вода. В повозке пекаря осталось одно место.
> “Guests first,” says your best friend, who has been taught manners. She gives you her cup to hold, and waves.
ru: «Сначала гости», — говорит ваша лучшая подруга: её учили хорошим манерам. Она даёт вам подержать свою чашку и машет рукой.
You (sad): Tilly. Rowan, it was her place. She gave me her place.
ru: Тилли. Роуэн, это было её место. Она уступила его мне.
> He has stepped into the beam beside you. It is a long time before he speaks.
ru: Он уже стоит в луче рядом с вами. Молчит он долго.
Rowan (sad): She bit people, you know. And she couldn't say “heron”. I had a sister, and she was brave, and she bit people.
ru: Она, между прочим, кусалась. И не выговаривала «цапля». У меня была сестра, она была храбрая и кусалась.
if ToldRowan
    Rowan (happy): You told me true, out there. So I'll tell you true: I'm glad the cart wasn't wasted.
    ru: Там, на болоте, вы сказали мне правду. Скажу и я: хорошо, что место не пропало зря.
else
    Rowan (happy): Don't look like that. She'd have been furious if you'd wasted it.
    ru: Не смотрите так. Она бы страшно рассердилась, пропади это место зря.
Isolde (sad): My father taught the school on Low Street. He went back for the register. Of course he did. I'd have done the same.
ru: Мой отец учил в школе на Нижней. Он вернулся за классным журналом. Ну разумеется. Я бы тоже вернулась.
Isolde: I'm keeping it this time. But there are nine hundred more, keeper. What about theirs?
ru: На этот раз я оставлю это себе. Но есть ещё девятьсот человек, смотритель. Как быть с ними?
choice: The lamp waits.
ru: Лампа ждёт.
    * Give it all back tonight
    ru: Вернуть всё сегодня же
        remember GaveAllBack
        > You throw open every shutter. The light goes over Fenwick like a wave, and this time it leaves things behind.
        ru: Вы распахиваете все ставни. Свет прокатывается по Фенвику волной, и эта волна не уносит, а возвращает.
    * Let each one come and ask
    ru: Пусть каждый придёт сам
        > You chalk it on the door, in letters a foot high: LOST PROPERTY. ENQUIRE WITHIN. TEA PROVIDED.
        ru: Вы пишете мелом на двери, огромными буквами: «БЮРО НАХОДОК. ВХОДИТЕ. ЕСТЬ ЧАЙ».

scene Marsh
music romantic
if TownFollows
    > At dawn every boat in Fenwick lies above Low Street, gunwale to gunwale.
    ru: На рассвете все лодки Фенвика стоят над Нижней улицей, борт к борту.
else
    > At dawn the boats begin to come, by ones and twos, and gather above Low Street.
    ru: На рассвете лодки начинают подходить, по одной, по две, и собираются над Нижней улицей.
if GaveAllBack
    > Some people will not speak to you for a year. But they are all speaking to each other, and every sentence begins “Do you remember”.
    ru: Кое-кто год не будет с вами разговаривать. Зато все говорят друг с другом, и каждая фраза начинается с «А помнишь».
else
    > The porter was first up the stairs. Some will come next week, and some never, and you will keep theirs safe regardless.
    ru: Первым по лестнице поднялся носильщик. Кто-то придёт через неделю, кто-то никогда, а вы всё равно сбережёте их долю.
Porter: It wasn't the paraffin. Nine years married, and I thought it was the paraffin.
ru: Это был не керосин. Девять лет был женат, а думал — керосин.
if HarrowSpoke
    > Harrow stands up without his chain and reads the names. When his voice fails, it is the porter who takes the list and goes on.
    ru: Харроу встаёт, уже без цепи мэра, и читает имена. Когда голос ему изменяет, список берёт носильщик и читает дальше.
else
    > Harrow has left his chain of office on the sluice wheel and gone to wait for the first train. It will be somebody else who reads the names.
    ru: Харроу повесил цепь мэра на колесо шлюза и ушёл ждать первого поезда. Имена прочтёт кто-то другой.
> One by one, thirty-one lanterns are set on the water.
ru: Один за другим на воду опускают тридцать один фонарь.
if ChoseRowan
    Rowan (happy): The return train is at eight. I'm told the ferry may be unaccountably delayed.
    ru: Обратный поезд в восемь. Поговаривают, что перевоз может необъяснимо задержаться.
else
    Isolde (happy): I have to enter you in the register. There's a column for “visitor” and a column for “resident”. I've brought ink, not pencil.
    ru: Мне нужно внести вас в реестр. Есть графа «приезжие» и графа «жители». Я взяла чернила, а не карандаш.
> The sun comes up through the reeds. You find that you have already decided.
ru: Сквозь камыши встаёт солнце. Оказывается, вы уже всё решили.
cardchoice
    * [4 diamonds] Answer with a kiss
    ru: Ответить поцелуем
        if ChoseRowan
            card Scene_Fenwick_3
        else
            card Scene_Fenwick_5
        > The boat turns slowly among the lanterns with nobody steering. It is some time before either of you minds.
        ru: Лодка медленно кружит среди фонарей, и никто ею не правит. Замечаете вы это нескоро.
    * Somebody has to feed the cat
    ru: Кто-то же должен кормить кота
        > It is not much of a declaration, but it is perfectly understood.
        ru: Признание так себе, но понимают вас совершенно правильно.
> The last lantern is a small one. Beside it floats a tin cup with a painted duck, filled to the brim.
ru: Последний фонарь совсем маленький. Рядом с ним плывёт жестяная чашка с уткой, налитая до краёв.
> Forty-two miles from the sea, the lighthouse has brought everyone home.
ru: В сорока двух милях от моря маяк всех привёл домой.
end
