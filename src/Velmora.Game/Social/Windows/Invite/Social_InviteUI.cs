/*
 * Drives the invitation window. Creation fills the bonuses and attaches the buttons, while Init
 * puts in the player's code, so both must have run before the window is complete. A share reported
 * by the receiver replaces it with the reward notice.
 */
using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>Shows the player's own referral code and what a friend who enters it will earn.</summary>
public sealed class Social_InviteUI : SocialWindow
{
    Label codeText => Part<Label>();

    public void Init() => Setup(User.referralCode);

    public void Setup(string code) => codeText.Text = code;

    protected override void OnCreated()
    {
        // The rows follow the friend's progress: entering the code, finishing a story, making a
        // purchase.
        ShowBonus("reward1", Bonuses.registrationBonus);
        ShowBonus("reward2", Bonuses.storyPassBonus);
        ShowBonus("reward3", Bonuses.firstBuyBonus);
        OnClick("copyButton", Copy);
        OnClick("shareButton", () => Module.API.SendReferralCode(User.referralCode));
        OnDismiss("laterButton", Close);
        Module.Receiver.shareCallback += OnShared;
    }

    /// <summary>
    /// Uses Instance, which may be null, because the module can already be gone when the window is
    /// destroyed.
    /// </summary>
    protected override void OnDestroyed() => Social_Module.Instance?.Receiver.shareCallback -= OnShared;

    void ShowBonus(string row, Social_RewardData bonus)
    {
        Part<Social_UIElement_Reward>($"{row}_d").Init(bonus.diamonds);
        Part<Social_UIElement_Reward>($"{row}_t").Init(bonus.tickets);
    }

    void Copy()
    {
        // Copies what the label shows, so a code given to Setup is the one copied.
        App.Get<IClipboard>().Text = codeText.Text;
        Part<Label>("codeTitleText").Text = Localiz.G("social_code_copied");
    }

    void OnShared()
    {
        Module.UIController.CreateUI<Social_InviteUI_RewardInfo>(InviteTemplate.RewardInfo());
        Close();
    }
}

/// <summary>Takes the invitation's place after a share, and says where the reward will arrive.</summary>
public sealed class Social_InviteUI_RewardInfo : SocialWindow
{
    protected override void OnCreated() => OnDismiss("continueButton", Close);
}
