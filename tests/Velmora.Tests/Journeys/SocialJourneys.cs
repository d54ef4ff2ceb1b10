/*
 * Runs whole phones against one World of real servers, to test friend codes, leaderboards, social
 * logins, operator bonuses and book chats. A test takes a phone from the world, edits its profile
 * or options before launch, plays it, and often launches it again to see what was kept. The
 * servers answer in their own time, so the helpers wait for a visible sign, such as a text, an id
 * or a connection, before the test goes on. User, SLS.Instance and Social_Module.Instance are
 * static while several players may be alive, so they are read right after driving the player they
 * are meant to describe.
 */
using System.Text.Json;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.SavedGames;
using Velmora.Platform.TextChat;
using Velmora.Social;
using Velmora.Tests.Server;
using Velmora.Tests.Support;
using ProfileClient = Vantrel.Server.ServerManager;

namespace Velmora.Tests.Journeys;

/// <summary>Players who share one set of real servers.</summary>
public sealed class SocialJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no servers or accounts carry
    /// over from one to the next.
    /// </summary>
    readonly World world = new();

    static Social_UserData User => Social_Module.Instance!.Data.userData;

    [Fact]
    public void AFriendsCodeRewardsBothPlayersOnceAndSurvivesAServerRestart()
    {
        var host = Registered(world.NewPhone().Play());
        // Read before the guest launches, because User answers for the guest afterwards.
        var code = User.referralCode;

        var guestPhone = world.NewPhone();
        guestPhone.GiveConsent();
        // Launched without Play's waiting, as the welcome screen with its code field has to be
        // answered by hand.
        var guest = guestPhone.Launch();
        guest.WaitUntil(() => guest.IsShown("WelcomeUI/inputField"), realTime: true);
        var (guestId, startDiamonds) = (User.id, SLS.Instance.Diamonds);
        guest.Fill("inputField", "nobody");
        guest.Tap("submitButton");
        Hear(guest, "There is no such code");
        // Typed in lower case to show that the case of a code does not matter.
        guest.Fill("inputField", code.ToLowerInvariant());
        guest.Tap("continueButton");
        Hear(guest, "Your welcome gift");
        guest.Tap("continueButton");
        guest.WaitUntil(() => GameController.instance.HasStarted);
        Assert.Equal(startDiamonds + 10, SLS.Instance.Diamonds);
        Assert.DoesNotContain(guestPhone.LogLines, line => line.Contains("send_balance") || line.Contains(User.token));

        // EditProfile changes the stored profile, so the running state, gift included, has to be
        // saved first.
        guest.InFrame(SLS.Save);
        var returning = Phone.ReturningProfile();
        guestPhone.EditProfile(profile => (profile.Stats, profile.CalendarData) = (returning.Stats, returning.CalendarData));
        guest = Connected(guestPhone.Play());
        guest.OpenBook("Quessa_1").PassIntro().ReadUntil(() => guest.IsShown("RewardUI"));
        guest.Tap("takeButton");
        // The next line relaunches the phone; without this wait the finished story might not have
        // reached the server, and the host would never hear of it.
        ReachServer(guest);
        guest = Connected(guestPhone.Play());
        guest.Tap("BottomMenu/ShopButton");
        guest.Tap("diamonds.pack.1");
        guest.AnswerStore(buy: true);
        ReachServer(guest);

        world.StopServers();
        // The host must notice the loss first, or Connected below would pass at once on the old
        // connection. The three deeds happened before the stop, so hearing of them afterwards
        // proves that the server kept them.
        host.WaitUntil(() => !Social_Module.Instance!.ServerApi.IsConnected, realTime: true);
        world.StartServers();
        Connected(host).Tap("AccountTypeButton");
        host.Tap("updateButton");
        foreach (var deed in new[] { "has entered your code", "has finished a first story", "has made a first purchase" })
        {
            Hear(host, $"Player {guestId} {deed}");
            host.Tap("takeButton");
        }
        Assert.Equal($"Player {guestId}", host.TextOf("friendNameText"));
        Assert.True(host.IsShown("storieCheck") && host.IsShown("payCheck"));
        // The server must have taken in the three claims before the relaunch, which then checks
        // that none is offered again.
        ReachServer(host);

        host = host.Phone.Play();
        ReachServer(host);
        Assert.False(host.IsShown("RewardUI"));
        // The host's 40 diamonds plus the three rewards make 95, and the relaunch adds nothing.
        Assert.Equal(40 + 10 + 15 + 30, SLS.Instance.Diamonds);
    }

    [Fact]
    public void TheThirdChapterOffersTheCommunityAndTheFourthAnInvitation()
    {
        var phone = world.NewPhone();
        // With two chapters already counted, the one read next is the third, and the one after the
        // relaunch the fourth.
        phone.EditProfile(profile => profile.Stats.TotalChaptersCount = 2);
        var player = Registered(phone.Play());
        player.OpenBook("Quessa_1").PassIntro().ReadUntil(() => player.IsShown("GroupUI"));
        // Taken before joining, to show that the login alone pays nothing: the 5 diamonds come
        // only after the community is accepted and the reward taken.
        var diamonds = SLS.Instance.Diamonds;
        player.Tap("joinButton");
        player.Tap("StandInLogin/Alice");
        player.Find("StandInCommunity");
        Assert.Equal(diamonds, SLS.Instance.Diamonds);
        player.Tap("StandInCommunity/Accept");
        player.Tap("middleButton");
        Assert.Equal(diamonds + 5, SLS.Instance.Diamonds);

        player = phone.Play();
        player.OpenBook("Orbel_1").PassIntro().ReadUntil(() => player.IsShown("InviteUI"));
        var clipboard = player.App.Get<IClipboard>();
        player.Tap("copyButton");
        // Copying puts the bare code on the clipboard, whereas sharing puts a whole sentence
        // around it.
        Assert.Equal((User.referralCode, true), (clipboard.Text, player.Shows("Code copied")));
        player.Tap("shareButton");
        player.Tap("StandInShareSheet/Accept");
        Assert.Contains($"my code {User.referralCode}", clipboard.Text);
        player.Tap("InviteRewardInfo/continueButton");
        // With no children left under the social UI, every dialog of this journey has closed.
        Assert.Empty(Social_Module.Instance!.UIController.Node.Children);
    }

    [Fact]
    public void TheThreeBoardsShowThePlayersOwnRowAndFailAfterFiveSecondsWithoutAServer()
    {
        // Emoji joined from several code points, flags and a skin tone test that the row neither
        // cuts the name short nor lacks a glyph for it.
        const string LongName = "Wrenna 👩\u200D👩\u200D👧 Lighthouse-Keeper 🇮🇸🇳🇴 of the Northern Reach 👍🏽"
            + "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";
        var phone = world.NewPhone();
        SignInToGameServicesAs(phone, LongName);
        var player = phone.Play();
        // One chapter read to its end gives the player a book to be ranked by, the "1" in the row
        // checked below.
        player.OpenBook("Quessa_1").PassIntro().ReadToChapterEnd();
        player = player.Phone.Play();
        player.WaitUntil(() => player.Phone.LogLines.Any(line => line.Contains("Login success!")), seconds: 15);

        player.Tap("LeaderBoardButton");
        Assert.Equal(("1", "MoonlitQuill"), (player.TextOf("GlobalList/pos"), player.TextOf("GlobalList/nameUser")));
        Assert.Equal(("12", "1"), (player.TextOf("bottomUserStats/pos"), player.TextOf("bottomUserStats/books")));
        var ownName = player.Find("bottomUserStats/nameUser").Get<Label>();
        Assert.Equal((LongName, true, false), (ownName.PlainText, ownName.IsCutShort, ownName.HasMissingGlyphs));
        player.Tap("RegionTab");
        Assert.Equal("4", player.TextOf("bottomUserStats/pos"));
        player.Tap("FriendsTab");
        player.Tap("fbButton");
        player.Tap("StandInLogin/Nora");
        Assert.Equal(("5", "Nora Castell"), (player.TextOf("bottomUserStats/pos"), player.TextOf("bottomUserStats/nameUser")));

        player.Tap("BottomMenu/HomeButton");
        world.StopServers();
        player.Tap("LeaderBoardButton");
        // The two runs bracket the five-second limit: no message after 4.5 seconds, but one after
        // 5.5, with the board and its loading sign both gone.
        player.Run(4.5f);
        Assert.False(player.IsShown("InformationWindow"));
        player.Run(1);
        Assert.Equal(Localiz.G("DataProcessingError"), player.TextOf("InformationWindow/Text"));
        Assert.False(player.IsShown("leaderBoardGO") || player.IsShown("LeaderBoardLoading"));
    }

    [Fact]
    public void AFacebookLoginMadeElsewhereFillsTheFriendsBoardToo()
    {
        var player = world.NewPhone().Play();
        // The launch makes the first login and the Facebook account the second. Waiting for each
        // in turn keeps the board from being opened before the second has gone through.
        player.WaitUntil(() => Logins() == 1, seconds: 15);
        player.InFrame(() => Social_Module.Instance!.API.Auth(_ => { }));
        player.Tap("StandInLogin/Nora");
        player.WaitUntil(() => Logins() == 2);

        player.Tap("LeaderBoardButton");
        // There is no tap on fbButton here: the login made outside the board must be enough to
        // fill it.
        player.Tap("FriendsTab");

        Assert.Equal("Nora Castell", player.TextOf("bottomUserStats/nameUser"));
        Assert.True(player.FindAll("FriendsList/Row").Count() > 1);

        int Logins() => player.Phone.LogLines.Count(line => line.Contains("Login success!"));
    }

    /// <summary>
    /// Russian players' network is VK, whose login the profile and the author step keep showing: a Facebook login for the
    /// friends board must not stand in for it, nor overwrite it.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "", "Nora Castell", "chat_continue")]
    [InlineData(SystemLanguage.Russian, "", "", "chat_auth_vk")]
    [InlineData(SystemLanguage.Russian, "Вера", "Вера Лунина", "chat_continue")]
    public void AFacebookLoginOnTheFriendsBoardIsTheOneThatTheOtherScreensKnow(
        SystemLanguage language, string vkAccount, string profileName, string authorButton)
    {
        var phone = world.NewPhone();
        phone.Options = phone.Options with { Language = language };
        var player = Registered(phone.Play());
        // Signs in to the player's own network first, so that the Facebook login further down has
        // something it could wrongly overwrite.
        if (vkAccount != "")
        {
            player.InFrame(() => Social_Module.Instance!.API.Auth(_ => { }));
            player.Tap($"StandInLogin/{vkAccount}");
        }

        player.Tap("LeaderBoardButton");
        player.Tap("FriendsTab");
        player.Tap("fbButton");
        player.Tap("StandInLogin/Nora");
        Assert.Equal("Nora Castell", player.TextOf("bottomUserStats/nameUser"));
        player.Tap("BottomMenu/HomeButton");

        // The first lap checks the running game, the second what a relaunch restores.
        for (var launch = 0; launch < 2; launch++)
        {
            // A player without a network name is shown by the numbered name, which needs the id
            // that Registered waited for.
            var expectedName = profileName != "" ? profileName : Localiz.G("profile_player", User.id);
            player.Tap("AccountTypeButton");
            Assert.Equal(expectedName, player.TextOf("ProfileUI/nameText"));
            var portrait = player.Find("ProfileUI/Portrait/Avatar/defaultImage").Get<Image>();
            // The picture arrives later than the name, and only a signed-in player has one to wait
            // for.
            if (profileName != "")
                player.WaitUntil(() => portrait.Sprite != SocialKit.NoPhoto, realTime: true, what: "the player's picture");
            player.Tap("ProfileUI/closeButton");

            player.Tap("ChatStoriesBlock/MyStoriesButton");
            Assert.Equal(Localiz.G(authorButton), player.TextOf("BecomeAuthorButton"));
            player.Tap("AuthorLogin/CloseButton");
            player = Registered(phone.Play());
        }

        var stored = phone.StoredProfile.Social_Data.userData;
        // In the case without a VK account the stored user must not count as authorized, which
        // gives the empty name expected there.
        Assert.Equal(profileName, stored.authorized ? $"{stored.firstName} {stored.lastName}" : "");
    }

    [Fact]
    public void AnOperatorsBonusArrivesAtTheNextLaunchOnce()
    {
        var player = world.NewPhone().Play();
        var dataFolder = Path.GetDirectoryName(world.ServerFolder)!;
        // The first launch has to create the account and get its bonus answer before the operator
        // acts; otherwise the bonus could already arrive in this session.
        AwaitBonusReply(player);
        Assert.Equal(0, OperatorConsole.Run(dataFolder, "bonus", ProfileClient.Instance!.GetUserID(), "--ruby", "25"));

        // The first lap collects the 25 rubies; the second would show 50 if the bonus were paid
        // twice.
        for (var launch = 0; launch < 2; launch++)
        {
            AwaitBonusReply(player.Phone.Play());
            Assert.Equal(25, SLS.Instance.Ruby);
        }

        static void AwaitBonusReply(Player player) =>
            player.WaitUntil(() => player.Phone.LogLines.Any(line => line.Contains("Get bonus")));
    }

    [Fact]
    public void TwoTestersTalkInABooksChatAndFindItAgainLater()
    {
        // The name that the chat suggests is the device's, up to where the next character would not fit.
        var (anna, boris) = (Tester(device: "🇮🇸Anna👍🏽"), Tester());
        var suggested = EnterChat(anna, "Fenwick_1");
        Assert.Equal(("🇮🇸Anna", false), (suggested.Text, suggested.HasMissingGlyphs));
        // Names and messages with tags in them must appear letter by letter, not as formatting.
        EnterChat(boris, "Fenwick_1", "<b>Boris");

        anna.Type("Who is <i>Rowan</i>?");
        anna.PressKey(Key.Enter);
        Hear(boris, "Who is <i>Rowan</i>?");
        boris.Type("Read on!");
        boris.Tap("EnterButton");
        Hear(anna, "Read on!");
        Assert.Equal(["🇮🇸Anna", "<b>Boris"], Senders(anna));
        Assert.Equal([], boris.TextProblems());

        LeaveChat(anna);
        // Another book's chat starts empty, so messages belong to their book. Back in the first,
        // the old messages still carry the names they were sent under.
        EnterChat(anna, "Kestrel_1", "Anna");
        Assert.Empty(Senders(anna));
        LeaveChat(anna);
        EnterChat(anna, "Fenwick_1", "Anna");
        Assert.Equal(["🇮🇸Anna", "<b>Boris"], Senders(anna));

        world.StopServers();
        // Losing the server sends a chatting player back to the login screen.
        anna.WaitUntil(() => anna.IsShown("LoginScreen"), realTime: true);

        static IEnumerable<string> Senders(Player player) =>
            player.FindAll("MessageObject/Name").Select(name => name.Get<Label>().PlainText);

        static void LeaveChat(Player player)
        {
            player.Tap("LogoutButton");
            player.Tap("PreBookScreen/CloseButton");
        }
    }

    [Fact]
    public void LongPastesInAFriendsCodeAChatNameAndAMessageAreCutToTheirLimits()
    {
        // The phrase has 32 characters, so 16 copies make 512, cut to 500. The cut falls inside a
        // word, so the text does not end in a space that trimming could remove.
        var paste = string.Concat(Enumerable.Repeat("Wrenna-Lisbeth Ёлкина reads on. ", 16))[..500];
        var guestPhone = world.NewPhone();
        guestPhone.GiveConsent();
        var guest = guestPhone.Launch();
        guest.App.Get<IClipboard>().Text = paste;
        guest.WaitUntil(() => guest.IsShown("WelcomeUI/inputField"), realTime: true);
        var code = guest.Find("inputField").Get<InputField>();
        PasteInto(guest, "inputField");
        // The code field keeps the first characters up to its limit and turns them into capitals.
        Assert.Equal(paste[..code.CharacterLimit].ToUpperInvariant(), code.Text);
        guest.Tap("submitButton");
        Hear(guest, "There is no such code");

        var tester = Tester();
        tester.App.Get<IClipboard>().Text = paste;
        tester.Tap("Fenwick_1");
        tester.Tap("ChatButton");
        // Read now, because entering the chat leaves the screen that holds this field.
        var nameLimit = tester.Find("DisplayNameInput").Get<InputField>().CharacterLimit;
        PasteInto(tester, "DisplayNameInput");
        tester.PressKey(Key.Enter);
        tester.WaitUntil(() => tester.App.Get<ITextChat>().Channels.Contains("Fenwick_1"), realTime: true);
        PasteInto(tester, "MessageInputField");
        tester.PressKey(Key.Enter);

        // All 500 characters of the message must come through, while the name below is cut at its
        // own limit.
        Hear(tester, paste);
        Assert.Equal(paste[..nameLimit], tester.TextOf("MessageObject/Name"));
        Assert.Equal([], tester.TextProblems());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Selects everything before pasting, so that the paste replaces what the field already holds,
    /// such as a suggested chat name.
    /// </summary>
    static void PasteInto(Player player, string field)
    {
        player.Tap(field);
        player.PressKey(Key.A, KeyModifiers.Command);
        player.PressKey(Key.V, KeyModifiers.Command);
    }

    /// <summary>
    /// Passing the text as "what" lets a failed wait name the words that were missing.
    /// </summary>
    static void Hear(Player player, string text) => player.WaitUntil(() => player.Shows(text), realTime: true, what: text);

    /// <summary>
    /// A player has NoId until the server has given out an id; codes, numbered names and messages
    /// built from User.id need it.
    /// </summary>
    static Player Registered(Player player)
    {
        player.WaitUntil(() => User.id != Social_UserData.NoId, realTime: true);
        return player;
    }

    static Player Connected(Player player)
    {
        player.WaitUntil(() => Social_Module.Instance!.ServerApi.IsConnected, realTime: true);
        return player;
    }

    /// <summary>Waits until the social server has handled, and answered, all that the player has sent so far.</summary>
    static void ReachServer(Player player)
    {
        var answers = 0;
        // Say the question from connecting is still open: its answer ends the first lap, and the
        // second lap then ends with the answer to this method's first question. That one was sent
        // after the player's deeds, so they have been handled by then.
        for (var asked = 1; asked <= 2; asked++)
        {
            // The first answer may still be the one to the question asked at connecting.
            Connected(player).InFrame(() => Social_Module.Instance!.ServerApi.SendReferralCheck(Count));
            player.WaitUntil(() => answers >= asked, realTime: true);
        }

        void Count() => answers++;
    }

    /// <param name="name">Null keeps the name that the chat suggests.</param>
    /// <returns>What the name field shows.</returns>
    static Label EnterChat(Player player, string book, string? name = null)
    {
        player.Tap(book);
        player.Tap("ChatButton");
        var field = player.Find("DisplayNameInput").Get<InputField>();
        if (name is null)
            player.Tap("LoginButton");
        else
        {
            player.Fill("DisplayNameInput", name);
            player.PressKey(Key.Enter);
        }

        player.WaitUntil(() => player.App.Get<ITextChat>().Channels.Contains(book), realTime: true);
        player.Step(3);
        return field.Label;
    }

    /// <summary>Stands in for the account that the phone's game services know the player by, and so for the nickname.</summary>
    static void SignInToGameServicesAs(Phone phone, string userName)
    {
        var account = Directory.CreateDirectory(Path.Combine(phone.Folder, "account"));
        File.WriteAllText(Path.Combine(account.FullName, "player.json"), JsonSerializer.Serialize(new LocalUser("g7", userName)));
    }

    /// <param name="device">The device's own name, in place of the machine's.</param>
    Player Tester(string? device = null)
    {
        var phone = world.NewPhone();
        phone.Options = phone.Options with { Testers = true };
        // Options and Configure have to be set before Play, which builds the app from them.
        if (device is not null)
            phone.Configure = app => app.Register(Renamed(app.Get<DeviceInfo>(), device));
        return phone.Play();

        // Copies the registered info with only the name changed. A property added to DeviceInfo
        // has to be copied here too, or renamed testers would run with its default.
        static DeviceInfo Renamed(DeviceInfo info, string name) => new()
        {
            AppId = info.AppId,
            AppVersion = info.AppVersion,
            IsTestersBuild = info.IsTestersBuild,
            Language = info.Language,
            Platform = info.Platform,
            Name = name,
        };
    }
}
