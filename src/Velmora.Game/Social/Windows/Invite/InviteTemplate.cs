/*
 * Lays out the invitation and the notice that follows a share. Social_InviteUI and
 * Social_InviteUI_RewardInfo find their parts by the names given here, so names and look-ups must
 * change together.
 */
namespace Velmora.Social;

static class InviteTemplate
{
    public static Node Build() => Kit.Modal("InviteUI",
        Kit.Emblem(Gems.Gift),
        Kit.Title("titleText").Says("social_free_diamonds"),
        Kit.Column(Step(1), Kit.Line(), Step(2), Kit.Line(), Step(3)).Gap(10).Pad(new Insets(18, 14)).On(Skins.Well),
        Kit.Column(
            Kit.Caption("codeTitleText").Says("social_invite_ui_code_title").Tinted(Palette.InkSoft),
            Kit.Text("codeText", Typography.Action.At(40).In(Palette.Ink)).Literal().Tall(50)).Gap(0).Pad(14).On(Skins.Paper),
        Kit.Buttons(
            SocialKit.Button("copyButton", "social_copy", ButtonLook.Secondary, Icons.Copy),
            SocialKit.Button("shareButton", "social_share", icon: Icons.Share)),
        SocialKit.Link("laterButton", "social_later")).With(new Social_InviteUI());

    public static Node RewardInfo() => Kit.Modal("InviteRewardInfo",
        Kit.Emblem(Gems.Gift),
        Kit.Title("titleTiex").Says("social_free_diamonds"),
        Kit.Body("mainTiex").Says("social_invite_info_ui_text"),
        SocialKit.Button("continueButton", "social_continue")).With(new Social_InviteUI_RewardInfo());

    /// <summary>
    /// Builds one row whose names and text id come from its number: 2 gives "mainText2",
    /// "social_invite_ui_text_2", "reward2_d" and "reward2_t". ShowBonus fills the two amounts, and
    /// one of 0 is hidden. The fixed widths apply to each row, which keeps the amounts in columns.
    /// </summary>
    static Node Step(int number) => Kit.Row(
        Kit.Text($"mainText{number}", Typography.Body.At(18), Align.Left).Says($"social_invite_ui_text_{number}").Flexible(),
        SocialKit.Reward($"reward{number}_d", Gems.Diamond, 18).Wide(58).Aligned(Align.Left),
        SocialKit.Reward($"reward{number}_t", Gems.Energy, 18).Wide(76).Aligned(Align.Left)).Gap(6).Tall(46);
}
