synopsis: Three alibis, and twenty minutes to the border.
ru: Три алиби и двадцать минут до границы.

scene Station
music drama
> You correct railway timetables for a living. Nobody has ever asked you about it twice.
ru: Вы работаете корректором железнодорожных расписаний. Дважды об этом вас ещё никто не расспрашивал.
Guard: All aboard! There's a rockfall by the lake, miss, so we go round by the long tunnel tonight. Don't tell the first class, they only fret.
ru: По вагонам! У озера обвал, мисс, так что нынче идём в обход, длинным туннелем. Первому классу не говорите, только разволнуются.
> You thank him, find your berth, and fall asleep over a particularly good footnote.
ru: Вы благодарите, находите своё купе и засыпаете над особенно удачной сноской.

scene Carriage
music fear
Guard: Miss! The Calloway Sapphire's gone from the luggage van! It was there at midnight and gone by ten past, and they're saying it was me.
ru: Мисс! Из багажного пропал сапфир Кэллоуэев! В полночь был, в десять минут первого — нет, и все говорят, что это я.
You: Who else was awake?
ru: Кто ещё не спал?
> Three passengers are waiting in the saloon, each offended in a different style.
ru: В салоне ждут три пассажира, и каждый оскорблён на свой манер.
music drama
checkpoint saloon
Judge (angry): I was in my compartment, trying to sleep. Impossible. My ears kept popping, and the din was like the inside of a drum.
ru: Я был у себя и пытался уснуть. Куда там. Уши закладывало, а грохот стоял, как внутри барабана.
Governess (sad): I opened my window for some air and got a faceful of soot. I spent the ten minutes washing my collar.
ru: Я открыла окно подышать, и мне в лицо полетела сажа. Все десять минут я отстирывала воротничок.
Major (happy): I was smoking in the corridor, as I do every trip. We pass the lake at midnight, you know. The moon on the water was superb.
ru: Я курил в коридоре, как в каждую поездку. В полночь, знаете ли, проезжаем озеро. Луна на воде была великолепна.
choice: Who is lying?
ru: Кто лжёт?
    * The judge
    ru: Судья
        Judge (angry): I have sent people to prison for better guesses than that. Listen again, young woman.
        ru: Я сажал людей и за более удачные догадки. Послушайте ещё раз, барышня.
        goto saloon
    * The governess
    ru: Гувернантка
        > She shows you the collar, wet and grey. Now where would so much smoke be trapped against a train? You ask to hear it all again.
        ru: Она показывает воротничок, мокрый и серый. Где же дым мог так прижаться к поезду? Вы просите повторить всё сначала.
        goto saloon
    * The major
    ru: Майор
        You: It is a lovely view. Table fourteen, midnight to ten past. But tonight we were diverted, Major. We were under a mountain.
        ru: Вид и правда чудесный. Таблица четырнадцать, с полуночи до десяти минут первого. Но сегодня нас пустили в обход, майор. Мы были под горой.
You: Anyone near a window knew it. There's only one carriage on this train without windows.
ru: Это заметил бы всякий, кто был у окна. Без окон в этом поезде только один вагон.
Major (surprised): Two years I planned this. I learned that timetable by heart.
ru: Я готовился два года. Я выучил это расписание наизусть.
You (happy): “Subject to alteration.” It's at the foot of every page. I put it there.
ru: «Возможны изменения». Внизу каждой страницы. Это я вписала.
music battle
> He bows, and bolts for the door.
ru: Он кланяется и бросается к двери.
timed: He is getting away!
ru: Он уходит!
    * Pull the emergency cord
    ru: Дёрнуть стоп-кран
        > You have wanted to all your life. The major travels the length of the saloon and arrives in the judge's lap.
        ru: Вы мечтали об этом всю жизнь. Майор пролетает весь салон и прибывает на колени к судье.
    * Throw the timetable
    ru: Метнуть расписание
        > It is the complete winter edition, eleven hundred pages. It arrives on time.
        ru: Полное зимнее издание, тысяча сто страниц. Прибывает без опоздания.

scene Station
music romantic
> The sapphire is in his cigar case. At the border they lead him off, and the conductor brings you cocoa in the first-class china.
ru: Сапфир находят в его портсигаре. На границе майора уводят, а кондуктор приносит вам какао в чашке из первого класса.
Governess (happy): Do tell me about your work. And then, if you don't mind, tell me again.
ru: Расскажите же о своей работе. А потом, если можно, ещё раз.
end
