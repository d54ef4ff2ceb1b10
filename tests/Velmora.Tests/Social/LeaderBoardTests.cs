/*
 * Plays the leaderboard screen in a simulated game whose network gives prepared replies. Open sets
 * the reply, opens the board within a frame and waits until the loading sign has gone, so a test
 * can look at the result at once. StalledHttp takes the network's place where the test must decide
 * when a reply arrives.
 */
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Social;

public sealed class LeaderBoardTests : IDisposable
{
    const string Api = "api/index.php";

    readonly Player player = Player.OnMainScreen();

    static LeaderBoardController Board => LeaderBoardController.Instance!;

    [Fact]
    public void RowsShowTheServersValuesLiterallyAndTheOwnOneTwice()
    {
        Open("num1=2&nickname1=<b>Ann&b1=2&d1=3&num2=3&num3=*12&nickname3=Me&a3=avatar1.png");

        var rows = player.Find("GlobalList").Get<ScrollView>().Content.Children;
        Assert.Equal([45, 60, 41], rows.Select(row => row.Height));
        // The markup in the name is shown as plain text, and the books shown are b1 + d1, 2 + 3 =
        // 5.
        Assert.Equal(("<b>Ann", "5"), (player.TextOf("GlobalList/nameUser"), player.TextOf("GlobalList/books")));
        // The star in "*12" marks the player's own row and is not shown; that row is repeated
        // below the list.
        Assert.Equal(("12", "Me"), (player.TextOf("bottomUserStats/pos"), player.TextOf("bottomUserStats/nameUser")));
        player.WaitUntil(() => player.Find("bottomUserStats/avatarImage").Get<Image>().Sprite is Picture);

        var firstRow = rows[0];
        player.Tap("FriendsTab");
        Assert.True(player.IsShown("panelLoginIntoFB") && !player.IsShown("BottomSpacePanel"));
        player.Tap("GlobalTab");
        // Coming back to the tab shows the same row object, so the list was not built anew.
        Assert.Same(firstRow, player.Find("GlobalList/Row"));
        Assert.True(!player.IsShown("panelLoginIntoFB") && player.IsShown("BottomSpacePanel"));
    }

    [Fact]
    public void ARowWithoutAPlaceClosesTheBoardWithAnError()
    {
        // The second row has the star of an own row but no number after it.
        Open("num1=1&num2=*");

        player.WaitForText(Localiz.G("DataProcessingError"));
        Assert.False(Board.isOpenLeaderBoard);
    }

    [Fact]
    public void ASecondOpeningAndAReplyAfterTheTimeLimitChangeNothing()
    {
        var stalled = new StalledHttp();
        player.Phone.Http.Network = stalled;
        player.InFrame(Board.OpenLB);
        // The board is still loading, so this must send no second request; the single stored reply
        // below proves it.
        player.InFrame(Board.OpenLB);
        player.WaitForText(Localiz.G("DataProcessingError"));

        // The error has already closed the board, and the late reply must not bring it or the
        // loading sign back.
        Assert.Single(stalled.Replies).SetResult(HttpReply.Failed("Too late"));
        player.Run(1);

        Assert.False(player.IsShown("LeaderBoardLoading") || Board.isOpenLeaderBoard);
    }

    [Fact]
    public void TimeStandsStillDuringAFacebookLoginAndACancelledOneReopensTheBoard()
    {
        // A reply without rows is valid and opens an empty board.
        Open("result=success");
        player.Tap("FriendsTab");
        player.Tap("fbButton");
        var elapsed = player.App.Time.Elapsed;
        player.Run(1);
        // A second of frames has run while the login was open, yet the game's clock has not moved.
        // It moves again once the login is cancelled.
        Assert.Equal(elapsed, player.App.Time.Elapsed);

        player.Tap("StandInLogin/Cancel");

        player.WaitUntil(() => !player.IsShown("LeaderBoardLoading"));
        Assert.True(player.IsShown("panelLoginIntoFB") && player.App.Time.Elapsed > elapsed);
    }

    public void Dispose() => player.Dispose();

    void Open(string reply)
    {
        player.Phone.Http.Answer(Api, reply);
        player.InFrame(Board.OpenLB);
        player.WaitUntil(() => !player.IsShown("LeaderBoardLoading"));
    }

    /// <summary>Leaves leaderboard requests for the test to answer, and fails all others.</summary>
    sealed class StalledHttp : IHttp
    {
        public List<TaskCompletionSource<HttpReply>> Replies { get; } = [];

        public Task<HttpReply> SendAsync(HttpQuery query, Action<float>? progress, CancellationToken cancellation)
        {
            // A query without a form gives null here, which counts as some other request and fails
            // at once.
            if (query.Form?["data"].Contains("leaderboard") != true)
                return Task.FromResult(HttpReply.Failed("No network"));

            Replies.Add(new());
            return Replies[^1].Task;
        }
    }
}
