/*
 * Builds the leaderboard's node tree: Panel makes the hidden screen with its tabs, lists and login
 * card, and Row makes one entry for a list. The node names are a contract, since LeaderBoardPanel
 * and LeaderBoardUsersStatsConfig find their parts by them and a missing name throws. Renaming a
 * node here means renaming the property or string that looks it up.
 */
using Velmora.Menu;

namespace Velmora.Social;

static class LeaderBoardTemplate
{
    /// <summary>
    /// The visible plate is docked to the top of a row that SetStats may make taller, and the rest
    /// is the gap below: 45 - 38 = 7 for the first two places, 60 - 38 = 22 for the third, 41 - 38
    /// = 3 after that.
    /// </summary>
    const float PlateHeight = 38;
    const float PlaceWidth = 48;
    const float CountWidth = 40;
    const float ScoreWidth = 58;

    static readonly Sprite Plate = Skins.Flat("BoardRow", 12, Color.White.WithAlpha(0.07f));
    static readonly Sprite OwnPlate = Skins.Flat("OwnBoardRow", 12, Palette.Gold.WithAlpha(0.16f), Palette.Gold, 1.5f);

    public static Node Panel() => Kit.Screen("leaderBoardGO",
        Kit.Column(
            Kit.Title().Says("LeaderBoardTitle"),
            Kit.Tabs("Tabs", Tab(TabsLB.Global, "TabWorld"), Tab(TabsLB.Region, "TabLocal"), Tab(TabsLB.Friends, "TabFriends")),
            ColumnTitles(),
            new Node("Lists", List(TabsLB.Global), List(TabsLB.Region), List(TabsLB.Friends), FacebookPanel()).Flexible(),
            Kit.Column(Kit.Line(), Stats("bottomUserStats", isBottomPanel: true)).Named("BottomSpacePanel").Gap(10).Hidden())
            .Gap(10).Pad(new Insets(16, 12)).Stretch(MenuBars.Insets)).Hidden().With(new LeaderBoardPanel());

    public static Node Row() => Stats("Row", isBottomPanel: false);

    /// <summary>
    /// The enum value forms the name, so Global gives "GlobalTab", which SwitchOf looks for.
    /// Renaming a TabsLB value changes both sides together.
    /// </summary>
    static Node Tab(TabsLB tab, string textId) => Kit.Tab($"{tab}Tab").Says(textId);

    static Node List(TabsLB tab) => Kit.Scroll($"{tab}List", Kit.Column().Gap(0));

    static Node ColumnTitles() => Cells(
        Caption("TitleLevel", Align.Center).Wide(PlaceWidth),
        Kit.Space(34).Tall(1),
        Caption("TitleName", Align.Left).Flexible(),
        ColumnIcon(Icons.Bookmark, CountWidth),
        ColumnIcon(Icons.Cards, CountWidth),
        ColumnIcon(Icons.Book, CountWidth),
        ColumnIcon(Icons.StarFilled, ScoreWidth)).Tall(28);

    /// <summary>
    /// Stats serves list rows and the bottom row alike; the flag makes the bottom one keep
    /// PlateHeight.
    /// </summary>
    static Node Stats(string name, bool isBottomPanel) => new Node(name, Cells(
            Kit.Image("ownMark", OwnPlate).Floating().Stretch(),
            Kit.Text("pos", Typography.Action.At(19)).Literal().OneLine().Wide(PlaceWidth),
            SocialKit.Avatar("Avatar", "avatarImage", 34, Palette.Hairline)
                .Add(Kit.Icon("vipImage", Gems.Crown, 18).Pin(Align.TopLeft, -9, 2)),
            Kit.Text("nameUser", Typography.Strong.At(18), Align.Left).Literal().OneLine().Flexible(),
            Count("chapters"),
            Count("cards"),
            Count("books"),
            Kit.Text("score", Typography.Action.At(18).In(Palette.Gold)).OneLine().Wide(ScoreWidth))
        .Tall(PlateHeight).DockTop().On(Plate)).Tall(PlateHeight).With(new LeaderBoardUsersStatsConfig(isBottomPanel));

    static Node FacebookPanel() => Kit.Card("panelLoginIntoFB",
        Kit.Emblem(Icons.People, Palette.GoldLight),
        Kit.Body().Says("NeedToLoginIntoFB"),
        Kit.Button("fbButton").Says("FacebookON")).Gap(22).Pad(32).At(0, 40).Hidden();

    /// <summary>
    /// Titles and rows share this gap and padding, which keeps their columns aligned. In both, the
    /// name starts 48 + 8 + 34 + 8 = 98 past the padding, the 34 being the avatar or the blank
    /// space above it.
    /// </summary>
    static Node Cells(params IEnumerable<Node> cells) => Kit.Row(cells).Named("Cells").Gap(8).Pad(new Insets(4, 0));

    static Node Caption(string textId, Align alignment) =>
        Kit.Text("Caption", Typography.Caption.At(15), alignment).Says(textId).OneLine();

    static Node ColumnIcon(Sprite icon, float width) => Kit.Icon("Icon", icon, 20, Palette.Mist).Wide(width);

    static Node Count(string name) => Kit.Text(name, Typography.Caption.At(17)).OneLine().Wide(CountWidth);
}
