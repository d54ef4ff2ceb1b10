/*
 * Opens a community page chosen by the current language, then starts a delayed routine that hides
 * the window and grants the reward.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Offers a reward for a visit to the community's page: on VK in Russian, else on Facebook.</summary>
sealed class CommunityWindow : ModalWindow
{
    const float RewardDelay = 0.2f;

    public CommunityWindow(Node root) : base(root)
    {
        root.Bind("VisitButton", Visit);
        root.Bind("CloseButton", Hide);
    }

    public void Open()
    {
        Root.SetText("VisitButton", Localiz.G("SocialNetworkWindowButton", LocalizController.IsRussian ? "VK" : "Facebook"));
        Show();
    }

    void Visit()
    {
        Action openPage = LocalizController.IsRussian ? MenuLinks.OpenVkCommunity : MenuLinks.OpenFacebookCommunity;
        openPage();
        MenuUIController.Instance.StartRoutine(GameController.instance.DelaySmth(Reward, RewardDelay));
    }

    void Reward()
    {
        // The player may have closed the window during the delay, and a second Hide would unlock
        // the escape handler without a matching lock.
        if (Root.ActiveSelf)
            Hide();

        GameController.instance.GiveRewardForSocialNetworks();
    }
}
