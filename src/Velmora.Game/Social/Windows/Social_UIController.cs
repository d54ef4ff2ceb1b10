namespace Velmora.Social;

/// <summary>Makes the social windows on its own layer, and shows rewards one after the other.</summary>
public sealed class Social_UIController : Component
{
    /// <summary>The inset of the profile window's top edge, which keeps it clear of a tall phone's notch.</summary>
    public float offset;

    /// <summary>Every reward of this run: those before <see cref="rewardCounter"/> have been taken.</summary>
    readonly List<ReciveRewardData> dataList = [];

    int rewardCounter;
    Social_ProfileUI? profileUI;

    Social_ProfileUI? OpenProfile => profileUI is { IsAlive: true, Node.ActiveSelf: true } ? profileUI : null;

    public void SetDeviseTo_iPhoneX(float topInset) => offset = topInset;

    /// <summary>Stretches a newly built window over the layer, and returns its controller.</summary>
    public T CreateUI<T>(Node window) where T : SocialWindow
    {
        Node.Add(window.Stretch());
        return window.Get<T>();
    }

    /// <summary>
    /// The start-up waits behind this window, so the layer lies above the boot screen for as long as it is open.
    /// </summary>
    public void ShowWelcomUICode(Action callback)
    {
        var usualOrder = Node.SortingOrder;
        Node.OnLayer(Layer.Loading, rank: 9);
        CreateUI<Social_WelcomeUI_Code>(WelcomeTemplate.Build()).Init(() =>
        {
            Node.SortingOrder = usualOrder;
            callback();
        });
    }

    public void ShowGroupUI(Action? callback) => CreateUI<Social_GroupUI>(GroupTemplate.Build()).Init(callback);

    public void ShowInviteUI() => CreateUI<Social_InviteUI>(InviteTemplate.Build()).Init();

    /// <summary>Queues the rewards behind any that still wait. The server repeats a reward until it is confirmed.</summary>
    public void ShowRewards(IEnumerable<ReciveRewardData> rewards)
    {
        var module = Social_Module.Current;
        var wasIdle = rewardCounter == dataList.Count;
        foreach (var reward in rewards)
        {
            if (module.Data.userData.takenRewardIds?.Contains(reward.id) == true)
                module.ServerApi.SendRewardReceive([reward.id]);
            else if (reward.id == ReciveRewardData.DeviceMadeId || !dataList.Exists(queued => queued.id == reward.id))
                dataList.Add(reward);
        }

        if (wasIdle)
            ShowCurrentReward();
    }

    /// <param name="callback">Runs one frame after the window has been filled.</param>
    public void ShowProfileUI(Action? callback)
    {
        profileUI = OpenProfile ?? CreateUI<Social_ProfileUI>(ProfileTemplate.Build());
        profileUI.TopInset = offset;
        profileUI.Init(callback);
    }

    public void UpdateProfile() => OpenProfile?.UpdateProfile();

    public void CloseProfile() => OpenProfile?.Close();

    protected override void OnCreated() => App.RegisterFirst(this);

    void NextReward()
    {
        rewardCounter++;
        ShowCurrentReward();
    }

    void ShowCurrentReward()
    {
        if (rewardCounter < dataList.Count)
            CreateUI<Social_RewardUI>(RewardTemplate.Build()).Init(dataList[rewardCounter], NextReward);
    }
}
