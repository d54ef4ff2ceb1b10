/*
 * Talks to the social server over one socket. Connect creates the socket and attaches its
 * handlers; the first opening then registers a new player, or asks for a known player's rewards
 * and invitees. Requests return no answer to their caller: replies arrive later as named events,
 * whose handlers update the saved data, call back or open the reward window.
 */
using System.Text.Json.Nodes;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Settings;
using Velmora.Platform.Sockets;

namespace Velmora.Social;

/// <summary>
/// The client of the social socket server. No request waits or is repeated, and before <see cref="Connect"/> none is sent.
/// Requests and the registration reply hold the player's secret token, so no frame is ever logged.
/// </summary>
public sealed class Social_ServerAPI : Component
{
    /// <summary>
    /// Random.Next leaves out its upper bound, so token ids run from 100000 to 999999 and have six
    /// digits.
    /// </summary>
    const int LowestTokenId = 100_000;
    const int TokenIdLimit = 1_000_000;
    const string NoDeviceId = "undefined DeviceId";

    readonly Token token = new();
    /// <summary>
    /// Null until the first Connect, and Send drops requests for as long as it is.
    /// </summary>
    ISocketClient? socket;
    /// <summary>
    /// Set at the first opening and not reset, so a reopened socket does not repeat the first
    /// requests. IsConnected tells the present state.
    /// </summary>
    bool isOpen;

    /// <summary>
    /// Raised once, when the socket has been created but has not begun to connect.
    /// </summary>
    public event Action? OnInit;

    /// <summary>The list of invitees has been refreshed.</summary>
    public event Action? ReferralCallback;

    /// <summary>A friend's code was refused. Gets the id of a text that says why.</summary>
    public event Action<string>? RefCodeErrCallback;

    /// <summary>A friend's code was accepted. Gets the friend's name, photo address and gender code.</summary>
    public event Action<string, string, int>? RefCodeSuccessCallback;

    /// <summary>The server has registered the player.</summary>
    public Action? RegestrationCallback { get; set; }

    public bool IsConnected => socket is { IsOpen: true };

    static Social_Data Data => Social_Module.Current.Data;

    public void Connect()
    {
        // A later call keeps the socket and its handlers and only connects again, so no event is
        // handled twice.
        if (socket is null)
        {
            socket = CreateSocket();
            OnInit?.Invoke();
        }
        socket.Connect();
        App.Dispatcher.ExpectReply();
    }

    /// <summary>The handlers stay until their owner removes them, and are not added twice.</summary>
    public void SendRefferralEnter(
        string refferralCode, Action<string>? errorCallback, Action<string, string, int>? successCallback)
    {
        // Removing before adding leaves a handler in the list once: with A and B present, passing
        // A gives B, A. This relies on the caller passing an equal delegate, such as the same
        // method of the same object; a null changes nothing.
        RefCodeErrCallback = RefCodeErrCallback - errorCallback + errorCallback;
        RefCodeSuccessCallback = RefCodeSuccessCallback - successCallback + successCallback;
        Ask("send_referral_data", new() { ["referral_code"] = refferralCode });
    }

    /// <inheritdoc cref="SendRefferralEnter"/>
    public void SendReferralCheck(Action? callback = null)
    {
        ReferralCallback = ReferralCallback - callback + callback;
        Ask("send_check_referrals", []);
    }

    public void SendRewardCheck() => Ask("send_check_reward", []);

    public void SendEndStorie() => Send("send_end_storie", []);

    public void SendFirstBuy() => Send("send_first_buy", []);

    public void SendRewardReceive(int[] rewardIds) =>
        Send("send_reward_receive", new() { ["reward_ids"] = new JsonArray([.. rewardIds.Select(id => (JsonNode)id)]) });

    public void SendVkId(long vkId, string photoUrl) => Send("add_vk", new() { ["vk_id"] = $"{vkId}", ["photo_url"] = photoUrl });

    public void SendBalance(int diamonds, int tickets) =>
        Send("send_balance", new() { ["diamonds"] = diamonds, ["tickets"] = tickets });

    /// <returns>False when there is no open connection to send it on.</returns>
    public bool SendLocalizationReview(string language, string bookId, int chapterNumber, int rating, string comment)
    {
        // Send does not report whether a request could go out, so the connection is tested first.
        // True means that the review was handed to an open socket, not that the server has
        // accepted it.
        if (!IsConnected)
            return false;

        OwnDebug.Log("SendLocalizationReview");
        Send("localization_review", new()
        {
            ["book_id"] = bookId,
            ["chapter_number"] = chapterNumber,
            ["rating"] = rating,
            ["comment"] = comment,
            ["language"] = language,
        });
        return true;
    }

