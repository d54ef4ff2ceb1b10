/*
 * Builds the node tree of the reward window and attaches its Social_RewardUI, which finds the
 * parts by the names given here, so a name must change in both places.
 */
namespace Velmora.Social;

static class RewardTemplate
{
    public static Node Build() => Kit.Modal("RewardUI",
        Kit.Title("titleText"),
        Kit.Flourish(),
        SocialKit.Avatar("imageGO", "image", 104),
        Lead("mainTextPart1"),
        Kit.Body("mainTextPart2").Hidden(),
        Kit.Column(
            Kit.Caption("rewardTitleText").Says("social_group_ui_reward"),
            Amounts("reward_D", "reward_T")).Named("RewardGO").Gap(8).Pad(16).On(Skins.Well),
        Kit.Caption("mainTextPart3").Hidden(),
        Lead("mainTextPart4"),
        Kit.Body("mainTextPart5").Hidden(),
        Amounts("reward_D2", "reward_T2").Named("CompGO").Pad(22).On(Skins.Well),
        SocialKit.Button("takeButton", "social_continue")).With(new Social_RewardUI());

    static Node Lead(string name) => Kit.Heading(name, Align.Center).Literal().Lines(3).Hidden();

    /// <summary>
    /// The second name belongs to the ticket count: Social_RewardUI puts tickets into reward_T and
    /// reward_T2, which carry the energy gem.
    /// </summary>
    static Node Amounts(string diamonds, string energy) =>
        SocialKit.Amounts("Amounts", SocialKit.Reward(diamonds, Gems.Diamond), SocialKit.Reward(energy, Gems.Energy));
}
