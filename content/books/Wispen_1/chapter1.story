synopsis: A star that is in no catalogue wishes you good evening.
ru: Звезда, которой нет ни в одном каталоге, желает вам доброго вечера.

scene Observatory
music drama
> For three winters you have counted stars for Professor Wispen, who discovers them in the morning, after a good sleep.
ru: Три зимы вы считаете звёзды для профессора Виспена, который открывает их по утрам, хорошенько выспавшись.
> Tonight there is one too many, low in the north. It blinks long, long, short. You have written down a whole line before you see that it is words.
ru: Сегодня одна лишняя, низко на севере. Мигает: длинный, длинный, короткий. Вы исписываете целую строку, прежде чем понимаете, что это слова.
> GOOD EVENING SMALL YELLOW STAR. YOU ARE UP LATE TOO.
ru: ДОБРЫЙ ВЕЧЕР МАЛЕНЬКАЯ ЖЁЛТАЯ ЗВЕЗДА. ТЕБЕ ТОЖЕ НЕ СПИТСЯ.
choice: The desk lamp will have to do.
ru: Сгодится и настольная лампа.
    * Greetings from Earth
    ru: Привет с Земли
        > There is a long pause. NEVER MUCH LIKED IT THERE, says the star. BUT YOU SEEM NICE.
        ru: Долгая пауза. МНЕ ТАМ НИКОГДА НЕ НРАВИЛОСЬ, отвечает звезда. НО ТЫ КАЖЕТСЯ СЛАВНАЯ.
    * Is it cold where you are?
    ru: У тебя там холодно?
        remember AskedAboutCold
        > VERY, says the star. NOBODY HAS EVER ASKED.
        ru: ОЧЕНЬ, отвечает звезда. НИКТО ЕЩЁ НЕ СПРАШИВАЛ.
music romantic
> You talk all winter, at five words a minute. At that speed, nobody says anything they don't mean.
ru: Вы разговариваете всю зиму, по пять слов в минуту. На такой скорости не говорят того, чего не думают.
> You know perfectly well that stars wheel about the pole, and that this one stays put. You take great care not to think about it.
ru: Вы прекрасно знаете, что звёзды кружат вокруг полюса, а эта стоит на месте. Вы очень стараетесь об этом не думать.
> In March it says: OIL NEARLY GONE. WAS GLAD OF YOU. And the north is dark.
ru: В марте она передаёт: МАСЛО НА ИСХОДЕ. СПАСИБО ЧТО БЫЛА. И север гаснет.
music drama
Professor (happy): A talking star, and now extinct! Nobody can check it! I shall name it after myself.
ru: Говорящая звезда, да ещё и погасшая! Никто не проверит! Я назову её в свою честь.
You (angry): Stars don't run out of oil. Give me that map.
ru: У звёзд не кончается масло. Дайте сюда карту.
> Two bearings and a ruler. Sixty miles north, at nine thousand feet, is a weather station that the ministry forgot to relieve.
ru: Два пеленга и линейка. В шестидесяти милях к северу, на высоте девяти тысяч футов, стоит метеостанция, которую министерство забыло сменить.

scene SkyDock
music adventure
Pilot (surprised): The Needle? In March? That'll cost you more than you've got, whatever you've got.
ru: На Иглу? В марте? Это будет стоить больше, чем у вас есть, сколько бы у вас ни было.
choice: The propeller is already turning.
ru: Винт уже крутится.
    * Pay with your own telescope
    ru: Отдать свой телескоп
        > It took you four years to save for it. But you have found what you were looking for.
        ru: Вы копили на него четыре года. Но то, что искали, вы уже нашли.
    * [8 diamonds] Show her the log
    ru: Показать ей журнал
        Pilot (sad): “If I had a window on your side I would never close the curtain.” Oh, get in. Get in, I can't see the dials.
        ru: «Будь у меня окно в твою сторону, я бы не задёргивал штору». Ох, садитесь. Садитесь, я приборов не вижу.

scene Cabin
music romantic
> He is wearing every blanket he owns, and guarding the signal book. He looks up at you, and at the desk lamp that you have for some reason brought.
ru: На нём все его одеяла, а в руках журнал сигналов. Он смотрит на вас и на настольную лампу, которую вы зачем-то привезли.
Jonas (surprised): That was my heating oil, you know. I thought: well, I can be warm, or I can talk to her.
ru: Это, между прочим, было масло для печки. Я подумал: можно греться, а можно говорить с ней.
if AskedAboutCold
    You (sad): You did say it was cold. I've brought socks.
    ru: Ты же говорил, что холодно. Я привезла носки.
> Then neither of you can think of a word. At last he takes your hand and taps on it: long, long, short.
ru: Дальше ни у кого из вас не находится слов. Наконец он берёт вашу руку и выстукивает на ней: длинный, длинный, короткий.
Jonas (happy): Good evening, small yellow star.
ru: Добрый вечер, маленькая жёлтая звезда.
end
