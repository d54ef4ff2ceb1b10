/*
 * Lays out the community window that Social_GroupUI drives. That class finds, shows and hides
 * parts by names such as "joinButton", so a rename must be made in both; the parts hidden here
 * wait for the join or its outcome.
 */
namespace Velmora.Social;

static class GroupTemplate
{
    public static Node Build() => Kit.Modal("GroupUI",
        Kit.Emblem(Icons.People, Palette.GoldLight),
        Kit.Title("titleText").Says("social_free_diamonds"),
        Kit.Body("mainText").Says("social_group_ui_main"),
        SocialKit.Error("errorText").Says("social_group_ui_error"),
        Kit.Body("rewardText").Says("social_group_ui_reward").Hidden(),
        SocialKit.Reward("reward", Gems.Diamond, 40),
        SocialKit.Spinner("loadingImage").Hidden(),
        Kit.Caption("loadingText").Says("social_group_ui_loading").Hidden(),
        SocialKit.Button("joinButton", "social_join"),
        SocialKit.Link("laterButton", "social_later"),
        SocialKit.Button("middleButton", "social_later", ButtonLook.Secondary).Hidden()).With(new Social_GroupUI());
}
