synopsis: The ninth Tuesday, and still no fault to be found.
ru: Девятый вторник, а поломки всё нет.

scene Workshop
music romantic
> At three on Tuesday all the clocks in your shop strike together, and the Countess Orbel comes in, as she has for nine weeks.
ru: Во вторник в три все часы в вашей мастерской бьют разом, и входит графиня Орбель — девятую неделю подряд.
Countess: It is running fast again.
ru: Оно опять спешит.
> She undoes one button. Behind a little crystal door is your late master's masterpiece: four hundred parts, built to beat sixty to the minute for ever.
ru: Она расстёгивает одну пуговицу. За хрустальной дверцей — шедевр вашего покойного учителя: четыреста деталей, шестьдесят ударов в минуту, навечно.
You (surprised): Ninety-four. I don't understand it. The spring is perfect.
ru: Девяносто четыре. Не понимаю. Пружина безупречна.
choice: I bend closer. Ninety-eight.
ru: Наклоняюсь ближе. Девяносто восемь.
    * Ask when it happens
    ru: Спросить, когда это бывает
        remember AskedWhen
        Countess: I have kept a table. Tuesdays. Also Monday nights, and once in the street when I saw a coat like yours.
        ru: Я вела таблицу. По вторникам. Ещё в ночь на вторник и один раз на улице, когда я увидела пальто, похожее на ваше.
    * [8 diamonds] Listen with your ear
    ru: Приложить ухо
        > She smells of rain and violets. Under the ticking is a tiny chime that appears in none of the drawings.
        ru: От неё пахнет дождём и фиалками. За тиканьем слышен крошечный звон, которого нет ни на одном чертеже.
        Countess (surprised): A hundred and twenty. You are making it worse. No, I did not say stop.
        ru: Сто двадцать. Вы делаете хуже. Нет, я не говорила «перестаньте».
Countess (sad): It was fitted when I was nine. I was told I should never feel very much, and I have been careful not to. Doctor Grell will replace it on Friday.
ru: Мне поставили его в девять лет. Сказали, что сильных чувств у меня не будет, и я старалась не подвести. В пятницу доктор Грелль его заменит.
> When she has gone, your apprentice slides out from under the bench.
ru: Когда она уходит, из-под верстака выкатывается ваша ученица.
Tock (angry): You are the cleverest person I know, and I've met brighter spanners. Read the old man's notebook. The page with the jam on it.
ru: Умнее вас я никого не знаю, но иной гаечный ключ соображает быстрее. Почитайте тетрадь старика. Страницу с вареньем.

scene Library
music drama
> It takes you until Friday to soak the page free. “Part 401,” it says. “Not ordered by the family. But the child ought to have one.”
ru: Отмочить страницу удаётся только к пятнице. «Деталь 401. Семьёй не заказана. Но ребёнку она нужна».
> You run all the way, and are shown into the doctor's study by three footmen trying to stop you.
ru: Вы бежите всю дорогу и входите в кабинет доктора в сопровождении трёх лакеев, пытающихся вас удержать.
Doctor (angry): The new model cannot vary by a single beat. What is the meaning of this?
ru: Новая модель не собьётся ни на один удар. Что всё это значит?
choice: She is very pale. Sixty exactly.
ru: Она очень бледна. Ровно шестьдесят.
    * Read her the page
    ru: Прочесть ей страницу
        You: “It will lie still until she is glad to see someone. Then it will run fast. This is not a fault.”
        ru: «Будет стоять без дела, пока она кому-нибудь не обрадуется. Тогда сердце заспешит. Это не поломка».
    * Put her hand on your pulse
    ru: Дать ей послушать свой пульс
        You: A hundred and ten. Mine is the ordinary kind, and it does the same. Tuesdays, mostly.
        ru: Сто десять. У меня самое обыкновенное, и с ним то же самое. В основном по вторникам.
music romantic
> In the silence, everyone in the room can hear it pick up speed.
ru: В тишине всем в комнате слышно, как оно набирает ход.
Countess (surprised): Then this is what people... All the time? How do they get anything done?
ru: Так вот что люди... И так всё время? Как же они успевают что-то делать?
Doctor: Madam, at that rate it will wear out in fifty years.
ru: Сударыня, при таком ходе оно износится за пятьдесят лет.
Countess (happy): Then it will need constant attention. I had better keep a clockmaker in the house.
ru: Значит, ему нужен постоянный уход. Придётся держать часовщика в доме.
end
