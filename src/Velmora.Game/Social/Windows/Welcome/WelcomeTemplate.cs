/*
 * Builds the welcome window with the parts of all its stages in one column and attaches
 * Social_WelcomeUI_Code, which switches between them by name. The loadingImage2 spinner covers the
 * wait for registration, while loadingImage and loadingText cover the check of a code. The
 * continue button is not hidden at any stage, so the player can leave during either wait.
 */
using Velmora.Foundation;

namespace Velmora.Social;

static class WelcomeTemplate
{
    const int LongestCode = 12;

    public static Node Build() => Kit.Modal("WelcomeUI",
        Kit.Title("titleText").Says("social_weclome_ui_title"),
        Kit.Flourish(),
        SocialKit.Spinner("loadingImage2"),
        Kit.Body("codeTitleText").Says("social_weclome_ui_ref_code").Hidden(),
        Kit.Row(
            Kit.Input("inputField", LongestCode, Align.Center).Says("social_code_placeholder").Flexible(),
            SocialKit.Button("submitButton", "social_submit", ButtonLook.Secondary).Wide(156)).Named("inputFieldGo").Hidden(),
        Kit.Caption("infoText").Says("social_weclome_ui_info").Hidden(),
        SocialKit.Error("errorText"),
        SocialKit.Spinner("loadingImage").Hidden(),
        Kit.Caption("loadingText").Says("social_weclome_ui_loading").Hidden(),
        Kit.Heading("rewardTitleText", Align.Center).Says("social_weclome_ui_reward_title").Hidden(),
        SocialKit.Reward("reward", Gems.Diamond, 40).Hidden(),
        Friend().Hidden(),
        Kit.Body("nextRewardTitleText").Says("social_weclome_ui_next_reward").Hidden(),
        SocialKit.Amounts("nextRewardGo",
            SocialKit.Amount("Diamonds", Gems.Diamond, 24, "nextRewardDiamondsText"),
            SocialKit.Amount("Energy", Gems.Energy, 24, "nextRewardTicketsText")).Hidden(),
        SocialKit.Button("continueButton", "social_continue")).With(new Social_WelcomeUI_Code());

    /// <summary>
    /// The name userImageGo belongs to the whole row, so showing it reveals the picture and both
    /// texts together. The title set here is only a first text, which ShowSuccess replaces with the
    /// one for the friend's gender.
    /// </summary>
    static Node Friend() => Kit.Row(
        SocialKit.Avatar("Avatar", "userImage", 72),
        Kit.Column(
            Kit.Caption("inviteTitleText", Align.Left).Reads(Localiz.G("social_weclome_ui_invite")),
            Kit.Heading("inviteNameText").Literal().OneLine()).Gap(2).Flexible())
            .Named("userImageGo").Gap(18).Pad(16).On(Skins.Well);
}
