namespace Velmora.Economy;

static class DayPassTemplates
{
    /// <summary>Lies over a book's cover.</summary>
    public static Node Frame() => Kit.Image("FDP_Frame", null,
            Kit.Icon("Currency", null, 36).Pin(Align.BottomLeft, 8, 9).Keep(out Image currency),
            BandText("DayPassText", Typography.Action.At(16).In(Color.White), bottom: 26),
            BandText("TimerText", Typography.Strong.At(15).In(Palette.GoldLight), bottom: 7))
        .Stretch().Keep(out Image frame)
        .With(new DesignTypeFDP { bookFrame = frame, currencyType = currency });

    public static Node EndOfChapter() => Kit.Image("FDP_EncChapterWindow", null,
            Kit.Icon("Currency", null, 64).Pin(Align.Left, 18).Keep(out Image currency),
            Kit.Text("Title", Typography.Title.At(24), Align.Left).OneLine().Stretch(new Insets(96, 10, 132, 76)),
            Kit.Text("TimerNumber", Typography.Action.At(18), Align.Right).OneLine().Sized(116, 32).Pin(Align.TopRight, -18, -10),
            Kit.Text("Text", Typography.Body.At(17), Align.Left).Stretch(new Insets(96, 44, 18, 10)))
        .Sized(420, 118).Keep(out Image plate)
        .With(new DesignTypeFDP { endChapterFrame = plate, currencyType = currency });

    public static Node Welcome(Action close) => Kit.Modal("WelcomeFDPWindow",
            Kit.Text("Title", Typography.Title.At(36)),
            new Node("Book",
                Kit.Icon("Light", null, 420).Keep(out Image light),
                Kit.Cover("BookCover").Sized(204, 272).Add(Frame())).Tall(280),
            Kit.Body("Message"),
            Kit.Row(
                Kit.Icon("Clock", Icons.Clock, 28, Palette.Gold),
                Kit.Text("TimerNumber", Typography.Action.At(28).In(Palette.GoldLight)).FitWidth())
                .Named("Countdown").Gap(10).Tall(36),
            Kit.Button("ContinueButton").OnClick(close))
        .With(new DesignTypeFDP { welcomFrame = light }, new BackKeyCatcher(close));

    static Node BandText(string name, TypeStyle style, float bottom) =>
        Kit.Text(name, style, Align.Left).OneLine().Tall(21).DockBottom(bottom, 28).At(20, bottom);
}
