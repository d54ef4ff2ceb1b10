synopsis: Into the Widow, the storm that never ends. Rain has a way of bringing things out.
ru: В сердце Вдовы, бури, которая не кончается. Дождь многое выводит на свет.
push: The storm is rising and the letter has begun to change.
ru: Буря крепчает, а письмо начало меняться.

scene Cabin
music drama
> On the second evening the speaking-glass in the cabin lights up by itself. Lord Sarn has the kind of voice that has never had to queue.
ru: На второй вечер переговорное зеркало в каюте загорается само. У лорда Сарна голос человека, который никогда не стоял в очереди.
Admiral (happy): Courier. I don't ask for the letter. I ask only that it be late. One day late, and you shall have an island.
ru: Курьер. Я не прошу письма. Я прошу лишь, чтобы оно опоздало. Всего на день — и у вас будет свой остров.
choice: He shows me. It is a nice island.
ru: Остров хороший. Он показывает.
    * Put your hat over the glass
    ru: Накрыть зеркало шляпой
        set daring += 1
        > The hat goes on threatening you for some time.
        ru: Шляпа ещё некоторое время вам угрожает.
    * Keep him talking
    ru: Разговорить его
        remember HeardOfThePrince
        Admiral: Whom can it name? Her only son flew into the Widow twelve years ago, sooner than fire on a bread riot. A sentimental boy.
        ru: Кого она могла назвать? Её единственный сын двенадцать лет назад ушёл во Вдову, лишь бы не стрелять по голодной толпе. Чувствительный был мальчик.
> Voss is in the doorway with two mugs. You don't know how long he has been there.
ru: В дверях стоит Восс с двумя кружками. Неизвестно, давно ли.
Voss: You could steam it open, you know. Why die for a thing you haven't read?
ru: Его ведь можно вскрыть над паром. Зачем погибать за то, чего не читали?
You: I grew up on a rock with one boat a month. My mother wrote from the mines. It always came, and it was always shut. That's all I believe in.
ru: Я выросла на скале, куда лодка заходила раз в месяц. Мама писала с рудников. Письмо всегда доходило, и всегда запечатанным. Вот и вся моя вера.
Voss (sad): Mine wrote as well. I moved about a good deal.
ru: Моя тоже писала. Я часто переезжал.
> The mugs slide off the table, and then the table follows them.
ru: Кружки съезжают со стола, а за ними отправляется и стол.

scene Storm
music battle
> The Widow is a black wall nine miles high. The Kestrel goes into it like a moth into a wardrobe.
ru: Вдова — чёрная стена в девять миль высотой. «Пустельга» влетает в неё, как моль в шкаф.
checkpoint mast
Pip (angry): The lightning chain's come off the mast! If nobody hooks it back, we're a firework!
ru: С мачты сорвало громовую цепь! Если её не закрепить, мы станем фейерверком!
> Pip has both arms in the engine. Voss has both on the wheel. Your hair is beginning to stand on end.
ru: У Пип обе руки в моторе. У Восса обе на штурвале. Волосы у вас начинают вставать дыбом.
choice: Forty feet of wet rigging.
ru: Сорок футов мокрых вант.
    * Climb at once
    ru: Лезть немедленно
        > You reach the top together with the lightning. It is very beautiful.
        ru: Вы добираетесь до верха одновременно с молнией. Это очень красиво.
        > No. You blink the picture away and unclench your hands. Think, courier.
        ru: Нет. Вы смаргиваете это видение и разжимаете кулаки. Думайте, курьер.
        goto mast
    * Wait for a flash, then climb
    ru: Дождаться вспышки и лезть
        set daring += 1
        > She needs twenty seconds to draw breath. You hook the chain at nineteen, and the next bolt pours harmlessly off the keel.
        ru: Чтобы перевести дух, ей нужно двадцать секунд. Вы цепляете крюк на девятнадцатой, и следующая молния стекает с киля.
    * [needs 3 daring] Throw the hook
    ru: Забросить крюк с палубы
        set daring += 2
        > Six years of putting newspapers on fourth-floor balconies. It goes through the ring without touching the sides.
        ru: Шесть лет вы закидывали газеты на балконы четвёртого этажа. Крюк проходит в кольцо, не задев краёв.
> Then a gust tears your satchel open, and the letter goes over the side.
ru: И тут шквал распахивает вашу сумку, и письмо улетает за борт.
> So do you. You don't recall deciding. You have it in your teeth, and somebody has you by the ankle.
ru: Вы тоже. Когда вы это решили, непонятно. Письмо у вас в зубах, а вас кто-то держит за щиколотку.
Voss (angry): I let go of the wheel! I have never in my life let go of the wheel!
ru: Я бросил штурвал! Я ни разу в жизни не бросал штурвал!
choice: He hauls me in.
ru: Он втаскивает меня на борт.
    * [12 diamonds] Hold on to him
    ru: Не отпускать его
        remember HeldVoss
        > His heart is going like the engine. Neither of you mentions that you are now quite safe.
        ru: Сердце у него колотится, как мотор. Никто из вас не упоминает, что опасность уже миновала.
        Voss (sad): It's paper, {name}. Nothing she could have to say is worth you.
        ru: Это бумага, {name}. Что бы она там ни написала, вас оно не стоит.
    * Check the letter
    ru: Проверить письмо
        Voss: I am quite well too, thank you.
        ru: Я тоже цел, спасибо.

scene Deck
music drama
> You drift out into the eye of the storm, a well of still gold air.
ru: Корабль выносит в око бури, в колодец неподвижного золотого воздуха.
> The letter is soaked. “Fly north” has washed away, and under it, in ink that only the Widow's rain could raise, there is an address.
ru: Письмо промокло. «Летите на север» смыло, а под ним, чернилами, которые проявляет только дождь Вдовы, проступил адрес.
> “To the only pilot who could have got you here. Tell him to stand up straight.”
ru: «Единственному пилоту, который мог вас сюда довезти. Передайте, чтобы не сутулился».
if HeardOfThePrince
    You (surprised): A sentimental boy, who flew into the Widow.
    ru: Чувствительный мальчик, который ушёл во Вдову.
> You look up. Captain Voss is standing very straight indeed.
ru: Вы поднимаете глаза. Капитан Восс стоит очень, очень прямо.
