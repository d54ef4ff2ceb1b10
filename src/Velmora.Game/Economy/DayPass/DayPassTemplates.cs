/*
 * Builds the node trees for the three places where a pass shows: a tile's frame, the
 * end-of-chapter panel and the welcome window. Pictures start as null and are set by the
 * DesignTypeFDP attached to each tree. FDP_UI_Controller and WelcomeWindow find the labels by node
 * name, so a renamed node breaks their lookups.
 */
namespace Velmora.Economy;

static class DayPassTemplates
{
    /// <summary>Lies over a book's cover, and over the tile's own border.</summary>
    public static Node Frame() => new Node("FDP_Frame",
            Kit.Icon("Currency", null, 27).Pin(Align.BottomLeft, 10, 5 - DayPassLook.RibbonDrop).Keep(out Image currency),
            RibbonText("DayPassText", Typography.Action.At(14).In(Color.White), 17 - DayPassLook.RibbonDrop),
            RibbonText("TimerText", Typography.Strong.At(13).In(Palette.GoldLight), 2 - DayPassLook.RibbonDrop))
    { SortingOrder = 1 }.With(new Image()).Stretch().Keep(out Image frame)
        .With(new DesignTypeFDP { bookFrame = frame, currencyType = currency });

    /// <summary>
    /// The icon ends at 18 + 64 = 82, so both texts start at 96. The body starts 44 down, below the
    /// title's 10 + 32.
    /// </summary>
    public static Node EndOfChapter() => Kit.Image("FDP_EncChapterWindow", null,
            Kit.Icon("Currency", null, 64).Pin(Align.Left, 18).Keep(out Image currency),
            Kit.Text("Title", Typography.Title.At(24), Align.Left).OneLine().Stretch(new Insets(96, 10, 132, 76)),
            Kit.Text("TimerNumber", Typography.Action.At(18), Align.Right).OneLine().Sized(116, 32).Pin(Align.TopRight, -18, -10),
            Kit.Text("Text", Typography.Body.At(17), Align.Left).Stretch(new Insets(96, 44, 18, 10)))
        .Sized(420, 118).Keep(out Image plate)
        .With(new DesignTypeFDP { endChapterFrame = plate, currencyType = currency });

    /// <summary>
    /// The scaled cover is 240 * 1.2 = 288 tall, which fits the row of 300.
    /// </summary>
    public static Node Welcome(Action close) => Kit.Modal("WelcomeFDPWindow",
            Kit.Text("Title", Typography.Title.At(36)).Shadowed(),
            new Node("Book",
                Kit.Icon("Light", null, 390).At(0, -14).Keep(out Image light),
                Kit.Cover("BookCover").Sized(180, 240).Scaled(1.2f).At(0, 4).Add(Frame())).Tall(300),
            Kit.Body("Message"),
            Kit.Row(
                Kit.Icon("Clock", Icons.Clock, 28, Palette.Gold),
                Kit.Text("TimerNumber", Typography.Action.At(28).In(Palette.GoldLight)).FitWidth())
                .Named("Countdown").Gap(10).Tall(36),
            Kit.Button("ContinueButton").OnClick(close))
        .With(new DesignTypeFDP { welcomFrame = light }, new BackKeyCatcher(close));

    /// <summary>
    /// Callers subtract RibbonDrop because the ribbon hangs below the cover: the title gets 17 - 9
    /// = 8, the countdown 2 - 9 = -7.
    /// </summary>
    static Node RibbonText(string name, TypeStyle style, float bottom) =>
        Kit.Text(name, style, Align.Left).OneLine().Tall(18).DockBottom(bottom, 27).At(18, bottom);
}
