/*
 * Checks the game's side of the profile server. Some tests call plain functions for the request
 * format, the names and the launch totals. The others run a simulated phone with a prepared reply,
 * then look at the screen, the saved values or, through ContentOf, the requests the phone
 * recorded.
 */
using System.Net;
using System.Text.Json.Nodes;
using Vantrel.Server;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.SavedGames;
using Velmora.Social;
using Velmora.Story;
using Velmora.Tests.Support;
using ProfileClient = Vantrel.Server.ServerManager;

namespace Velmora.Tests.Social;

public sealed class ProfileClientTests
{
    const string Api = "api/index.php";

    /// <summary>
    /// The content is a JSON object written as a string inside the request, so its quotes are
    /// escaped twice. Its values become strings too: 3 is sent as "3" and true as "1".
    /// </summary>
    [Fact]
    public void ARequestNestsItsContentAsAStringOfStrings() => Assert.Equal(
        """{"method":"login","user_id":"g_1","platform":"android","content":"{\"nickname\":\"a\\\"\\\\\",\"n\":\"3\",\"on\":\"1\"}"}""",
        ProfileProtocol.Request("login", "g_1", "android", [("nickname", "a\"\\"), ("n", 3), ("on", true)]));

    /// <summary>
    /// The escapes use lower-case hex, a space becomes "+", and "я" becomes its two UTF-8 bytes.
    /// </summary>
    [Fact]
    public void AProfileIsEncodedAsAFormValue() =>
        Assert.Equal("%7b%22a%22%3a+(1*~_.-)%2b%d1%8f%0a%7d", ProfileProtocol.EncodeFormValue("{\"a\": (1*~_.-)+я\n}"));

    [Fact]
    public void ABoardKeepsItsOrderAcrossGapsAndSurvivesBrokenPieces()
    {
        // Empty and meaningless pieces are skipped, "x" counts as 0 chapters and "p1==7=8" is read
        // as 7. Rows come in the order of their slots, not of the text, and slot 101 is the last
        // one read.
        var reply = ProfileProtocol.ReadReply("num5=*9&&junk&num1=1&ch1=x&p1==7=8&a1=me.png&num101=101&num102=102&pr5=2&nickname5=");

        var rows = ProfileProtocol.ReadBoard(reply, "base/").ToList();

        Assert.Equal(["1", "*9", "101"], rows.Select(row => row.ID));
        Assert.Equal((0, 7, "base/me.png", true), (rows[0].Chapters, rows[0].Points, rows[0].Photo, rows[1].Premium));
    }

    /// <summary>
    /// Up to 20 UTF-16 units fit; a longer name keeps at most 17 and gets three dots. "Maximilian
    /// Hartwells" is just 20. In the flags example 15 units come before the first flag, which takes
    /// 4, so the cut moves back from 17 to 15.
    /// </summary>
    [Theory]
    [InlineData("", "", "nick")]
    [InlineData("Ann", "", "Ann ")]
    [InlineData("Maximilian", "Hartwells", "Maximilian Hartwells")]
    [InlineData("Maximilian", "Hartwellson", "Maximilian Hartwe...")]
    [InlineData("Nora", "Castellan 🇮🇸🇳🇴", "Nora Castellan ...")]
    [InlineData("Mira", "Reads 👨‍👩‍👧‍👦 a lot", "Mira Reads ...")]
    [InlineData("ABCDEFGHIJKLMNOP🙂🙂🙂", "", "ABCDEFGHIJKLMNOP...")]
    [InlineData("Ann", "Lee 👍🏽🇮🇸 Oh", "Ann Lee 👍🏽🇮🇸 Oh")]
    public void ANameFallsBackOnTheNicknameAndIsCutToTwentyBetweenCharacters(string first, string last, string expected) =>
        Assert.Equal(expected, new SocialData { NickName = "nick", FirstName = first, LastName = last }.Name);

    /// <summary>
    /// At most nine UTF-16 units are kept. "Marta's " has eight and the phone emoji needs two, so
    /// the emoji is left out.
    /// </summary>
    [Theory]
    [InlineData("Marta's 📱 Pixel", "Marta's ")]
    [InlineData("Ana 👩‍👩‍👧 phone", "Ana ")]
    [InlineData("Velmora-Desk", "Velmora-D")]
    [InlineData("Pixel", "Pixel")]
    public void TheBookChatSuggestsTheStartOfTheDevicesNameWithoutCuttingACharacter(string device, string suggested) =>
        Assert.Equal(suggested, LoginScreenUI.SuggestedName(device));

    [Theory]
    [MemberData(nameof(AwkwardText.Words), MemberType = typeof(AwkwardText))]
    public void ABoardNameAndAChatNameEndBetweenCharacters(string word, int[] characters)
    {
        // The limit is 17 because the dots take the rest of the 20; they are checked and removed
        // before the cut itself is judged.
        AwkwardText.CutsBetweenCharacters(word, characters, 17, text =>
        {
            var name = new SocialData { NickName = text }.Name;
            Assert.EndsWith("...", name);
            return name[..^3];
        });
        AwkwardText.CutsBetweenCharacters(word, characters, 9, LoginScreenUI.SuggestedName);
    }

