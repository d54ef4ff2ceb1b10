/*
 * Builds the node trees of the book start screen and of its replay window. Other classes find the
 * nodes by name, so the names are a contract: BookStartView writes into "ChapterText" and "Count",
 * PlayAgainWindow binds "ResetChapterButton", and PreBookUIController binds a button for each
 * StartAction. Screen puts the cover and the sliding description on a stage above a block of
 * actions of fixed height. Both trees start hidden and are shown by the classes that drive them.
 */
namespace Velmora.Menu;

static class BookStartTemplate
{
    /// <summary>
    /// Used twice on purpose: the action block is this tall, and the stage ends this far above the
    /// bottom, so the two meet without overlapping.
    /// </summary>
    const float ActionsHeight = 212;

    /// <param name="covered">What the screen lies over, and which can rest meanwhile.</param>
    public static Node Screen(Node covered) => Kit.Group("PreBookScreen",
        Kit.Image("Backdrop", Skins.Backdrop).Stretch(),
        Kit.Fill("DarkBack", Palette.Night.WithAlpha(0.58f)),
        Kit.Group("Window",
            Kit.Group("Stage", Cover().Keep(out Node cover), Description().Keep(out Node panel))
                .Stretch(new Insets(0, 0, 0, ActionsHeight))
                .With(new Mask(), Slider(panel, covered), new CoverAbovePanel(cover, panel)),
            Actions(),
            Kit.BackButton("CloseButton").Pin(Align.TopLeft, 16, -16),
            Kit.IconText("CollectionCardsNumber", Icons.Cards, Typography.Action.At(18), Palette.Gold)
                .On(Skins.Pill).Sized(68, 40).Pin(Align.TopRight, -14, -22))
            .Stretch(MenuBars.Insets).With(new CustomSafeArea(MenuBars.Plain, MenuBars.Notched)))
        .Blocking().Hidden();

    /// <summary>
    /// Title and description get no words here, because PlayAgainWindow.Open writes the chapter
    /// number and the price into them at each opening.
    /// </summary>
    public static Node PlayAgain() => Kit.Group("BookAgainWindow",
        Kit.Veil("DarkBack"),
        Kit.Window("Window",
            Kit.Emblem(Icons.Restart, Palette.Gold, 52),
            Kit.Title(),
            Kit.Body("Description"),
            Kit.PriceButton("ResetChapterButton", Gems.Ruby).Says("ResetChapter_button"),
            Kit.Button("ResetStoryButton", ButtonLook.Free, Icons.Video).Says("ResetStory_button"),
            Kit.CloseButton())).Hidden();

    /// <summary>
    /// Finds both handles inside the panel, so the description must be built before this runs.
    /// </summary>
    static MovingPanel Slider(Node panel, Node covered) =>
        new(panel, panel.Part<Button>("UpButton"), panel.Part<Button>("DownButton")) { startScreen = covered };

    /// <summary>
    /// This size is the base for CoverAbovePanel, which divides the free room by it: a room of 180
    /// x 480 gives ratios of 0.5 and 1, and the smaller one becomes the scale.
    /// </summary>
    static Node Cover() => new Node("Cover",
        Kit.Image("Shadow", Skins.Shadow).Stretch(),
        Kit.Cover("BookCover").Stretch(),
        Kit.Image("Edge", MenuArt.CoverEdge).Stretch()).Sized(360, 480);

    /// <summary>
    /// The title row comes first, without padding above it, and is as tall as
    /// MovingPanel.HandleHeight, since that strip is what a lowered panel leaves in sight.
    /// MovingPanel also needs the docking to the bottom edge.
    /// </summary>
    static Node Description() => Kit.Column(
        new Node("TitlePanel",
            Kit.Text("DescriptionTitle", Typography.Title.At(22), Align.Left).OneLine().Stretch(new Insets(0, 7, 40, 0)),
            Handle("UpButton", Icons.Up),
            Handle("DownButton", Icons.Down)).Tall(MovingPanel.HandleHeight),
        Kit.Text("DescriptionText", Typography.Body.At(17.5f), Align.Left).Lines(6))
        .Named("Description").Gap(6).Pad(new Insets(Kit.Margin, 0, Kit.Margin, 14)).On(MenuArt.Sheet).DockBottom();

    /// <summary>Both handles span the panel's title; the one that cannot be used lets the pointer through.</summary>
    static Node Handle(string name, Sprite icon) =>
        Kit.Group(name, Kit.Icon("Icon", icon, 24, Palette.Gold).Pin(Align.Right, -4, -2)).With(new Button { DisabledAlpha = 0 });

    static Node Actions() => new Node("Actions",
        Kit.Fill("Ground", Palette.Night).Blocking(),
        Kit.Line().DockTop(0, Kit.Margin),
        Kit.Column(
            Kit.Row(
                Kit.Text("ProgressTitle", Typography.Strong.At(16).In(Palette.Mist)).FitWidth().Says("PreBookChaptersLabel"),
                Kit.ProgressBar("ProgressBar").Tall(14).Flexible(),
                Kit.Text("ProgressValue", Typography.Action.At(17).In(Palette.GoldLight)).FitWidth()),
            Kit.Text("ChapterText", Typography.Body.At(17) with { Font = Font.Sans.Italic }).Lines(3).Flexible(),
            Kit.IconText("UpdatesWeeklyBlock", Icons.Calendar, Typography.Strong.At(15).In(Palette.Gold), Palette.Gold),
            Buttons()).Gap(8).Stretch(new Insets(Kit.Margin, 14, Kit.Margin, 16)))
        .Tall(ActionsHeight).DockBottom();

    /// <summary>
    /// Each StartAction value needs a button in this row, because the view and the controller look
    /// one up for every value. "Count" receives the diamonds still owed.
    /// </summary>
    static Node Buttons() => Kit.Row(
        Action(StartAction.StartFirstChapter, Icons.Book),
        Action(StartAction.StartChapterButton, Icons.Book),
        Action(StartAction.StartChapterButtonFree, Icons.Book, ButtonLook.Free),
        Action(StartAction.StartFirstChapterForDiamonds, null).Add(
            Kit.Icon("Gem", Gems.Diamond, 30),
            Kit.Text("Count", Typography.Action.In(Palette.Ink)).Tall(0)),
        Action(StartAction.ContinueButton, Icons.Play),
        Action(StartAction.TimerButton, Icons.Clock, ButtonLook.Secondary),
        Action(StartAction.RestartBookButton, Icons.Restart, ButtonLook.Secondary),
        Kit.Button("ChatButton", ButtonLook.Secondary, Icons.Chat).Wide(130).Says("PreBookChatButton")).Named("ButtonsParent");

    /// <summary>
    /// The value's own name becomes the node's name, for example "TimerButton", which is the string
    /// that the lookups use.
    /// </summary>
    static Node Action(StartAction action, Sprite? icon, ButtonLook? look = null) =>
        Kit.Button($"{action}", look, icon).Flexible();
}
