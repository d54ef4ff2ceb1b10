/*
 * Calls the profile server's Answer directly, with requests built and replies read by
 * ProfileProtocol, so no network is involved. xUnit makes a new instance for each test case, and
 * Open puts a database and a server over that instance's temporary folder. Read, Board and OwnRow
 * all go through Send, while Operate works on the same folder with the operator's commands.
 */
using Vantrel.Server;
using Velmora.Server;
using Velmora.Server.Profiles;
using Velmora.Server.Storage;
using Velmora.Tests.Support;

namespace Velmora.Tests.Server;

/// <summary>The profile server, spoken to and read with the game's own codec.</summary>
public sealed class ProfileServerTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-profiles-");
    Database database = null!;
    ProfileServer server = null!;

    public ProfileServerTests() => Open();

    [Fact]
    public void ABonusIsPaidOnceAndWaitsOutABan()
    {
        // The server has not heard of anna yet, so the command is refused with exit code 1. Her
        // own request on the next line makes her known, and its empty answer shows that nothing
        // was credited.
        Assert.Equal(1, Operate("bonus", "anna", "--diamonds", "5"));
        Assert.Equal("", Send("anna", "bonus"));
        Operate("bonus", "anna", "--diamonds", "5");
        Operate("bonus", "anna", "--diamonds", "2", "--energy", "30");

        Operate("ban", "anna");
        // A banned reader gets "block" and the waiting bonus is not used up. Boris's board then
        // holds a single row, so anna is left off it as well.
        Assert.Equal("block", Send("anna", "bonus"));
        Assert.Single(Board("boris", "Elvish"));
        Operate("ban", "anna", "--lift");

        Assert.Equal("", Send("boris", "bonus"));
        // Both bonuses arrive in one reply, 5 + 2 = 7 diamonds and 30 energy, and the next request
        // finds nothing left.
        Assert.Equal("diamonds=7&ruby=0&energy=30", Send("anna", "bonus"));
        Assert.Equal("", Send("anna", "bonus"));
    }

    [Fact]
    public void LaunchTotalsMakeUpForLostReportsButNeitherRepeatNorLowerThem()
    {
        // Reports with First false add up: two chapters and one card for Fenwick_1.
        Read("anna", new("Fenwick_1", 1, false, false, 0, First: false));
        Read("anna", new("Fenwick_1", 1, false, false, 0, First: false));
        Read("anna", new("Fenwick_1", 0, false, false, 1, First: false));
        Read("anna", new("Dates_1", 0, false, true, 0, First: false));
        for (var launch = 0; launch < 2; launch++)
        {
            // With First true the numbers are totals, which can raise what is stored but not lower
            // it: 0 chapters leave the 2 in place, while 3 cards replace 1.
            Read("anna", new("Fenwick_1", 0, true, false, 3, First: true));
            Read("anna", new("Kestrel_1", 4, false, false, 0, First: true));
            Read("anna", new("Dates_1", 0, false, true, 0, First: true));
        }

        var own = Assert.Single(Board("anna", "Elvish"));
        // Chapters are 2 for Fenwick_1 and 4 for Kestrel_1, so 6. The second round of the loop
        // changes nothing.
        Assert.Equal(("*1", 6, 1, 1, 3), (own.ID, own.Chapters, own.Books, own.Dates, own.Cards));
    }

    [Fact]
    public void ABoardEndsWithTheOwnRowWhenThatIsNotAmongTheFirstHundred()
    {
        database.InTransaction(() =>
        {
            for (var chapters = 1; chapters <= 120; chapters++)
                Read($"rival{chapters}", new("Book", chapters, false, false, 0, First: true));
        });

        var board = Board("anna", "Elvish");

        // Anna has read nothing, so 120 rivals stand before her: the board gives places 1 to 100
        // and then her own, starred, as 121. The top row is rival120.
        Assert.Equal([.. Enumerable.Range(1, 100).Select(place => $"{place}"), "*121"], board.Select(row => row.ID));
        Assert.Equal(120, board[0].Chapters);
        // Anna's language is Elvish, so the Dwarvish board has no row even for her, and the reply
        // is the bare success.
        Assert.Equal("result=success", Send("anna", "leaderboard", ("region", "Dwarvish")));
    }

    [Fact]
    public void ANicknameCannotForgeARowAndFriendsAreFoundByFacebookId()
    {
        // Replies are key=value pairs joined by "&", so this nickname tries to add pairs of its
        // own. The server turns "&" into "+" and "=" into "-", and leaves the quote and the
        // backslash alone.
        Send("mallory", "login", ("meta_id", "11"), ("nickname", "\"M\\&num3=*1&p1=999"));
        Send("stranger", "login", ("meta_id", "33"));

        // Only mallory has one of the ids asked for: nobody has 22, and the stranger's 33 is not
        // in the list.
        var friends = Board("anna", "", ("friends_meta", "11&22"));

        Assert.Equal(["1", "*2"], friends.Select(row => row.ID));
        Assert.Equal(("\"M\\+num3-*1+p1-999", 0), (friends[0].NickName, friends[0].Points));
    }

    [Fact]
    public void NamesReadBackTheSameAfterARestartAndALongOneLosesOnlyWholeCharacters()
    {
        var names = AwkwardText.All.Select(word => $"{word} {word}").ToList();
        foreach (var (index, name) in names.Index())
            Send($"reader{index}", "login", ("nickname", name));
        // Room is left for five code points, but the family emoji has seven: four people and three
        // joiners. It must go as a whole, not be cut to a smaller family.
        var letters = new string('a', ProfileRequest.MaxNameLength - 5);
        Send("long", "login", ("nickname", letters + "👨\u200D👩\u200D👧\u200D👦"));

        // The old database is closed before a new one opens on the same folder, so the names below
        // can come only from disk.
        database.Dispose();
        Open();

        Assert.Equal(names, names.Index().Select(row => OwnRow($"reader{row.Index}").NickName));
        Assert.Equal(letters, OwnRow("long").NickName);
    }

    [Fact]
    public void AFallbackAvatarIsTakenOnceAndAForeignPictureNever()
    {
        // Each login builds on the one before: the first fallback is taken, a second one is
        // ignored, a path outside the avatars is ignored, and a chosen avatar replaces the
        // fallback.
        Assert.Equal("avatar3.png", AvatarAfter("http://host/images/avatar/avatar3.png", isFallback: true));
        Assert.Equal("avatar3.png", AvatarAfter("http://host/images/avatar/avatar5.png", isFallback: true));
        Assert.Equal("avatar3.png", AvatarAfter("http://host/../../secret.png", isFallback: false));
        Assert.Equal("avatar7.png", AvatarAfter("http://host/images/avatar/avatar7.png", isFallback: false));

        string AvatarAfter(string photo, bool isFallback) =>
            ProfileProtocol.ReadReply(Send("anna", "login", ("photo", photo), ("firstphoto", isFallback)))["avatar"];
    }

    [Fact]
    public void ASupportReportIsStoredAsTheGameHadIt()
    {
        const string Profile = """{"PlayerName":"Zoë & Я + 100%"}""";

        // The profile is form-encoded before it is nested in the request. Its plus sign would come
        // back as a space if it were decoded once too often.
        Assert.Equal("result=success", Send("anna", "save", ("save", ProfileProtocol.EncodeFormValue(Profile))));

        Assert.Equal([Profile], database.Query($"SELECT profile FROM support_reports", row => row.GetString(0)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"method":"login","user_id":7,"content":"{}"}""")]
    [InlineData("""{"method":"login","user_id":"","content":"{}"}""")]
    [InlineData("""{"method":"login","user_id":"anna","content":"{"}""")]
    [InlineData("""{"method":"erase","user_id":"anna","content":"{}"}""")]
    public void AMalformedRequestChangesNothing(string request)
    {
        Assert.Equal("", server.Answer(request));
        // Sample readers are already in the table, so the count passes over them. Even the unknown
        // method with a valid user leaves no row for anna.
        Assert.Equal(0, database.QueryInt($"SELECT count(*) FROM readers WHERE user_id NOT LIKE 'sample%'"));
    }

    public void Dispose()
    {
        // The database is closed first, as its open files could keep the folder from being
        // deleted.
        database.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Also serves as the restart, for which the caller must dispose of the old database first.
    /// </summary>
    void Open()
    {
        database = ProfileDatabase.Open(ServerOptions.DataDirectoryIn(data.FullName));
        server = new ProfileServer(new ReaderStore(database), TimeProvider.System);
    }

    SocialData OwnRow(string user) => Board(user, "Elvish").Single(row => row.IsOwnRow);

    int Operate(params string[] arguments) => OperatorConsole.Run(data.FullName, arguments);

    /// <summary>In a language that no sample rival has, so that its regional board holds only the test's readers.</summary>
    string Send(string user, string method, params (string, object)[] content) =>
        server.Answer(ProfileProtocol.Request(method, user, "android", [.. content, ("language", "Elvish")]));

    void Read(string user, ReadingStatistics statistics) => Send(user, "statistics", statistics.ToContent(premium: false));

    List<SocialData> Board(string user, string region, params (string, object)[] more) =>
        [.. ProfileProtocol.ReadBoard(ProfileProtocol.ReadReply(Send(user, "leaderboard", [("region", region), .. more])), "")];
}
