synopsis: Forty fathoms down, a queen is still holding court.
ru: На глубине сорока саженей королева всё ещё держит двор.

scene Harbour
music drama
> There has not been a storm in Corlith for a hundred years. The children think thunder is something in songs.
ru: В Корлите сто лет не было шторма. Дети думают, что гром бывает только в песнях.
Regent: My great-grandmother fell overboard wearing a crown that commands the sea. With it, I could sink any fleet afloat. Fetch it, and name your price.
ru: Моя прабабка упала за борт в короне, которая повелевает морем. С ней я потоплю любой флот. Достань её и проси что хочешь.
You: If it's at the bottom, my lord, who has been commanding the sea?
ru: Если она на дне, милорд, кто же всё это время повелевает морем?
Regent (angry): I am hiring your lungs.
ru: Я нанимаю только твои лёгкие.
> You take a stone in your arms and go down, through green, through blue, through black. Then through a door.
ru: Вы обнимаете камень и уходите вниз: сквозь зелёное, сквозь синее, сквозь чёрное. Потом сквозь дверь.

scene SunkenHall
music fear
> The water stops at the threshold like a well-trained dog. Inside, the candles are lit. A young woman sits very upright, gripping the arms of her chair.
ru: Вода останавливается на пороге, как вышколенный пёс. Внутри горят свечи. Молодая женщина сидит очень прямо, вцепившись в подлокотники.
Queen: Forgive me if I don't get up. I am holding back a hurricane, two gales and rather a nasty fog.
ru: Простите, что не встаю. Я удерживаю ураган, две бури и довольно противный туман.
You (surprised): They say you fell.
ru: Говорят, вы упали за борт.
Queen (sad): I stepped. The herring fleet was out, with every father in Corlith. I meant to hold it just until they were home. But somebody is always out.
ru: Я шагнула. В море был весь сельдяной флот, все отцы Корлита. Я хотела подержать, пока они не вернутся. Но кто-нибудь всегда в море.
choice: Her knuckles are white.
ru: Костяшки у неё белые.
    * Tell her about the fathers
    ru: Рассказать ей об отцах
        You: They all came home. One was my great-grandfather. He died at ninety, of a plum stone.
        ru: Они все вернулись. Один был моим прадедом. Умер в девяносто лет, от сливовой косточки.
        Queen (happy): A plum stone! Oh, how lovely.
        ru: От сливовой косточки! Ах, какая прелесть.
    * [10 diamonds] Hold it for her
    ru: Подержать корону за неё
        remember HeldTheSea
        > For one minute you feel every keel in the world, like splinters. The queen stretches, scratches her nose, and weeps with relief.
        ru: Одну минуту вы чувствуете каждый киль на свете, как занозу. Королева потягивается, чешет нос и плачет от облегчения.
Queen: It doesn't command, you know. It only postpones. It is all still here, and I am getting tired.
ru: Она ведь не повелевает. Она только откладывает. Всё это никуда не делось, а я начинаю уставать.
choice: A hundred years of weather.
ru: Сто лет непогоды.
    * Call the boats in, then let go
    ru: Созвать лодки и отпустить
        You: Give me one day. For one night, nobody will be out. We can build walls, Majesty. We just never had to.
        ru: Дайте мне день. Одну ночь в море не будет никого. Мы умеем строить стены, государыня. Просто не приходилось.
    * Spend it on the war fleet
    ru: Начать с военного флота
        You (happy): The regent's new warships launch on Friday. The crews don't board until Saturday.
        ru: Новые корабли регента спускают на воду в пятницу. А команды взойдут на борт только в субботу.
        Queen (happy): I always did like a Friday.
        ru: Всегда любила пятницы.

scene Beach
music romantic
> It blows for nine days. It takes the pier, the palace roof and forty empty warships. The whole town sits it out on the hill, and is counted twice.
ru: Дует девять дней. Уносит пирс, крышу дворца и сорок пустых военных кораблей. Весь город пережидает на холме, и всех дважды пересчитывают.
> On the tenth evening a young woman walks out of the surf and lies down on the sand.
ru: На десятый вечер из прибоя выходит молодая женщина и ложится на песок.
Regent (angry): Give me that crown!
ru: Отдайте корону!
Queen (happy): It's empty. It is only a hat now, and I have earned it. Stand out of my sun, child. What will the weather be tomorrow, {name}?
ru: Она пустая. Теперь это просто шляпка, и я её заслужила. Не засти солнце, дитя. Какая завтра будет погода, {name}?
You (happy): Nobody knows.
ru: Никто не знает.
> She smiles, and is asleep before the next wave.
ru: Она улыбается и засыпает раньше, чем набегает следующая волна.
end
