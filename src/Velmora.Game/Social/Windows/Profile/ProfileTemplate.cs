/*
 * Lays out the profile screen and the table's rows. Build stacks a header over a scrolling body,
 * and Social_UIElement_ProfileScaler joins the two at run time. The parts carry the names by which
 * the components attached here can find them, so a name is part of the contract with that code.
 */
namespace Velmora.Social;

static class ProfileTemplate
{
    const float SheetWidth = 540;
    const float PortraitSize = 132;
    /// <summary>
    /// Shared by the column titles and the check cells, so that each mark stands under its title.
    /// The gap of 10 in both rows serves the same end.
    /// </summary>
    const float CheckColumnWidth = 84;

    public static Node Build()
    {
        var header = Header().DockTop();
        var body = Kit.Scroll("Body", Kit.Column(RegistrationReward().Hidden(), Vip(), Table(), Refresh())
            .Gap(20).Pad(new Insets(Kit.Margin, 8, Kit.Margin, 32)));
        // The scaler keeps the body inactive until the header has been measured, then moves the
        // body's top down by that height. The anchors below centre the sheet at a fixed width and
        // stretch it over the full height.
        var sheet = Kit.Group("Sheet", body, header).With(new Social_UIElement_ProfileScaler(header, body));
        (sheet.AnchorMin, sheet.AnchorMax, sheet.Width) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1), SheetWidth);
        return Kit.Screen("ProfileUI", Kit.Group("SafeArea", sheet)).With(new Social_ProfileUI());
    }

    /// <summary>
    /// One invitee's line, built apart from the screen because the table starts with an empty
    /// "rowContainer".
    /// </summary>
    public static Node Row() => Kit.Row(
            SocialKit.Avatar("Avatar", "image", 46, Palette.Violet),
            Kit.Text("friendNameText", Typography.Strong, Align.Left).Literal().OneLine().Flexible(),
            Check("storieCheck"),
            Check("payCheck"))
        .Named("TableRow").Gap(10).Pad(new Insets(10, 8, 0, 8)).On(Skins.Well).With(new Social_UIElement_TableRow());

    /// <summary>
    /// The portrait's box is 132 + 8 = 140 wide, and the glow, at 264, reaches beyond it. The close
    /// button comes from Kit, so it needs its Social_UIElement_Button added here, which
    /// SocialKit.Button does by itself.
    /// </summary>
    static Node Header() => Kit.Column(
        Kit.Title("titleText").Says("profile_title").Tall(52),
        new Node("Portrait",
            Kit.Icon("Glow", Skins.Glow, PortraitSize * 2, Palette.Gold.WithAlpha(0.25f)),
            SocialKit.Avatar("Avatar", "defaultImage", PortraitSize),
            Kit.Badge("vipTape", Palette.Gold, Palette.Ink, Icons.Crown).Reads("VIP").Pin(Align.Bottom, 0, -8))
            .Sized(PortraitSize + 8),
        Kit.Column(
            Kit.Text("nameText", Typography.Title.In(Palette.Cream)).Literal().OneLine(),
            Kit.Caption("idText")).Gap(2),
        Kit.Flourish(),
        Kit.Text("infoText", Typography.Body.At(18)).OneLine(),
        Kit.IconButton("closeButton", Icons.Close).Floating().Pin(Align.TopRight, -18, -16).With(new Social_UIElement_Button()))
        .Named("Header").Gap(14).Pad(new Insets(Kit.Margin, 16, Kit.Margin, 18));

    /// <summary>
    /// Build hides this card, so it takes code to show it when there is a reward to take.
    /// </summary>
    static Node RegistrationReward() => Kit.Card("profileReward",
        Kit.Heading("rewardTitleText", Align.Center).Says("social_group_ui_reward"),
        SocialKit.Amounts("Amounts", SocialKit.Reward("rewardD", Gems.Diamond), SocialKit.Reward("rewardT", Gems.Energy)),
        SocialKit.Button("takeButton", "social_continue")).With(new Social_ProfileReward());

    static Node Vip() => Kit.Card("vipGO",
        Kit.Row(
            Kit.Icon("Crown", Gems.Crown, 60),
            Kit.Body("vipTitleText", Align.Left).Says("profile_vip_activation_text").Flexible()),
        SocialKit.Button("vipButton", "profile_activate_text")).On(Skins.GoldCard);

    static Node Table() => Kit.Card("table",
        Kit.Heading("tableTitle", Align.Center).Says("profile_table_title"),
        Kit.Row(Kit.Spring(), ColumnTitle("profile_table_story"), ColumnTitle("profile_table_purchase")).Gap(10),
        Kit.Column().Named("rowContainer").Gap(8)).Gap(8).With(new Social_ProfileUI_Table());

    static Node Refresh() => SocialKit.Button("updateButton", "social_update", ButtonLook.Secondary, Icons.Restart).Wide(260);

    static Node ColumnTitle(string textId) => Kit.Caption("Caption").Says(textId).OneLine().Wide(CheckColumnWidth);

    /// <summary>
    /// The name belongs to the filled disc, and the tick is its child. Hiding that one node
    /// therefore removes both and leaves the pale ring as the empty state.
    /// </summary>
    static Node Check(string name) => new Node("Cell",
        Kit.Icon("Empty", Skins.Ring, 30, Palette.Mist.WithAlpha(0.35f)),
        Kit.Icon(name, Skins.Round, 30, Palette.Jade).Add(Kit.Icon("Tick", Icons.Check, 20))).Sized(CheckColumnWidth, 30);
}
