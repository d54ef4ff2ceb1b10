/*
 * Talks to the profile server: login, support reports, bonuses, reading statistics and
 * leaderboards. Each operation builds its content and hands it to Post, which adds the user,
 * platform and language, sends the form and sorts the reply into a failure or parsed fields. Some
 * time after the first frame SetUserInfo fixes the player's id and calls SocialManager.Init, which
 * leads back to Login here. The player's record and the boards live in SocialManager; this
 * component reads and fills them.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.Settings;
using Velmora.Social;
using Reply = System.Collections.Generic.Dictionary<string, string>;

namespace Vantrel.Server;

/// <summary>
/// The client of the profile server. Requests run side by side and are never repeated.
/// While the device is offline an operation does nothing at all: it does not even call back.
/// </summary>
public sealed class ServerManager : Component
{
    const string LogPrefix = "^^^ServerManager^^^ ";
    const string BannedReply = "block";
    const float LoginDelay = 10;
    const int DefaultAvatarCount = 10;

    /// <summary>
    /// Maps the field names of a bonus reply to the wallet's currencies. A further currency needs
    /// only an entry here.
    /// </summary>
    static readonly (string Key, EShopSection Currency)[] BonusCurrencies =
        [("diamonds", EShopSection.Diamonds), ("ruby", EShopSection.Ruby), ("energy", EShopSection.Energy)];

    /// <summary>
    /// Why a request brought no fields. Callers need the difference because an empty reply can be
    /// an ordinary answer.
    /// </summary>
    enum Failure
    {
        Transport,
        EmptyReply,
        Banned,
    }

    public static ServerManager? Instance => App.Current.Find<ServerManager>();

    static SocialManager SM => App.Get<SocialManager>();
    static AppSettings Settings => App.Get<AppSettings>();

    public string GetUserID() => ProfileUserId.Get(App, GetPlatform());

    public string GetPlatform() => App.Get<DeviceInfo>().Platform.ToServerName();

    public bool IsConnection() => App.Get<INetwork>().IsReachable;

    /// <summary>Sends the player's own record, and takes over the server's view of it.</summary>
    public void Login()
    {
        // The lookup throws unless the record exists, so SocialManager creates it before each call
        // to Login.
        var own = SM.SocialData[SM.UserId];
        // Without a photo the server gets one of avatar1.png to avatar10.png, picked at random,
        // and "firstphoto" as "1".
        var hasPhoto = own.Photo != "";
        (string, object)[] content =
        [
            ("meta_id", own.MetaID),
            ("nickname", own.NickName),
            ("firstname", own.FirstName),
            ("lastname", own.LastName),
            ("photo", hasPhoto ? own.Photo : $"{Settings.AvatarRoot}avatar{App.Random.Next(DefaultAvatarCount) + 1}.png"),
            ("firstphoto", !hasPhoto),
        ];
        Post("login", SM.UserId, content, reply => OnLoggedIn(own, reply));
    }

    /// <summary>Uploads a support report, without the player's secret token, and tells the player how that went.</summary>
    public void SetSave(string? userID, string data, string message, string ver)
    {
        // The length check matters: string.Replace throws on an empty search text.
        if (SLS.IsLoaded && SLS.Data.Social_Data.userData.token is { Length: > 0 } secret)
            data = data.Replace(secret, "");

        Post(
            "save",
            userID,
            [("save", ProfileProtocol.EncodeFormValue(data)), ("message", message), ("ver", ver)],
            reply => ShowReportOutcome(reply.GetValueOrDefault("result") == "success"),
            failure =>
            {
                // An empty reply opens no window; a transport error or a ban tells the player that
                // the report failed.
                if (failure != Failure.EmptyReply)
                    ShowReportOutcome(sent: false);
            });
    }

    /// <summary>Adds a bonus that waits on the server to the wallet.</summary>
    public void GetBonus(string? userID) => Post("bonus", userID, [], CreditBonus, emptyMeans: "Get bonus none!");

    /// <param name="bookName">Empty to send the totals of every book in place of the four flags.</param>
    public void SetStatistics(string bookName, bool chapter, bool book, bool date, bool card)
    {
        // For a named book the flags become counts: chapter true and card false send "chapters" 1
        // and "cards" 0.
        var records = string.IsNullOrEmpty(bookName)
            ? ReadingStatistics.TotalsOf(SLS.Data,
                id => GameController.instance.ServerM.getBookInfoByID(id) is { IsItDating: true })
            : [new ReadingStatistics(bookName, chapter ? 1 : 0, book, date, card ? 1 : 0, First: false)];
        // Each record is a request of its own, so one book's can fail while the others arrive.
        foreach (var record in records)
            Post("statistics", null, record.ToContent(ShopInfo.GetVIPSubscriptionState()), emptyMeans: "Statistics send!");
    }

    /// <summary>Fetches a board into its table of the <see cref="SocialManager"/>.</summary>
    /// <param name="region">A language's name, or empty for the world.</param>
    /// <param name="callback">Hears whether the table was filled.</param>
    public void GetLeaderboard(string? region, SocialNet friends, Action<bool>? callback)
    {
        // Friends take precedence: with SocialNet.Meta the region does not choose the table,
        // though it is still sent.
        var board = friends == SocialNet.Meta ? SM.TopFriends : string.IsNullOrEmpty(region) ? SM.TopAll : SM.TopRegion;
        List<(string, object)> content = [("region", region ?? "")];
        // The player's own record comes first and has an empty MetaID without Facebook. Ids "",
        // "11" and "22" join to "&11&22", and the trim leaves "11&22".
        if (friends == SocialNet.Meta)
            content.Add(("friends_meta", string.Join('&', SM.SocialData.Values.Select(user => user.MetaID)).TrimStart('&')));

        Post("leaderboard", null, content, Fill, _ => callback?.Invoke(false));

        void Fill(Reply reply)
        {
            // Cleared only once a reply is in, so a failed request leaves the former rows
            // standing. Of two rows with the same ID the first is kept.
            board.Clear();
            foreach (var row in ProfileProtocol.ReadBoard(reply, Settings.AvatarRoot))
                board.TryAdd(row.ID, row);
            callback?.Invoke(true);
            Log("Get leaderboard success!");
        }
    }

    protected override void OnCreated()
    {
        // The first instance registers and stays; a later one finds that Instance is not itself
        // and destroys its node.
        App.RegisterFirst(this);
        if (Instance != this)
            Node.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(SetUserInfo());

    /// <summary>The delay leaves the game-services sign-in time to finish, as it may supply the id and the nickname.</summary>
    IEnumerable<Wait> SetUserInfo()
    {
        yield return Wait.Seconds(LoginDelay);
        // Called for its side effect: it settles the id and stores it. Called before the delay is
        // over, it could store a generated id in place of the account's.
        GetUserID();
        // SM.Init needs the SocialManager, which may be created later than this component.
        yield return Wait.Until(() => SocialManager.Instance is not null);
        SM.Init();
    }

    /// <param name="emptyMeans">The log line for an empty reply, where that is an ordinary answer.</param>
    void Post(
        string method,
        string? userId,
        IEnumerable<(string, object)> content,
        Action<Reply>? answered = null,
        Action<Failure>? failed = null,
        string? emptyMeans = null)
    {
        if (!IsConnection())
            return;

        // A null or empty userId means the player's own. The language comes last and would replace
        // a "language" entry in the content, since Request keeps the last value of a key.
        var data = ProfileProtocol.Request(
            method,
            string.IsNullOrEmpty(userId) ? GetUserID() : userId,
            GetPlatform(),
            [.. content, ("language", Localiz.CurrentLanguage)]);
        // The order of the tests counts: the error first, then the two special texts, and only
        // what remains is parsed as key=value pairs.
        WebRequest.Post(Settings.GameServerRoot + Settings.ProfileApiPath, new Reply { ["data"] = data }, reply =>
        {
            if (reply.Error is not null)
            {
                failed?.Invoke(Failure.Transport);
                OwnDebug.LogError($"{LogPrefix}Error on the game server! (method: {method}) - {reply.Error}");
            }
            else if (reply.Text == "")
            {
                failed?.Invoke(Failure.EmptyReply);
                Log(emptyMeans ?? $"Incorrect data for sending to the game server! (method: {method}).");
            }
            else if (reply.Text == BannedReply)
            {
                failed?.Invoke(Failure.Banned);
                Log("User banned!");
            }
            else
            {
                answered?.Invoke(ProfileProtocol.ReadReply(reply.Text));
            }
        });
    }

    void OnLoggedIn(SocialData own, Reply reply)
    {
        // Fields missing from the reply keep their local values. ReadReply drops pieces without a
        // value, so "nickname=&meta=5" changes MetaID alone.
        own.MetaID = reply.GetValueOrDefault("meta", own.MetaID);
        own.NickName = reply.GetValueOrDefault("nickname", own.NickName);
        own.FirstName = reply.GetValueOrDefault("firstname", own.FirstName);
        own.LastName = reply.GetValueOrDefault("lastname", own.LastName);
        if (reply.TryGetValue("avatar", out var avatar))
        {
            own.Photo = Settings.AvatarRoot + avatar;
            StartRoutine(own.DownloadPhoto());
        }

        LeaderBoardController.Instance?.isFriendDataRecieved = true;
        Log("Login success!");
    }

    static void CreditBonus(Reply reply)
    {
        // Number gives 0 for an absent or unreadable amount, so "diamonds=5&ruby=x" credits five
        // diamonds and nothing else.
        var amounts = BonusCurrencies.Where(entry => reply.Number(entry.Key) > 0).ToList();
        foreach (var (key, currency) in amounts)
            SLS.Instance.ChangeCurrencies(new() { [currency] = reply.Number(key) });

        // The save follows all the credits, so one write covers the whole bonus; with nothing
        // credited there is neither a save nor a redraw.
        if (amounts.Count > 0)
        {
            SLS.Save();
            GameController.instance.MenuUI.UpdateTopBlockCurrencies();
        }
        Log("Get bonus success!");
    }

    static void ShowReportOutcome(bool sent)
    {
        if (sent)
            Log("Data upload success!");
        var text = Localiz.G(sent ? "Report_Sent_Description" : "Report_Failed_Description");
        GameController.instance.MenuUI.OpenInformationWindow(text, null, null);
    }

    static void Log(string line) => OwnDebug.Log(LogPrefix + line);
}
