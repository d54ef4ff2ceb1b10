synopsis: The village has drawn lots, and somehow it is the girl who asks questions.
ru: Деревня тянула жребий, и он почему-то выпал девушке, которая задаёт вопросы.

scene Square
music drama
Reeve (sad): The lot has fallen on {name}. It is a great grief to us all, and nothing to do with her remarks about the mill accounts.
ru: Жребий пал, и это {name}. Мы все скорбим, и её замечания о мельничных счетах тут совершенно ни при чём.
> Seven years ago it fell on Agnes, who wanted to learn Latin. Before that, on a girl who would not marry the reeve.
ru: Семь лет назад он пал на Агнес, которая хотела учить латынь. А до того — на девушку, которая не пошла за старосту.
> They give you a loaf and a candle, and watch until you are properly in the wood.
ru: Вам дают хлеб и свечку и следят, пока вы как следует не углубитесь в лес.

scene Forest
music fear
> You walk for hours. The thorns open ahead of you and knit behind. At last there is a pool, and a cat stuck on a stump in the middle of it.
ru: Вы идёте несколько часов. Терновник расступается впереди и смыкается сзади. Наконец перед вами пруд, а посреди него на пне застряла кошка.
choice: It seems to expect something.
ru: Она выжидающе смотрит.
    * Wade in and fetch it
    ru: Полезть за ней в воду
        remember WasKind
        Cat: Kind. Wet, but kind. That's healing, then, or possibly weather.
        ru: Добрая. Мокрая, но добрая. Значит, целительство или, может быть, погода.
    * Ask how it got there dry
    ru: Спросить, почему она сухая
        Cat: Sixty years I've sat on this stump, and you're the first to wonder. Oh, you'll do nicely.
        ru: Шестьдесят лет сижу на этом пне, и ты первая удивилась. О, ты нам подойдёшь.
You (surprised): You're the witch. Are you going to eat me?
ru: Вы и есть ведьма. Вы меня съедите?
Cat: I weigh nine pounds. Come along, you're late for supper.
ru: Во мне девять фунтов весу. Идём, ты опаздываешь к ужину.

scene Library
music adventure
> The cottage is considerably larger inside. There are four floors of books, and a familiar figure on a ladder.
ru: Внутри избушка значительно больше. В ней четыре этажа книг и знакомая фигура на стремянке.
Agnes (happy): {name}! I bet them it would be you. Was it the mill accounts?
ru: {name}! Я же спорила, что это будешь ты. Из-за мельничных счетов?
You (angry): Agnes, we put up a stone to you!
ru: Агнес, мы тебе камень поставили!
Agnes: I know, there's a spelling mistake. I have Latin and Greek now. Joan is a ship's surgeon. Old Bess is, I think, a bishop.
ru: Знаю, там ошибка. У меня теперь латынь и греческий. Джоан — судовой врач. Старая Бесс, кажется, епископ.
Cat: I never asked for a tithe. I asked once for a saucer of milk. But they would keep leaving their cleverest girl in my wood.
ru: Я никакой дани не просила. Я один раз попросила блюдце молока. А они повадились оставлять у меня в лесу самую умную девушку.
Agnes (sad): Any of us may go back. It's only that none of us has been able to think of a reason.
ru: Вернуться может любая. Просто ни одна пока не придумала зачем.
> You think of the miller's youngest, who is eight, and has started asking why.
ru: Вы вспоминаете младшую дочку мельника: ей восемь, и она уже начала спрашивать «почему».
choice: Seven years is a long wait.
ru: Семь лет — это долго.
    * Go back and open a school
    ru: Вернуться и открыть школу
        Cat: They'll call you a witch.
        ru: Тебя назовут ведьмой.
        You (happy): Then you'd better teach me enough to deserve it.
        ru: Тогда научите меня так, чтобы было за что.
    * [8 diamonds] Raise the tithe
    ru: Повысить дань
        location Square
        > That night a terrible voice is heard over the village. It demands every child, weekdays from nine to three, with a slate.
        ru: Той же ночью над деревней раздаётся ужасный голос. Он требует всех детей, по будням с девяти до трёх, с грифельной доской.
        Reeve (surprised): And... and the mill accounts? In triplicate? Monster!
        ru: И... и мельничные счета? В трёх экземплярах? Чудовище!
> People still say there is a witch in Thornwood. These days they spell it correctly.
ru: Люди и теперь говорят, что в Терновом лесу живёт ведьма. Только пишут это уже без ошибок.
end
