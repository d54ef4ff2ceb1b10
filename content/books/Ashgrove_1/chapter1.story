synopsis: Something in the flue is warm, and it is not supposed to be.
ru: В дымоходе что-то тёплое, а этого быть не должно.
push: The egg has begun to crack.
ru: По яйцу пошла трещина.

scene Library
music drama
> In Ashgrove every flame belongs to the Wardens. A household gets one hour of it a day, delivered in a locked lantern.
ru: В Эшгроуве всякий огонь принадлежит приставам. На дом отпускают час в день, с доставкой в запертом фонаре.
> It makes for a quiet life as a chimney sweep. The flue of the old Records Office has not been lit in a century.
ru: Трубочистам при таком порядке живётся спокойно. Камин старого архива не топили сто лет.
> So there is no reason why, thirty feet up, your hand should close on something as warm as a fresh loaf.
ru: И совершенно непонятно, почему на высоте тридцати футов ваша рука натыкается на что-то тёплое, как свежий хлеб.
Nib (surprised): That's an egg. That's an unlicensed source of heat, that is. That's ten years!
ru: Это яйцо. Это незарегистрированный источник тепла. Это десять лет!
You: It's got a heartbeat, Nib.
ru: У него сердце бьётся, Ниб.
music fear
> Boots in the corridor. The frost on the door handle thickens.
ru: В коридоре шаги. Иней на дверной ручке становится гуще.
timed: Hide it!
ru: Прячьте!
    * Under your shirt
    ru: За пазуху
        remember KeptItClose
        > For the first time since you were born, you are warm all the way through.
        ru: Впервые с самого рождения вам тепло насквозь.
    * In the soot sack
    ru: В мешок с сажей
        > It burrows in contentedly. The sack begins, very faintly, to steam.
        ru: Оно с удовольствием зарывается поглубже. От мешка начинает идти едва заметный пар.
Warden: Sweep. The snow has melted on this roof, in a perfect circle. Have you found anything?
ru: Трубочистка. На этой крыше растаял снег, ровным кругом. Вы что-нибудь нашли?
choice: His lips are blue with cold.
ru: Губы у него синие от холода.
    * Only a dead pigeon, sir
    ru: Только дохлого голубя, сэр
        > The dead pigeon says “peep”. The warden looks steadily at the wall.
        ru: Дохлый голубь говорит «пи». Пристав не отрываясь смотрит в стену.
    * [8 diamonds] Warm his hand
    ru: Согреть ему руку
        > You take his hand in the one that held the egg. He shuts his eyes like a man hearing music.
        ru: Вы берёте его руку той ладонью, в которой лежало яйцо. Он закрывает глаза, как будто слышит музыку.
Warden (sad): All our fire is taken from one bird, in a cage under the Citadel. She is dying. When she does, every lantern in the city goes out.
ru: Весь наш огонь берут от одной птицы, в клетке под Цитаделью. Она умирает. Когда умрёт, погаснут все фонари в городе.
Warden: If there were an egg, it would go into the same cage. So I am glad there isn't. My men will search here in four minutes.
ru: Будь на свете яйцо, его посадили бы в ту же клетку. Так что я рад, что его нет. Мои люди начнут обыск через четыре минуты.

scene Square
music adventure
> You cross the square at a walk, because running is suspicious. Behind you, every one of your footprints has melted.
ru: Площадь вы переходите шагом, потому что бежать подозрительно. Позади каждый ваш след протаял до камня.
Nib (angry): We are not keeping it. We are not naming it.
ru: Мы его не оставим. И имя давать не будем.
You (happy): Hush. You'll wake Ember.
ru: Тише. Уголька разбудишь.
> There is a small, distinct crack. All round the square, in their locked lanterns, the flames turn and lean toward you.
ru: Раздаётся тихий отчётливый треск. По всей площади огоньки в запертых фонарях поворачиваются и тянутся к вам.
