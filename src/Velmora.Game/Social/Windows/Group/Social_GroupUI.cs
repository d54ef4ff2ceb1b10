using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>Offers a bonus for joining the makers' community, and checks whenever the player leaves or comes back.</summary>
public sealed class Social_GroupUI : SocialWindow
{
    Action? onClose;

    Social_UIElement_Reward reward => Part<Social_UIElement_Reward>();

    public void Init(Action? callback) => onClose = callback;

    public override void Close()
    {
        onClose?.Invoke();
        base.Close();
    }

    public void OnCheck() => Module.API.CheckGroup(OnMembership);

    protected override void OnCreated()
    {
        OnClick("joinButton", Join);
        OnDismiss("laterButton", Close);
        OnClick("middleButton", Close);
        reward.Init(Bonuses.groupBonus.diamonds);
        Module.Receiver.groupInfoCallback += OnMembership;
    }

    protected override void OnDestroyed() => Social_Module.Instance?.Receiver.groupInfoCallback -= OnMembership;

    protected override void OnFocus(bool focused) => OnCheck();

    void Join()
    {
        Hide("mainText", "errorText", "reward", "joinButton", "laterButton");
        Show("loadingImage", "loadingText", "middleButton");

        // A player who is logged in already never leaves the game, so no change of focus would start the check.
        Module.API.Auth(_ => OnCheck(), failed: () => OfferAgain("errorText"));
    }

    void OnMembership(bool inGroup)
    {
        // Checks overlap, and the first to succeed settles the matter.
        if (User.groupBonusAdded)
            return;

        if (inGroup)
        {
            User.groupBonusAdded = true;
            Bonuses.groupBonus.Credit();
            SLS.Save();
            ShowJoined();
        }
        else if (IsAlive)
        {
            Part<Label>("mainText").Text = Localiz.G("social_group_ui_not_member");
            OfferAgain("mainText");
        }
    }

    void OfferAgain(string explanation)
    {
        if (!IsAlive)
            return;

        Hide("loadingImage", "loadingText", "middleButton");
        Show(explanation, "joinButton", "laterButton");
    }

    void ShowJoined()
    {
        if (!IsAlive)
            return;

        Hide("mainText", "errorText", "loadingImage", "loadingText", "joinButton", "laterButton");
        Show("rewardText", "middleButton");
        reward.Init(Bonuses.groupBonus.diamonds);
        Part<Social_UIElement_Button>("middleButton").SetText(Localiz.G("social_continue"));
    }
}
