/*
 * Builds the calendar's node tree once, without any day in it. Screen works out the cell height
 * from the canvas and stacks the headline, the two empty grids, the tallies and the buttons under
 * a header. CalendarWindow later finds nodes by the names given here and fills them, so renaming a
 * node means changing the lookup there too. Buttons are wired straight to the manager's methods.
 */
using Velmora.Foundation;
using Velmora.Menu;

namespace Velmora.Engagement;

/// <summary>The calendar's screen. The whole month is always in view: the cells take the height that the rest leaves.</summary>
static class CalendarTemplate
{
    const int Columns = 5;
    /// <summary>
    /// Five by five holds the 25 days before GiftCalendar.FirstJackpotDay. The grid itself is given
    /// only the columns; the rows serve the height sum, so a change to the first jackpot day must
    /// be matched here.
    /// </summary>
    const int Rows = 5;
    const float Gutter = 18;
    const float Gap = 10;
    const float CellGap = 8;
    const float WidestBody = 640;
    const float HeaderHeight = 58;
    const float HeadlineHeight = 96;
    const float TalliesHeight = 30;
    const float ButtonHeight = 58;
    const float TallestCell = 96;

    /// <summary>A jackpot's height, in ordinary cells.</summary>
    const float JackpotShare = 1.6f;

    public static Node Screen(CalendarManager manager)
    {
        // Everything that does not grow with the cells, 344 in all: 242 for the four bars, 70 for
        // gaps and 32 between the five rows. Four of the seven gaps separate the body's blocks,
        // and the rest is margin.
        const float Fixed = HeaderHeight + HeadlineHeight + TalliesHeight + ButtonHeight + 7 * Gap + (Rows - 1) * CellGap;
        var room = App.Current.Screen.CanvasSize - MenuBars.Insets.Total;
        // The five rows and the jackpots share the remaining height as 6.6 cells. A room 900 high
        // gives (900 - 344) / 6.6, cut to 84, and jackpots of 134; at 1000 the result would be 99,
        // so the cap of 96 applies.
        var cellHeight = MathF.Floor(Math.Min(TallestCell, (room.Y - Fixed) / (Rows + JackpotShare)));

        var testerPanel = GameController.BuildForTesters ? TestingHandler.Panel(manager) : null;
        // The body is moved by half the header's height, which centres it in the space that the
        // header leaves. The testers' panel comes last so that it opens over the page.
        return Kit.Screen("CalendarScreen",
            Kit.Group("Page",
                Kit.Column(
                    Headline(),
                    Kit.Grid("Days", Columns, cellHeight).Gap(CellGap),
                    Kit.Grid("Jackpots", GiftCalendar.JackpotCount, MathF.Floor(cellHeight * JackpotShare)).Gap(CellGap),
                    Tallies(),
                    Buttons(manager))
                    .Named("Body").Gap(Gap).Wide(Math.Min(WidestBody, room.X - 2 * Gutter))
                    .At(0, -HeaderHeight / 2).With(new PopIn()),
                Header(manager, testerPanel),
                testerPanel).Stretch(MenuBars.Insets));
    }

    /// <summary>
    /// The title's side inset clears the buttons on the left: help ends at 18 + 42 = 60, and the
    /// testers' button at 68 + 42 = 110, hence 80 or 116.
    /// </summary>
    static Node Header(CalendarManager manager, Node? testerPanel) => new Node("Header",
        Kit.Title().Says("CalendarTitle").Stretch(new Insets(testerPanel is null ? 80 : 116, 4)),
        Kit.IconButton("HelpButton", Icons.Help, size: 42).Pin(Align.Left, Gutter).OnClick(manager.HelpButtonHandler),
        testerPanel is null
            ? null
            : Kit.IconButton("TesterButton", Icons.Settings, size: 42).Pin(Align.Left, 68)
                .OnClick(() => testerPanel.SetActive(true)),
        Kit.IconButton("CloseButton", Icons.Close, size: 42).Pin(Align.Right, -Gutter).OnClick(manager.CloseCalendar),
        Kit.Line().DockBottom().Tinted(Palette.Gold.WithAlpha(0.3f))).Tall(HeaderHeight).DockTop();

    static Node Headline()
    {
        // The left inset of 116 clears the present, which ends at 16 + 84 = 100. SimpleText and
        // MainText share this place, since CalendarWindow shows one of them at a time.
        var headline = new Insets(116, 8, 16, 40);
        return Kit.Image("Headline", CalendarLook.Banner,
            new Node("Present",
                Kit.Icon("Sunburst", Skins.Rays, 116, Palette.GoldLight.WithAlpha(0.75f)),
                Kit.Emblem(Gems.Gift, size: 68)).Sized(84).Pin(Align.Left, 16),
            Kit.Text("SimpleText", Typography.Title.At(27), Align.Left).Stretch(headline),
            Kit.Text("MainText", Typography.Strong.At(21), Align.Left).OneLine().Stretch(headline),
            new Node("Tomorrow",
                Kit.Text("RewardText", Typography.Strong.At(18).In(Palette.Cream), Align.Left).Tall(0),
                Kit.Icon("RewardIcon", null, 24)).With(new CaptionRow { Spacing = 6, Alignment = Align.Left })
                .Stretch(headline with { Top = 54, Bottom = 14 })).Tall(HeadlineHeight);
    }

    static Node Tallies() => Kit.Row(
        new Node("Skipped",
            Kit.Icon("Icon", Icons.Lock, 18, Palette.Mist),
            Kit.Text("Caption", Typography.Caption).Says("CalendarSkippedDays").Tall(0),
            Kit.Text("SkippedDaysValue", Typography.Action.At(16).In(Palette.GoldLight)).Tall(0)).Tally(),
        new Node("Reset",
            Kit.Icon("Icon", Icons.Restart, 18, Palette.Mist),
            Kit.Text("DescriptionResetText", Typography.Caption).Tall(0)).Tally()).Named("Tallies").Gap(CellGap);

    /// <summary>
    /// Flexible makes the two tallies share the row's width.
    /// </summary>
    static Node Tally(this Node node) => node.With(new CaptionRow { Spacing = 6, Alignment = Align.Center })
        .Pad(new Insets(10, 2)).On(Skins.Well).Tall(TalliesHeight).Flexible();

    /// <summary>
    /// Both buttons fill the same spot, and CalendarWindow keeps exactly one of them active.
    /// </summary>
    static Node Buttons(CalendarManager manager) => new Node("Buttons",
        Kit.Button("GetRewardButton", icon: Icons.Gift).Says("CalendarGetRewardButtonLabel").Stretch().OnClick(manager.TakeGift),
        Kit.Button("LeaveButton", ButtonLook.Secondary).Says("CalendarCloseButtonLabel").Stretch().OnClick(manager.CloseCalendar))
        .Sized(340, ButtonHeight);
}
