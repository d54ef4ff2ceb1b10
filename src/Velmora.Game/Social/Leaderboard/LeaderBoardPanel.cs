/*
 * Shows one leaderboard tab at a time, with the player's own row below it. LeaderBoardController
 * calls ResetData before fetching and FillTabs once the boards have arrived; after that, the
 * toggles drive SetTabState. Rows come from SocialManager's boards, and displayedFilledList
 * remembers which tabs have theirs. A login request or an unreadable row is passed to the
 * controller through events.
 */
using Vantrel.Server;
using Velmora.Foundation;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

/// <summary>The leaderboard's three tabs. A tab's rows are built when it is first shown after an opening.</summary>
public sealed class LeaderBoardPanel : BoundView
{
    readonly HashSet<TabsLB> displayedFilledList = [];

    public event Action? LoginRequested;

    /// <summary>A board holds a row whose place cannot be read.</summary>
    public event Action? RowRejected;

    Button fbButton => Part<Button>();
    LeaderBoardUsersStatsConfig bottomUserStats => Part<LeaderBoardUsersStatsConfig>();

    public void ResetData()
    {
        // Friends counts as filled even when it was shown without a login and so has no rows.
        // Clearing the set lets it fill after the login.
        displayedFilledList.Clear();
        foreach (var row in Enum.GetValues<TabsLB>().SelectMany(tab => ListOf(tab).Content.Children).ToList())
            row.DestroyNow();
    }

    public void FillTabs()
    {
        // The panel must be active before rows are built, because SetStats starts a photo download
        // only for a row that is active in the hierarchy.
        Node.SetActive(true);
        foreach (var tab in Enum.GetValues<TabsLB>())
            SetTabState(tab, SwitchOf(tab).IsOn);
    }

    public void SetGlobalTabState(bool isOn) => SetTabState(TabsLB.Global, isOn);

    public void SetRegionTabState(bool isOn) => SetTabState(TabsLB.Region, isOn);

    public void SetFriendTabState(bool isOn) => SetTabState(TabsLB.Friends, isOn);

    protected override void OnCreated()
    {
        fbButton.Clicked += () => LoginRequested?.Invoke();
        SwitchOf(TabsLB.Global).Changed += SetGlobalTabState;
        SwitchOf(TabsLB.Region).Changed += SetRegionTabState;
        SwitchOf(TabsLB.Friends).Changed += SetFriendTabState;
    }

    Toggle SwitchOf(TabsLB tab) => Part<Toggle>($"{tab}Tab");

    ScrollView ListOf(TabsLB tab) => Part<ScrollView>($"{tab}List");

    void SetTabState(TabsLB tab, bool isOn)
    {
        // Switching tabs also reports the toggle that goes off; the one that goes on does all the
        // work.
        if (!isOn)
            return;

        SetActiveTheTab(tab);
        var needsLogin = tab == TabsLB.Friends && !App.Get<IFacebook>().IsLoggedIn;
        SetShown(needsLogin, "panelLoginIntoFB");
        var rows = needsLogin ? [] : BoardOf(tab);
        // A filled tab skips the building and only refreshes the bottom row. A failed build leaves
        // that row untouched.
        if (displayedFilledList.Contains(tab) || CreateUserStatsList(tab, rows))
            FillBottomPanelStats(rows.FirstOrDefault(row => row.IsOwnRow));
    }

    void SetActiveTheTab(TabsLB tab)
    {
        foreach (var other in Enum.GetValues<TabsLB>())
            SetShown(other == tab, $"{other}List");
    }

    void FillBottomPanelStats(SocialData? currentPlayerStats)
    {
        SetShown(currentPlayerStats is not null, "BottomSpacePanel");
        if (currentPlayerStats is not null)
            bottomUserStats.SetStats(currentPlayerStats);
    }

    bool CreateUserStatsList(TabsLB tab, IEnumerable<SocialData> rows)
    {
        var list = ListOf(tab);
        foreach (var record in rows)
        {
            var row = LeaderBoardTemplate.Row();
            // The row joins the list before it gets its data; outside the active tree it would
            // request no photo.
            list.Content.Add(row);
            if (!row.Get<LeaderBoardUsersStatsConfig>().SetStats(record))
            {
                OwnDebug.LogError($"TryParse {record.ID} error!");
                RowRejected?.Invoke();
                return false;
            }
        }

        list.NormalizedPosition = 1;
        // The caller has checked that the tab is not in the set, so Add returns true here.
        return displayedFilledList.Add(tab);
    }

    static IEnumerable<SocialData> BoardOf(TabsLB tab)
    {
        var boards = App.Get<SocialManager>();
        return (tab switch { TabsLB.Global => boards.TopAll, TabsLB.Region => boards.TopRegion, _ => boards.TopFriends }).Values;
    }
}