    [Fact]
    public void TheLaunchTotalsCountTheCardsOnceAndDatesApart()
    {
        var profile = Phone.ReturningProfile();
        // The unchanged returning profile still yields one entry, named "-" and otherwise empty.
        Assert.Equal([new("-", 0, false, false, 0, true)], ReadingStatistics.TotalsOf(profile, _ => false));

        // The book without an id is left out of the totals. A date reports neither chapters nor an
        // ending, though this one is finished and at chapter 2. The one card is counted on the
        // first entry alone, so that adding up the entries does not multiply it.
        profile.Books = [new(""), new("Date") { Finished = true }, new("Book"), new("Done") { Finished = true }];
        profile.Books.ForEach(book =>
            book.SetSnapshot(ESnapshotType.LastDialogPhrase,
                new() { Type = ESnapshotType.LastDialogPhrase, CurrentChapterIndex = 2 }));
        profile.cardsCollection.cardsState["Scene"] = true;

        Assert.Equal(
            [new("Date", 0, false, true, 1, true), new("Book", 2, false, false, 0, true), new("Done", 2, true, false, 0, true)],
            ReadingStatistics.TotalsOf(profile, id => id == "Date"));
    }

    [Fact]
    public void OnlyThePositiveAmountsOfABonusAreCredited()
    {
        using var player = Player.OnMainScreen(phone => phone.Http.Answer(Api, "diamonds=5&ruby=0&energy=-3"));
        // The player starts with 40 diamonds, so any change means that the bonus has arrived: 40 +
        // 5 = 45. The zero and the negative amount leave ruby and energy as they were.
        player.WaitUntil(() => SLS.Instance.Diamonds != 40);

        Assert.Equal((45, 0, 5000), (SLS.Instance.Diamonds, SLS.Instance.Ruby, SLS.Instance.Energy));
    }

    [Theory]
    [InlineData("result=success", "Report_Sent_Description")]
    [InlineData("result=full", "Report_Failed_Description")]
    [InlineData("block", "Report_Failed_Description")]
    [InlineData(null, "Report_Failed_Description")]
    public void ASupportReportCarriesNoSecretAndSaysHowItWent(string? reply, string textId)
    {
        // The connected socket gives the profile a referral code and a token, so the empty token
        // found below was removed for the report.
        using var player = new ScriptedSocket().Connected();
        player.Phone.Http.Answer(Api, reply is null ? HttpReply.Failed("Refused") : HttpReply.Ok(reply));

        player.InFrame(() => ProfileClient.Instance!.SetSave("", Json.Serialize(SLS.Data), "", "1.5.0"));

        player.WaitForText(Localiz.G(textId));
        // The save was form-encoded before it was put into the content, so it is decoded here
        // before it is parsed.
        var sent = Json.Parse<SaveLoadData>(WebUtility.UrlDecode((string)ContentOf(player, "save").Single()["save"]!));
        Assert.Equal(("ABC234", ""), (sent.Social_Data.userData.referralCode, sent.Social_Data.userData.token));
    }

    [Fact]
    public void TheLoginWaitsTenSecondsAndOfflineNothingIsSent()
    {
        using var player = Player.OnMainScreen();
        // Reaching the main screen does not send the login yet; the log line marks the moment when
        // it has been sent.
        Assert.Empty(ContentOf(player, "login"));
        player.WaitUntil(() => player.Phone.LogLines.Any(line => line.EndsWith("Login success!")));
        Assert.Equal(player.App.Get<ISavedGames>().User!.UserName, (string?)ContentOf(player, "login").Single()["nickname"]);

        player.Phone.IsReachable = false;
        // The login's own request is forgotten, as it would otherwise be found by the check below.
        player.Phone.Http.ForgetRequests();
        // Offline the callback is not called either, not even with a failure.
        ProfileClient.Instance!.GetLeaderboard(null, SocialNet.None, _ => Assert.Fail("Called back"));
        player.Run(1);
        Assert.DoesNotContain(player.Phone.Http.Urls, url => url.Contains(Api));
    }

    [Fact]
    public void AGeneratedIdStaysWhenAnAccountTurnsUpLater()
    {
        using var world = new World();
        var phone = world.NewPhone();
        var beforeSignIn = phone.Launch();
        // Asked for before the account turns up, so an id is generated: "g_" and 20 digits.
        var id = ProfileUserId.Get(beforeSignIn.App, "android");
        Assert.Matches(@"^g_\d{20}$", id);

        phone.Play();

        // The same phone is played on, and the stored id wins over the account that is there by
        // now.
        Assert.Equal(id, ProfileClient.Instance!.GetUserID());
    }

    /// <summary>
    /// Parses twice, since the content is a JSON string within the request's JSON. Each request to
    /// the API must therefore carry a form with "data".
    /// </summary>
    static IEnumerable<JsonNode> ContentOf(Player player, string method) =>
        from query in player.Phone.Http.Requests
        where query.Url.EndsWith(Api)
        let request = JsonNode.Parse(query.Form!["data"])!
        where (string?)request["method"] == method
        select JsonNode.Parse((string)request["content"]!)!;
}
