using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Device;

namespace Velmora.Social;

/// <summary>
/// The root of the social features. It owns the saved social state, hears of chapters, stories and purchases, and decides
/// which window they earn.
/// </summary>
public sealed class Social_Module(Social_UIController uiController, Social_Receiver receiver, Social_ServerAPI serverApi)
    : Component
{
    /// <summary>The community window follows this chapter, and the invitation the next one.</summary>
    const int GroupWindowChapter = 3;

    public bool refferalSystemEnabled = true;

    /// <summary>Where a new player is asked for a friend's code.</summary>
    public List<RuntimePlatform> refCodeEnablePlatforms = [RuntimePlatform.Android];

    public static Social_Module? Instance => App.Current.Find<Social_Module>();

    /// <summary>The profile's record once the module has started; a blank one, with everything off, until then.</summary>
    public Social_Data Data { get; private set; } = new();

    public bool IsStarted { get; private set; }
    public Social_API API => Node.Get<Social_API>();
    public Social_UIController UIController => uiController;
    public Social_Receiver Receiver => receiver;
    public Social_ServerAPI ServerApi => serverApi;

    /// <summary>Whether the catalogue has switched the social features on for this platform.</summary>
    public new bool Enabled => Platform switch
    {
        RuntimePlatform.Android => Data.androidEnabled,
        RuntimePlatform.IPhonePlayer => Data.iosEnabled,
        _ => false,
    };

    /// <summary>The module, for its own parts and windows, which never outlive it.</summary>
    internal static Social_Module Current => App.Current.Get<Social_Module>();

    /// <summary>The invitation is the one place that shows the player's code, so it waits until there is one.</summary>
    bool IsInvitationDue => Data.userData is { playerHasSeenInviteWindow: false, referralCode: not "" };

    static RuntimePlatform Platform => App.Get<DeviceInfo>().Platform;

    /// <param name="serverData">Null when the catalogue has no social section; the saved values then stay.</param>
    /// <param name="callback">Runs once, when the start-up may go on.</param>
    public void Init(Social_Data data, Social_JsonServerData? serverData, Action callback)
    {
        (Data, IsStarted) = (data, true);
        if (serverData is not null)
        {
            data.rewardData = serverData.rewardsData;
            data.iosEnabled = serverData.iosEnabled;
            data.androidEnabled = serverData.androidEnabled;
        }

        if (Enabled)
            StartServices(callback);
        else if (GameController.instance.IsItProVersion)
            callback();
        else
            GameController.instance.OpenGDPRWindow(callback);
    }

    public void OnFirstEntry(Action callback)
    {
        if (refferalSystemEnabled)
            SLS.Save();

        if (refferalSystemEnabled && refCodeEnablePlatforms.Contains(Platform))
            uiController.ShowWelcomUICode(callback);
        else
            callback();
    }

    /// <param name="callback">Runs when the community window closes, or at once without a referral programme.</param>
    public void OnPassChapter(int totalChaptersCount, Action callback)
    {
        Data.userData.chaptersPass++;
        if (!refferalSystemEnabled)
        {
            callback();
        }
        else if (Enabled && totalChaptersCount == GroupWindowChapter)
        {
            uiController.ShowGroupUI(callback);
        }
        else if (Enabled && totalChaptersCount > GroupWindowChapter && IsInvitationDue)
        {
            uiController.ShowInviteUI();
            Data.userData.playerHasSeenInviteWindow = true;
        }
    }

    public void OnPassStory()
    {
        Data.userData.storiesPass++;
        if (!refferalSystemEnabled || !Enabled || Data.userData is not { referralRegistered: true, storiesPass: 1 })
            return;

        serverApi.SendEndStorie();
        uiController.ShowRewards([new() { rewardType = RewardKind.OwnFinishedStory, data = Data.rewardData.storyPassBonus }]);
    }

    public void OnPurchase()
    {
        if (!Enabled || Data.firstPurchaseMade)
            return;

        Data.firstPurchaseMade = true;
        SLS.Save();
        if (refferalSystemEnabled)
            serverApi.SendFirstBuy();
    }

    public void OnProfileOpen()
    {
        if (Enabled)
            uiController.ShowProfileUI(CloseShopOpenedFromMenu);
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    void StartServices(Action callback)
    {
        API.Init();
        serverApi.Connect();
        if (Data.firstEntryMade)
        {
            callback();
            return;
        }

        OnFirstEntry(() =>
        {
            Data.firstEntryMade = true;
            callback();
        });
    }

    static void CloseShopOpenedFromMenu()
    {
        if (SLS.Data.Stats.LastShopOpeningWasFromMenu && ShopUIController.Instance.OpenState)
            ShopUIController.Instance.Close();
    }
}
