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
        displayedFilledList.Clear();
        foreach (var row in Enum.GetValues<TabsLB>().SelectMany(tab => ListOf(tab).Content.Children).ToList())
            row.DestroyNow();
    }

    public void FillTabs()
    {
        Node.SetActive(true);
        ShowTab(Enum.GetValues<TabsLB>().First(tab => SwitchOf(tab).IsOn));
    }

    protected override void OnCreated()
    {
        fbButton.Clicked += () => LoginRequested?.Invoke();
        foreach (var tab in Enum.GetValues<TabsLB>())
        {
            SwitchOf(tab).Changed += isOn =>
            {
                if (isOn)
                    ShowTab(tab);
            };
        }
    }

    Toggle SwitchOf(TabsLB tab) => Part<Toggle>($"{tab}Tab");

    ScrollView ListOf(TabsLB tab) => Part<ScrollView>($"{tab}List");

    void ShowTab(TabsLB tab)
    {
        foreach (var other in Enum.GetValues<TabsLB>())
            SetShown(other == tab, $"{other}List");

        var needsLogin = tab == TabsLB.Friends && !App.Get<IFacebook>().IsLoggedIn;
        SetShown(needsLogin, "panelLoginIntoFB");
        var rows = needsLogin ? [] : BoardOf(tab);
        if (!displayedFilledList.Contains(tab) && !CreateUserStatsList(tab, rows))
            return;

        var currentPlayerStats = rows.FirstOrDefault(row => row.IsOwnRow);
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
            list.Content.Add(row);
            if (!row.Get<LeaderBoardUsersStatsConfig>().SetStats(record))
            {
                OwnDebug.LogError($"TryParse {record.ID} error!");
                RowRejected?.Invoke();
                return false;
            }
        }

        list.NormalizedPosition = 1;
        return displayedFilledList.Add(tab);
    }

    static IEnumerable<SocialData> BoardOf(TabsLB tab)
    {
        var boards = App.Get<SocialManager>();
        return (tab switch { TabsLB.Global => boards.TopAll, TabsLB.Region => boards.TopRegion, _ => boards.TopFriends }).Values;
    }
}
