/*
 * Plays the server's side of the socket protocol and checks registration, rewards and the referral
 * table. Say delivers a named message in a frame, and opens or closes the scripted connection as
 * it does so. Emit records nothing while the connection is closed, so a message sent then is lost
 * to the test as it would be to a server. Rewards arrive as delayed_rewards lists, are credited
 * when takeButton is tapped, and are confirmed with send_reward_receive. Phone.Play starts a later
 * run on the same stored profile.
 */
using Velmora.Foundation;
using Velmora.Platform.Analytics;
using Velmora.Platform.Sockets;
using Velmora.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Social;

public sealed class SocialSocketTests
{
    readonly ScriptedSocket server = new();

    [Fact]
    public void TheFirstOpeningRegistersAndALaterRunChecksButAReconnectionDoesNeither()
    {
        // Connected is not used here, because it stores an id and a token and would skip the
        // registration being tested.
        using var first = Player.OnMainScreen(phone => phone.Configure = app => app.Register<ISockets>(server));
        server.Say(first, "open");
        // The id comes as 7.0 and must go back as the whole number 7 in auth_data, as the second
        // pattern below requires.
        server.Say(first, "connection_callback", """{"id":7.0,"referral_code":"ABC234","secret_token":"s3cret"}""");
        server.Say(first, "close");
        server.Say(first, "open");

        // Two messages cover the whole exchange, so the reopening has added neither another
        // registration nor a check.
        Assert.Equal(["send_connection_data", "send_balance"], server.SentNames);
        Assert.Matches(
            """^{"platform":"android","push_id":"[^"]+","language":"English","open_token":"\w{9}","token_id":\d{6}}$""",
            server.Sent[0].Argument.ToJsonString());
        // The secret token may go to the server but must stay out of the phone's log, in this run
        // and in the next.
        Assert.DoesNotContain(first.Phone.LogLines, line => line.Contains("s3cret"));

        // Clearing first leaves just the later run's messages. That run finds the stored id, so
        // its opening brings checks in place of a registration.
        server.Sent.Clear();
        server.Say(first.Phone.Play(), "open");

        Assert.Equal(["send_check_reward", "send_check_referrals", "send_balance"], server.SentNames);
        Assert.Matches(
            """^{"auth_data":{"id":7,"sub_id":-1,"open_token":"\w{9}","secret_token":"s3cret"},"diamonds":40,"tickets":0}$""",
            server.Sent[2].Argument.ToJsonString());
        Assert.DoesNotContain(first.Phone.LogLines, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// An empty stored device id counts as none, and the registration then carries the placeholder
    /// text instead of an empty push_id.
    /// </summary>
    [Theory]
    [InlineData("", "undefined DeviceId")]
    [InlineData("device-42", "device-42")]
    public void TheRegistrationNamesTheDeviceOrSaysThatItHasNone(string deviceId, string pushId)
    {
        using var player = Player.OnMainScreen(phone =>
        {
            phone.Configure = app => app.Register<ISockets>(server);
            phone.EditPreferences(preferences => preferences.SetString(RecordedProductAnalytics.DeviceIdKey, deviceId));
        });
        server.Say(player, "open");

        var registration = Assert.Single(server.Sent, sent => sent.Name == "send_connection_data");
        Assert.Equal(pushId, registration.Argument["push_id"]!.GetValue<string>());
    }

    [Fact]
    public void AListThatArrivesDuringAnotherIsQueuedAndNoRewardIsCreditedTwice()
    {
        using var player = server.Connected();
        Deliver(player, (1, 100), (2, 20));
        // Reward 1 is still on screen, so this list has to wait. It repeats 1 and 2, and just 3 is
        // new.
        Deliver(player, (1, 100), (2, 20), (3, 3));
        player.Tap("takeButton");
        // The start balance is 40, so taking reward 1 gives 140.
        Assert.Equal(140, SLS.Instance.Diamonds);

        // The first confirmation is taken to be lost, so the server offers that reward again.
        Deliver(player, (1, 100), (2, 20), (3, 3));
        // These two taps take rewards 2 and 3: 140 + 20 + 3 = 163. Reward 1 is not shown again,
        // although it was offered in all three lists.
        player.Tap("takeButton");
        player.Tap("takeButton");

        Assert.False(player.IsShown("RewardUI"));
        Assert.Equal(163, player.Phone.StoredProfile.Currencies.Diamonds);
        // The second "[1]" answers the repeated offer: a reward already paid is confirmed again
        // without being credited.
        Assert.Equal(
            ["[1]", "[1]", "[2]", "[3]"],
            server.Sent.Where(sent => sent.Name == "send_reward_receive")
                .Select(sent => sent.Argument["reward_ids"]!.ToJsonString()));
    }

    [Fact]
    public void ARewardTakenWithoutAConnectionIsConfirmedAtTheNextLaunchAndNotPaidAgain()
    {
        using var first = server.Connected();
        Deliver(first, (1, 100));
        // With the connection closed the reward is still credited, but its confirmation is not
        // recorded in Sent.
        server.Say(first, "close");
        first.Tap("takeButton");

        var player = first.Phone.Play();
        server.Say(player, "open");
        Deliver(player, (1, 100));

        Assert.Equal((false, 140), (player.IsShown("RewardUI"), SLS.Instance.Diamonds));
        // Sent spans both runs, so the single confirmation is the one from the second launch.
        Assert.Single(server.SentNames, "send_reward_receive");
    }

    /// <summary>
    /// The referral rows pay fixed amounts, so the 999 in the first is ignored. The other rows pay
    /// what they state: 7.9 is cut to 7, the text "many" counts as 0, and tickets are credited as
    /// energy. An unknown type gets a general text but is still paid. Markup in a name is shown as
    /// plain characters.
    /// </summary>
    [Theory]
    [InlineData("""{"reward_type":"referral_registration","guest_id":9,"diamonds":999}""",
        "Player 9 has entered your code!", 10, 500)]
    [InlineData("""{"reward_type":"referral_first_buy","first_name":"<b>A","last_name":"B","photo":"x"}""",
        "<b>A B has made", 30, 2000)]
    [InlineData("""{"reward_type":"competition_reward","diamonds":7.9,"tickets":0}""", "winning our contest", 7, 0)]
    [InlineData("""{"reward_type":"compensation","diamonds":"many","tickets":60}""", "sorry for the trouble", 0, 60)]
    [InlineData("""{"reward_type":"of_a_later_version","diamonds":1,"tickets":2}""", "A reward!", 1, 2)]
    public void ARewardIsExplainedByItsKindAndCreditedOnlyWhenTaken(string row, string text, int diamonds, int energy)
    {
        using var player = server.Connected();
        server.Say(player, "delayed_rewards", $$"""{"res":[{{row}}]}""");
        player.WaitForText(text);
        // Showing the window must not change the balance; the credit waits for the tap.
        Assert.Equal((40, 5000), (SLS.Instance.Diamonds, SLS.Instance.Energy));

        player.Tap("takeButton");

        Assert.Equal((40 + diamonds, 5000 + energy), (SLS.Instance.Diamonds, SLS.Instance.Energy));
    }

    [Fact]
    public void TheProfileTableFollowsTheServerAndItsButtonsAreBoundOnce()
    {
        using var player = server.Connected();
        // If each opening bound the buttons anew, the single tap on updateButton would send its
        // messages three times.
        for (var opening = 0; opening < 3; opening++)
            player.InFrame(Social_Module.Instance!.OnProfileOpen);

        player.Tap("updateButton");
        Assert.Equal(["send_check_referrals", "send_check_reward"], server.SentNames);

        // Rows are ordered by row_id, not by arrival: 1, 2, 3 gives guests 6, 5, 4. Guest 5 has a
        // first name but no last name, and so falls back to "Player 5".
        Assert.Equal(["<i>Ann Lee", "Player 5", "Player 4"], RowsAfter("""
            {"row_id":3,"guest_id":4},{"row_id":1,"guest_id":6,"first_name":"<i>Ann","last_name":"Lee"},
            {"row_id":2,"guest_id":5,"first_name":"Solo"}
            """));
        // A new list replaces the old one and does not add to it. An empty list also hides the
        // table.
        Assert.Equal(["Player 4"], RowsAfter("""{"guest_id":4,"story_passed":true}"""));
        Assert.True(player.IsShown("storieCheck") && !player.IsShown("payCheck"));
        Assert.Empty(RowsAfter(""));
        Assert.False(player.IsShown("ProfileUI/table"));

        player.Tap("vipButton");
        Assert.True(Velmora.Economy.ShopUIController.Instance.OpenState);
        // With the shop opened from the profile, a list that arrives must not build any rows.
        Assert.Empty(RowsAfter("""{"guest_id":4}"""));

        IEnumerable<string> RowsAfter(string rows)
        {
            server.Say(player, "referrals", $$"""{"rows":[{{rows}}]}""");
            return player.FindAll("friendNameText").Select(name => name.Get<Label>().PlainText);
        }
    }

    /// <summary>
    /// Sends a reward list of the "compensation" kind with tickets at 0, so taking one changes
    /// diamonds alone. The property names become the JSON keys and must match those the module
    /// reads.
    /// </summary>
    void Deliver(Player player, params (int id, int diamonds)[] rewards)
    {
        var res = rewards.Select(reward => new { reward.id, reward_type = "compensation", reward.diamonds, tickets = 0 });
        server.Say(player, "delayed_rewards", Json.Serialize(new { res }));
    }
}
