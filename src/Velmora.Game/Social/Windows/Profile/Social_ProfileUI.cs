/*
 * Fills the player's profile page from the social user data, the saved reading totals and the
 * shop's VIP state. Init writes the whole page and redraws the friends' table, and UpdateProfile
 * repeats that without a callback. The update button asks the server for referrals, passing
 * UpdateTable so that the answer redraws the table alone, and then asks for rewards.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;

namespace Velmora.Social;

/// <summary>The player's own page: name, reading totals, VIP, and the friends who entered the player's code.</summary>
public sealed class Social_ProfileUI : SocialWindow
{
    public float TopInset
    {
        set => Part("SafeArea").OffsetMax = new Vector2(0, -value);
    }

    Social_ProfileUI_Table table => Part<Social_ProfileUI_Table>();

    /// <param name="callback">Runs one frame later.</param>
    public void Init(Action? callback)
    {
        var stats = SLS.Data.Stats;
        Write("nameText", User.authorized ? $"{User.firstName} {User.lastName}" : Localiz.G("profile_player", User.id));
        Write("idText", $"ID: {User.id}");
        Write("infoText", Localiz.G("profile_info_text", stats.TotalStoriesCount, stats.TotalChaptersCount));

        var hasVip = ShopInfo.GetVIPSubscriptionState();
        SetShown(hasVip, "vipTape");
        SetShown(!hasVip, "vipGO");
        // The flag can only be turned on here: once true, it stays true even when the shop reports
        // no subscription.
        User.vipActivated |= hasVip;
        if (User.authorized)
            ImageDownloader.Instanse.Load(Part<Image>("defaultImage"), User.photo);

        UpdateTable();
        if (callback is not null)
            CoroutineTemplate.DoAfterNextFrameCoroutine(this, callback);
    }

    public void UpdateProfile() => Init(null);

    public void UpdateTable()
    {
        table.Node.SetActive(User.referralsData.Count > 0);
        table.UpdateTable();
    }

    protected override void OnCreated()
    {
        OnDismiss("closeButton", Close);
        OnClick("vipButton", MenuNavigation.OpenShopAtVip);
        OnClick("updateButton", () =>
        {
            Module.ServerApi.SendReferralCheck(UpdateTable);
            Module.ServerApi.SendRewardCheck();
        });
    }

    /// <summary>
    /// Instance may be null by now, and then there is nothing to detach from. Otherwise a late
    /// referral answer would still call this destroyed window.
    /// </summary>
    protected override void OnDestroyed() => Social_Module.Instance?.ServerApi.ReferralCallback -= UpdateTable;
}
