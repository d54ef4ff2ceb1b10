synopsis: The Feast of the Boats, two hundred bowls, and a pen waiting on Sunday.
ru: Праздник лодок, двести мисок и ручка, которая ждёт воскресенья.
push: The whole harbour is coming to dinner.
ru: Вся гавань идёт к вам ужинать.

scene Harbour
music adventure
> You spend three days knocking on doors. It is the hardest thing you have ever done for a soup.
ru: Три дня вы стучитесь во все двери. Ничего труднее вы ради супа ещё не делали.
> The widow Serra says it's her fennel. The priest says it's his sherry. The harbourmaster swears you to secrecy, and says it's his lemons.
ru: Вдова Серра говорит, что всё дело в её фенхеле. Священник — что в его хересе. Начальник порта берёт с вас клятву молчать и говорит, что в его лимонах.
You (angry): Forty-one secret ingredients! She told every one of them that it wouldn't work without theirs.
ru: Сорок один секретный ингредиент! Она каждому сказала, что без него ничего не выйдет.
Lucia (happy): Mine's paprika. She asked me for it the winter my father left. I had to bring it every day, and stay to lunch.
ru: Мой — паприка. Она попросила её в ту зиму, когда ушёл отец. Нужно было приносить каждый день и оставаться обедать.
You (sad): She had a whole sack of paprika.
ru: У неё был целый мешок паприки.
Lucia: I know. I found it when I was twelve.
ru: Знаю. Я нашла его в двенадцать лет.

scene Cafe
music drama
> On Saturday they all come to the back door, each with something in a twist of paper, each a little embarrassed.
ru: В субботу все они приходят к задней двери, каждый со своим кулёчком, каждый немного смущён.
> Then, with the great pot half cooked and two hundred people on the way, the old stove coughs and dies.
ru: И тут, когда огромный котёл готов наполовину, а двести гостей уже в пути, старая плита кашляет и гаснет.
timed: Chef?
ru: Шеф?
    * Carry the pot to the beach
    ru: Нести котёл на пляж
        > It goes down the street on two oars, like a saint, with children running ahead to gather driftwood.
        ru: Он плывёт по улице на двух вёслах, как статуя святого, а дети бегут впереди собирать плавник.
    * Shout for help
    ru: Позвать на помощь
        > You have never said the word in a kitchen before. In five minutes the stew is simmering on eleven neighbours' stoves.
        ru: На кухне вы этого слова ещё не произносили. Через пять минут похлёбка кипит на одиннадцати соседских плитах.
Lucia (happy): Go and change. You can't be the heart of the community with a prawn in your hair.
ru: Иди переоденься. Нельзя быть душой города с креветкой в волосах.
wardrobe
    * 0
        > You remove the prawn and call it done.
        ru: Вы вынимаете креветку и на этом успокаиваетесь.
    * [12 diamonds] 1
        remember WoreTheDress
        > Your grandmother's feast-day dress was on its hanger, already taken in at the waist. That woman planned everything.
        ru: Бабушкино праздничное платье висело на плечиках, уже ушитое в талии. Эта женщина предусмотрела всё.
> Outside, the boats have begun to sound their horns.
ru: На улице уже гудят лодки.

scene Beach
music romantic
> The stew has too much fennel and far too much sherry. It is the best thing you have ever made. You eat it sitting down.
ru: В похлёбке слишком много фенхеля и непозволительно много хереса. Это лучшее, что вы готовили в жизни. Вы едите её сидя.
if WoreTheDress
    Mateo (surprised): I had something to say, and you've gone and worn that.
    ru: Я собирался что-то сказать, а ты взяла и надела это.
You: You never told me your part.
ru: Ты так и не сказал, что приносил ты.
Mateo: A cup of seawater, from past the point. She asked me the week you left. I'd stopped taking the boat out, you see.
ru: Чашку морской воды, из-за мыса. Она попросила в ту неделю, когда ты уехала. Я тогда, видишь ли, перестал выходить в море.
if SaidSorry
    Mateo (happy): And you were right to go. I ought to have written that down and posted it. So we're even.
    ru: И ты правильно уехала. Надо было мне так и написать. Так что мы квиты.
> On the last page of the recipe book, you found a line this morning: “From {name}: whatever she learned out there. It won't work without it.”
ru: Утром на последней странице книги вы нашли строчку: «{name}: всё, чему она там научилась. Без этого ничего не выйдет».
choice: Tomorrow is Sunday.
ru: Завтра воскресенье.
    * [12 diamonds] Kiss him
    ru: Поцеловать его
        > He tastes of salt, and of the priest's sherry. Two hundred people look tactfully out to sea, and money changes hands.
        ru: У него вкус соли и пасторского хереса. Двести человек тактично смотрят на море, и кто-то кому-то отдаёт проигранное.
        Mateo (happy): How long are you staying?
        ru: Ты надолго?
    * Order hake for Monday
    ru: Заказать хека на понедельник
        Mateo (happy): Monday. And how long should I keep bringing it?
        ru: На понедельник. И до каких пор его возить?
You (happy): Until September.
ru: До сентября.
Mateo: Which one?
ru: До какого?
You (happy): I'm not saying.
ru: Не уточняю.
end
