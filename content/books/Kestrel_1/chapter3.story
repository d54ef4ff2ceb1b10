synopsis: You have found the addressee. Now you only have to make him sign for it.
ru: Адресат найден. Осталось заставить его расписаться.
push: One signature stands between the Nine Isles and a war.
ru: От войны Девять островов отделяет одна подпись.

scene Cabin
music drama
Voss (angry): Not known at this address.
ru: Адресат выбыл.
You: You are standing at this address.
ru: Адресат стоит передо мной.
Pip (surprised): You're the lost prince? I've seen you eat a sausage off the floor!
ru: Так ты пропавший принц? Я же видела, как ты ел сосиску с пола!
Voss (sad): She ordered me to fire on a crowd. I left instead. Now she's dead, and has had the last word, and it will be “duty”.
ru: Она приказала мне стрелять в толпу. Я ушёл. Теперь она умерла, последнее слово за ней, и слово это будет «долг».
if SawThroughVoss
    You: And still you took your hat off.
    ru: И всё-таки шляпу вы сняли.
> The third day ends at sunset. The sun is already touching the wall of the storm.
ru: Третий день истекает на закате. Солнце уже коснулось стены бури.
choice: He will not take it.
ru: Он не берёт письмо.
    * She queued for this
    ru: Она стояла ради него в очереди
        You: An order goes by herald. This went by penny post, from a woman in a dressing gown. I don't think it's from the Queen.
        ru: Приказы шлют с герольдом. А это отправила за пенни женщина в халате. По-моему, оно не от королевы.
    * [needs 4 daring] Hold it overboard
    ru: Высунуть его за борт
        set daring += 1
        You (angry): Refused mail is destroyed. Article twelve. Say it once more and I open my hand.
        ru: Невостребованная почта уничтожается. Статья двенадцатая. Повторите ещё раз, и я разожму пальцы.
        > He crosses the cabin faster than you have ever seen a man move.
        ru: Вы никогда не видели, чтобы человек так быстро пересекал каюту.
    * [10 diamonds] Offer to stay
    ru: Остаться с ним
        You: I'm not allowed to read it. There's no rule against sitting next to someone who is.
        ru: Читать его мне нельзя. Но сидеть рядом с тем, кто читает, устав не запрещает.
        > He sits down on the brandy. After a moment he moves over.
        ru: Он садится на ящик с бренди. И, помедлив, подвигается.
music romantic
> He signs. The letter is one page long, and he reads it for a quarter of an hour.
ru: Он расписывается. В письме одна страница, и читает он её четверть часа.
Voss (sad): “You were right. I opened the granaries the next day, and was too proud to tell you. The crown is yours to wear or to melt. Wear a scarf.”
ru: «Ты был прав. Я открыла амбары на следующий же день, а сказать тебе не позволила гордость. Корону хочешь — носи, хочешь — переплавь. Шарф носи обязательно».
Pip (sad): I've got something in my goggles.
ru: Мне что-то в очки попало.

scene Deck
music adventure
> By morning the Kestrel is pointing south. Beyond the storm, two fleets are running out their guns over a city full of people.
ru: К утру «Пустельга» смотрит на юг. За стеной бури два флота выкатывают пушки над городом, полным людей.
Voss: Eleven thousand sailors, and not one has been asked what he thinks. If I wrote to them, each by name, could it be delivered?
ru: Одиннадцать тысяч матросов, и ни одного не спросили, что он думает. Если я напишу каждому, это можно доставить?
choice: To two fleets, under fire.
ru: На два флота, под обстрелом.
    * That's eleven thousand pence
    ru: С вас одиннадцать тысяч пенни
        Voss (happy): Put it on the crown.
        ru: Запишите на счёт короны.
    * By teatime
    ru: К чаю
        set daring += 1
        Pip (happy): I'm going to need a much bigger fire.
        ru: Мне понадобится пожар покрупнее.
if HeldVoss
    > He writes the first one quickly, folds it small and puts it in your hand. It has your name on it. “Not till afterwards,” he says.
    ru: Первое он пишет быстро, складывает вчетверо и вкладывает вам в ладонь. На нём ваше имя. «Только потом», — говорит он.
> He has found a scarf somewhere. You are about to remark on it when the wall of the storm bulges, and a red prow comes through.
ru: Он где-то раздобыл шарф. Вы как раз собираетесь это отметить, когда стена бури вспучивается и из неё выходит красный форштевень.
Admiral (happy): Good morning, Your Highness. So kind of your courier to show us the way.
ru: Доброе утро, ваше высочество. Как любезно со стороны вашего курьера показать нам дорогу.