    /// <summary>
    /// Built anew for each request, because registration changes the id and the secret token while
    /// the game runs.
    /// </summary>
    public JsonObject GetAuthData() => token.AuthDataOf(Data.userData);

    protected override void OnDestroyed() => socket?.Dispose();

    ISocketClient CreateSocket()
    {
        var client = App.Get<ISockets>().Create(App.Get<AppSettings>().SocialServer);
        client.On(ISocketClient.Open, _ => OnOpen());
        client.On("connection_callback", OnRegistered);
        client.On("referral_regester_err", OnCodeRefused);
        client.On("referral_regester_success", OnCodeAccepted);
        client.On("referrals", OnReferrals);
        client.On("delayed_rewards", OnRewards);
        client.On("error", reply => OwnDebug.LogError(reply.Text("err")));
        return client;
    }

    void Send(string name, JsonObject fields)
    {
        if (socket is null)
            return;

        // The credentials are inserted as the first field here, so callers pass only their own
        // fields and must not use the name "auth_data" themselves.
        fields.Insert(0, "auth_data", GetAuthData());
        socket.Emit(name, fields);
    }

    /// <summary>
    /// For requests that the server answers with an event; the others go through Send, which
    /// announces no reply to the dispatcher.
    /// </summary>
    void Ask(string name, JsonObject fields)
    {
        Send(name, fields);
        App.Dispatcher.ExpectReply();
    }

    void OnOpen()
    {
        if (isOpen)
            return;

        isOpen = true;
        // NoId means that the server has not yet given this player an id. Only a known player can
        // have rewards or invitees to ask for.
        if (Data.userData.id == Social_UserData.NoId)
        {
            Register();
        }
        else
        {
            SendRewardCheck();
            SendReferralCheck();
        }
        SendBalance(SLS.Instance.Diamonds, SLS.Instance.Keys);
    }

    /// <summary>
    /// Emits directly instead of through Send, since a new player has no credentials yet. The open
    /// token is made from the very token_id sent beside it, so the two must stay a pair.
    /// </summary>
    void Register()
    {
        var device = App.Get<DeviceInfo>();
        var tokenId = App.Random.Next(LowestTokenId, TokenIdLimit);
        var request = new JsonObject
        {
            ["platform"] = device.Platform.ToServerName(),
            ["push_id"] = App.Find<AnalyticsC>()?.DeviceId is { Length: > 0 } deviceId ? deviceId : NoDeviceId,
            ["language"] = Localiz.CurrentLanguage,
            ["open_token"] = token.GenerateSecretToken(tokenId),
            ["token_id"] = tokenId,
        };
        // The acknowledgement needs no action: the id, code and secret token come with
        // "connection_callback", which OnRegistered handles.
        socket?.Emit("send_connection_data", request, acknowledged: () => { });
        App.Dispatcher.ExpectReply();
    }

    void OnRegistered(JsonObject reply)
    {
        // A reply without a secret token changes nothing, so the player keeps NoId and counts as
        // unregistered.
        if (reply.Text("secret_token") == "")
            return;

        Data.userData.id = reply.Int("id");
        Data.userData.referralCode = reply.Text("referral_code");
        Data.userData.token = reply.Text("secret_token");
        // Saved before the callback runs, so its handlers find the new id and referral code in
        // place.
        SLS.Save();
        RegestrationCallback?.Invoke();
    }

    void OnCodeRefused(JsonObject reply)
    {
        OwnDebug.LogWarning($"Referral code refused: {reply.Int("errId")} {reply.Text("msg")}");
        RefCodeErrCallback?.Invoke(reply.Text("msg"));
    }

    void OnCodeAccepted(JsonObject friend)
    {
        var name = $"{friend.Text("first_name")} {friend.Text("last_name")}";
        // The handlers run before the bonus is credited, so they cannot yet see it in the balance.
        RefCodeSuccessCallback?.Invoke(name, friend.Text("photo"), SocialReplies.GenderCode(friend.Text("gender")));
        Data.rewardData.registrationBonus.Credit();
        // Social_Module.OnPassStory reports the first finished story only for a player with this
        // flag.
        Data.userData.referralRegistered = true;
        SLS.Save();
    }

    void OnReferrals(JsonObject reply)
    {
        // Replaces the whole list, so an invitee missing from the reply disappears from the saved
        // data too.
        Data.userData.referralsData = SocialReplies.Referrals(reply);
        SLS.Save();
        ReferralCallback?.Invoke();
    }

    static void OnRewards(JsonObject reply) =>
        Social_Module.Current.UIController.ShowRewards(SocialReplies.Rewards(reply, Data.rewardData));
}
