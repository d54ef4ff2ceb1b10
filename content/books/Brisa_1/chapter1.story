synopsis: One week, one signature, and back to the city. That was the plan.
ru: Одна неделя, одна подпись — и обратно в город. Таков был план.
push: Something is missing from the stew, and Mateo knows what.
ru: В похлёбке чего-то не хватает, и Матео знает чего.

scene Harbour
music adventure
> The bus drops you at the harbour with one suitcase and your knives. Brisa smells of diesel, oranges and being seventeen.
ru: Автобус высаживает вас в гавани с одним чемоданом и набором ножей. Бриса пахнет соляркой, апельсинами и семнадцатью годами.
tutorial 1
Lucia (happy): {name}! Ten years, and you come back the colour of a peeled potato. Don't they have a sun in that restaurant?
ru: {name}! Десять лет — и ты возвращаешься цвета чищеной картошки. У вас в ресторане что, солнца нет?
You: We have a heat lamp. It's only a week, Lucia. I sign on Sunday, and the cafe becomes somebody else's problem.
ru: У нас есть лампа для подогрева. Я всего на неделю, Лусия. В воскресенье подпишу, и кафе станет чужой заботой.
Lucia: Of course. And you won't want to know who is right behind you with a crate of hake.
ru: Конечно. И тебе совсем неинтересно, кто стоит у тебя за спиной с ящиком хека.
Mateo (surprised): You said you'd be back by September.
ru: Ты говорила, что вернёшься к сентябрю.
tutorial 25
choice: He has got broader. It's unfair.
ru: Он раздался в плечах. Так нечестно.
    * I didn't say which one
    ru: Я не уточняла, к какому
        Mateo (happy): No. That was careless of me.
        ru: Верно. Это я недоглядел.
    * I should have written
    ru: Надо было тебе написать
        remember SaidSorry
        Mateo (sad): You should. But your grandmother read your reviews out loud on the quay, so I kept up.
        ru: Надо было. Но твоя бабушка читала рецензии на тебя вслух, на весь причал, так что я в курсе.

scene Cafe
music drama
> The Cafe Paloma has been shut since March. You expect dust. But the floor is swept, and someone has been watering the basil.
ru: Кафе «Палома» закрыто с марта. Вы ждёте пыли. Но пол подметён, а базилик кто-то поливает.
tutorial 50
> Her recipe book lies open at the fisherman's stew. Hake, saffron, almonds, yesterday's bread. The last line says only: “Ask.”
ru: Её книга рецептов раскрыта на рыбацкой похлёбке. Хек, шафран, миндаль, вчерашний хлеб. В последней строке одно слово: «Спроси».
You (angry): Ask? I have run a kitchen of twenty. I do not need to ask.
ru: Спросить? У меня было двадцать поваров в подчинении. Мне не нужно спрашивать.
> You make it three times. It is flawless three times. It tastes like a photograph of itself.
ru: Вы варите её трижды. Все три раза она безупречна. И на вкус — как собственная фотография.
Lucia: It's very good. I'd pay a lot for it and go home sad. When did you last eat sitting down?
ru: Очень вкусно. Я бы дорого за неё заплатила и ушла бы грустная. Ты когда в последний раз ела сидя?
choice: She has always known.
ru: Её никогда не проведёшь.
    * [8 diamonds] Tell her the truth
    ru: Сказать правду
        remember ToldLucia
        You (sad): I resigned in May. I was plating a pea with tweezers when the call came about Grandma. And I finished the pea.
        ru: Я уволилась в мае. Когда позвонили насчёт бабушки, я выкладывала пинцетом горошину. И я её доложила.
        Lucia (sad): Oh, you idiot. Come here. She'd have finished the pea too, and then she'd have eaten it.
        ru: Ох, дурочка. Иди сюда. Она бы тоже доложила. А потом бы съела.
    * Chefs don't sit
    ru: Повара не сидят
        Lucia (angry): Nor do horses, and they look happier.
        ru: Лошади тоже, но вид у них счастливее.
> At six the back door opens, with a key. Mateo stands there holding a watering can.
ru: В шесть задняя дверь открывается — ключом. На пороге стоит Матео с лейкой.
Mateo (surprised): It's a very demanding basil.
ru: Это очень требовательный базилик.

scene Beach
music romantic
> You walk down to the beach together, because it is that or discuss the basil.
ru: Вы вместе спускаетесь к пляжу, иначе пришлось бы обсуждать базилик.
tutorial 100
Mateo: Saturday is the Feast of the Boats. For fifty years she fed the whole harbour. This year the council has ordered sandwiches.
ru: В субботу Праздник лодок. Пятьдесят лет она кормила всю гавань. В этом году совет заказал бутерброды.
You (surprised): Sandwiches.
ru: Бутерброды.
Mateo (happy): In little plastic triangles.
ru: В таких пластиковых треугольничках.
choice: I know exactly what he's doing.
ru: Я прекрасно вижу, к чему он клонит.
    * One night. That's all
    ru: Один вечер, и всё
        Mateo (happy): One night. I'll tell everyone it's nothing to get excited about.
        ru: Один вечер. Я всем скажу, что радоваться тут нечему.
    * [10 diamonds] Race him to the sea
    ru: Наперегонки к морю
        remember SwamTogether
        > You shout yes over your shoulder, and hit the water in all your clothes. He lets you win, as he always did.
        ru: Вы кричите «да» через плечо и влетаете в воду прямо в одежде. Он поддаётся, как поддавался всегда.
        Mateo (happy): There you are. I thought that was you, under the chef.
        ru: Ну вот и ты. Я так и думал, что под шеф-поваром кто-то есть.
You: Mateo, what's the last ingredient?
ru: Матео, какой последний ингредиент?
Mateo: She said you'd take until Friday to ask. I know my part of it. You'll have to ask the others for theirs.
ru: Она говорила, ты дотерпишь до пятницы. Я знаю только свою часть. Про остальные спроси у остальных.
You (surprised): What others?
ru: У каких остальных?
> He nods at the town, where every window is lighting up.
ru: Он кивает на город, где одно за другим загораются окна.
