using Vantrel.Server;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

public enum TabsLB
{
    Global,
    Region,
    Friends,
}

/// <summary>
/// Opens the leaderboard: fetches its boards one after the other, each within a time limit, then shows the panel.
/// </summary>
public sealed class LeaderBoardController(LeaderBoardPanel panel, Node lightLoadingWrapper) : Component
{
    /// <summary>Set when the profile server answers a login; the wait after a Facebook login ends on it.</summary>
    public bool isFriendDataRecieved;

    /// <summary>The opening or the wait after a login, whichever runs.</summary>
    Routine? fetching;

    public static LeaderBoardController? Instance => App.Current.Find<LeaderBoardController>();

    public bool isOpenLeaderBoard => panel.Node.ActiveSelf;

    public bool IsOpenOrLoading => isOpenLeaderBoard || fetching is { IsRunning: true };

    static ServerStoriesJSONData Configuration => GameController.instance.ServerM.JSONData;
    static bool IsOnFacebook => App.Get<IFacebook>().IsLoggedIn;

    public void OpenLB()
    {
        if (fetching is not { IsRunning: true })
            fetching = StartRoutine(GetServerDataAndFillLB());
    }

    public void CloseLB()
    {
        fetching?.Stop();
        lightLoadingWrapper.SetActive(false);
        panel.ResetData();
        panel.Node.SetActive(false);
        App.Find<BottomMenuController>()?.SetButtonState(BottomMenu.LeaderBoard, false);
    }

    public void LoginFB()
    {
        // The player may have logged in from another window while the board was open.
        if (IsOnFacebook)
        {
            OpenLB();
            return;
        }

        lightLoadingWrapper.SetActive(true);
        App.Get<SocialManager>().LoginFB();
    }

    /// <summary>Reopens the board after a Facebook login; after a successful one, once the profile server knows of it.</summary>
    public void FBIsLoggedIn(bool state)
    {
        fetching?.Stop();
        fetching = StartRoutine(state ? ReopenAfterLogin() : GetServerDataAndFillLB());
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        panel.LoginRequested += LoginFB;
        panel.RowRejected += DisplayErrorWindow;
    }

    IEnumerable<Wait> ReopenAfterLogin()
    {
        isFriendDataRecieved = false;
        yield return Within(Configuration.TimeLimit4FBLoginCompleatInMilisec, () => isFriendDataRecieved);
        if (isFriendDataRecieved)
            yield return Wait.For(GetServerDataAndFillLB());
        else
            DisplayErrorWindow();
    }

    IEnumerable<Wait> GetServerDataAndFillLB()
    {
        panel.ResetData();
        lightLoadingWrapper.SetActive(true);
        TabsLB[] tabs = IsOnFacebook ? [TabsLB.Friends, TabsLB.Global, TabsLB.Region] : [TabsLB.Global, TabsLB.Region];
        foreach (var tab in tabs)
        {
            // Each step has a flag of its own, so a reply that comes after its time limit changes nothing on screen.
            var isDataRecieved = false;
            GetServerDataFor(tab, filled => isDataRecieved = filled);
            yield return Within(Configuration.TimeLimit4ServerRequestInMilisec, () => isDataRecieved);
            if (!isDataRecieved)
            {
                DisplayErrorWindow();
                yield break;
            }
        }

        lightLoadingWrapper.SetActive(false);
        panel.FillTabs();
    }

    static void GetServerDataFor(TabsLB tab, Action<bool> callback) => App.Get<Vantrel.Server.ServerManager>().GetLeaderboard(
        tab == TabsLB.Region ? Localiz.CurrentLanguage : "", tab == TabsLB.Friends ? SocialNet.Meta : SocialNet.None, callback);

    /// <summary>Until the condition holds or the time is up.</summary>
    static Wait Within(int milliseconds, Func<bool> condition)
    {
        var deadline = App.Time.Elapsed + milliseconds / 1000.0;
        return Wait.Until(() => condition() || App.Time.Elapsed > deadline);
    }

    void DisplayErrorWindow()
    {
        CloseLB();
        App.Find<BottomMenuController>()?.SetButtonState(BottomMenu.Home, true);
        GameController.instance.MenuUI.OpenInformationWindow(Localiz.G("DataProcessingError"), null, null);
    }
}
