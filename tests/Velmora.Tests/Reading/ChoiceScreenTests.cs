using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Platform.Ads;
using Velmora.Reading;
using Velmora.Tests.Support;
using static Velmora.Tests.Reading.ScreenRig;

namespace Velmora.Tests.Reading;

public class ChoiceScreenTests
{
    /// <summary>
    /// Both entries lead back to the question, so a test can meet the same choice twice. The price
    /// stands in the entry and in the line that takes it; replacing "15" with "50" raises both
    /// together.
    /// </summary>
    const string Crossroads = """
        @ask Well? -> walk ride
        @walk Walk {Which way?}
        Walked. -> ask
        @ride Ride [premium -= 15;]
        > Currency.Premium -= 15;
        Rode. -> ask
        """;

    /// <summary>
    /// On a screen 960 high, three entries lift the hero by 90 and four by 120. At 1170 there is
    /// room for four without a lift.
    /// </summary>
    [Theory]
    [InlineData(2, 960, 0)]
    [InlineData(3, 960, 90)]
    [InlineData(4, 960, 120)]
    [InlineData(4, 1170, 0)]
    public void EntriesStandOnTheirOwnBackgroundAndALongListLiftsTheHero(int count, int height, float lift)
    {
        var ids = Enumerable.Range(0, count).Select(n => $"e{n}").ToList();
        var options = ids.Select(id => $"@{id} {id} [premium -= 1;] {{Which?}} -> end");
        using var player = Read(
            $"Well? -> {string.Join(' ', ids)}\n{string.Join('\n', options)}",
            prepare: phone => phone.Options = phone.Options with { Screen = new(540, height) }).ToQuestion();

        var background = player.Find($"ChoiceWith{count}Lines").WorldRect;
        var entries = ids.Select((_, n) => player.Find($"ChoiceBlock/{n}").WorldRect).ToList();
        Assert.All(entries, entry => Assert.True(background.Contains(entry.Min) && background.Contains(entry.Max)));
        Assert.Equal(lift, player.Find("MainHeroBlock").AnchoredPosition.Y);

        // Listed from top to bottom. Y grows upwards, so the lower edge of each must not lie below
        // the upper edge of the next, which rules out overlaps.
        List<Rect> downwards = [.. entries, player.Find("reward").WorldRect, player.Find("BottomPanel").WorldRect];
        Assert.All(downwards.Zip(downwards.Skip(1)), pair => Assert.True(pair.First.Y >= pair.Second.Max.Y));
    }

    [Fact]
    public void OnlyLiftingTheFingerOverAnEntryChoosesIt()
    {
        using var player = Read(Crossroads).ToQuestion();
        var entry = player.Find("ChoiceBlock/0");

        player.PressAt(entry.WorldPosition);
        Assert.Equal(0.98f, entry.Scale.X);
        // Letting go away from the entry chooses nothing. In the second round the finger leaves,
        // comes back and is lifted over the entry, and that counts.
        player.MoveTo(Vector2.Zero);
        player.Release();
        Assert.True(player.SeesChoice);

        player.PressAt(entry.WorldPosition);
        player.MoveTo(Vector2.Zero);
        player.MoveTo(entry.WorldPosition);
        player.Release();
        Assert.True(player.Shows("Walked.") && !player.SeesChoice);
    }

    [Fact]
    public void EachKindOfEntryHasItsLookAndALockedOneCannotBeTaken()
    {
        using var player = Read("""
            Well? -> a b c d
            @a Joke [wit > 2] {Which?} -> end
            @b Boast [renown >= 0] -> end
            @c Fly [ruby -= 8;] -> end
            @d Ride [premium -= 99;] -> end
            """).ToQuestion();

        // The number shown is the one needed: "wit > 2" reads as 3. Only an unmet condition locks
        // an entry; the price of 99 is more than the wallet holds and still shows no lock.
        Assert.Equal(
            [
                ("CurrencyEntryStar", "3", true), ("RegularEntry", "0", false),
                ("RubyEntry", "8", false), ("PremiumEntry", "99", false),
            ],
            Enumerable.Range(0, 4).Select(n => player.Find($"ChoiceBlock/{n}")).Select(entry => (
                entry.Get<Image>("Background").Sprite!.Name,
                entry.Get<Label>("Background/ResCountText").Text,
                entry["LockIcon"].ActiveSelf)));
        Assert.True(player.IsShown("RubyButton"));

        player.Tap("ChoiceBlock/0");
        Assert.True(player.SeesChoice);
    }

    [Fact]
    public void ACardChoiceShowsTheCardInPlaceOfAQuestionAndOffersNoDiscount()
    {
        using var player = Read("Look! -> a b\n@a Skip -> end\n@b Take [Cards; premium -= 4;]").ToQuestion();

        Assert.True(player.IsShown("CardBack"));
        Assert.DoesNotContain(["TextBackground", "CharacterNameBlock", "reward", "TimerBlock"], player.IsShown);
    }

    [Fact]
    public void AVideoHalvesThePriceEvenIfTheChoiceIsRebuiltAndAPaidEntryLooksFree()
    {
        using var player = Read(Crossroads).ToQuestion();
        Assert.EndsWith(" -50%", player.TextOf("reward"));

        player.Tap("reward");
        player.WatchVideo();
        // Half of 15 is rounded down to 7. Rebuilding the choice must neither lose the discount
        // nor offer a second video.
        Assert.Equal(("7", false), (player.TextOf("1/ResCountText"), player.IsShown("reward")));
        player.InFrame(Book.ReloadChoiceIfItsActive);
        Assert.Equal(("7", false), (player.TextOf("1/ResCountText"), player.IsShown("reward")));

        player.Tap("ChoiceBlock/1");
        Assert.Equal(33, Wallet.Diamonds);
        // The script is back at the same question. The ride has been paid for, so it shows no
        // price, and with nothing left to discount the video offer is gone.
        player.ToQuestion();
        Assert.Equal(("", false), (player.TextOf("1/ResCountText"), player.IsShown("reward")));
    }

    /// <summary>
    /// The text is the share taken off: 0.875 leaves 12.5 percent. 0.6 has no exact float, so the
    /// plain difference falls just short of 40 and must still read as 40.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "-40")]
    [InlineData(0.875f, "-12.5")]
    public void ADiscountReadsAsARoundPercentage(float factor, string percent) =>
        Assert.Equal(percent, ChoiceList.DiscountPercent(factor));

    [Fact]
    public void InAVideoBookAWatchedVideoTakesTheEntryAndNoVideoLeavesTheChoiceOpen()
    {
        using var player = Read(
            Crossroads, prepare: phone => phone.EditCatalogue(catalogue => catalogue.RewardedVido_Books = [BookId]));
        var ads = (StandInAds)player.App.Get<IAds>();
        Assert.Equal(("", false), (player.ToQuestion().TextOf("1/ResCountText"), player.IsShown("reward")));

        // With no video to be had, the tap ends in a message and the choice stays open, which the
        // next tap relies on.
        ads.Supply = AdSupply.Absent;
        player.Tap("ChoiceBlock/1");
        player.CloseMessage();
        ads.Supply = default;
        player.Tap("ChoiceBlock/1");
        player.WatchVideo();

        // The video stands in for the price, so all 40 diamonds remain.
        Assert.Equal((true, 40), (player.Shows("Rode."), Wallet.Diamonds));

        // Taken once, the entry still asks for a video each time that it is offered.
        var entry = player.ToQuestion().Find("ChoiceBlock/1");
        Assert.Equal(("VideoEntry", ""), (entry.Get<Image>("Background").Sprite!.Name, player.TextOf("1/ResCountText")));
        ads.Supply = AdSupply.Absent;
        player.Tap("ChoiceBlock/1");
        player.CloseMessage();
        Assert.True(player.SeesChoice);
    }

    [Fact]
    public void AFreeEntryTooWideForItsBlockRunsPastAndAPricedOneWraps()
    {
        const string Long = "Walk all the way to the harbour and then back again";
        using var player = Read($"Well? -> a b\n@a {Long} {{Which?}} -> end\n@b {Long} [premium -= 1;]").ToQuestion();
        var start = player.TextOf("0/PhraseText");
        // The priced entry shows the whole text on two lines, while the free one shows only the
        // part that fits, kept in start.
        Assert.Equal((Long, 2), (player.TextOf("1/PhraseText"), player.Find("1/PhraseText").Get<Label>().LineCount));

        // The text rests for about two seconds: nothing has moved after 1.9, and by 2.1 it has
        // shifted by one character.
        player.Run(1.9f);
        Assert.True(start.Length < Long.Length && player.TextOf("0/PhraseText") == start);
        player.Run(0.2f);
        // The visible part keeps its length and begins one character later. It moves on until the
        // end of the text shows, then returns to the start.
        Assert.Equal(Long[1..(start.Length + 1)], player.TextOf("0/PhraseText"));
        player.WaitUntil(() => Long.EndsWith(player.TextOf("0/PhraseText")));
        player.Run(0.6f);
        Assert.Equal(start, player.TextOf("0/PhraseText"));
    }

    [Fact]
    public void ALackOfTenOffersThePacksOf15And105AndBuyingTheFirstTakesTheChoice()
    {
        // At 50 against a wallet of 40, the reader lacks 10.
        using var player = Read(Crossroads.Replace("15", "50")).ToQuestion();

        player.Tap("ChoiceBlock/1");
        Assert.Equal(("15", "105"), (player.TextOf("PremiumCount"), player.TextOf("PremiumCount2")));
        player.Tap("BuyResWindow/SmallButtonRight");
        // Declining the payment brings a message and then, after a short wait, an offer. Closing
        // both must lead back to the purchase window, with Escape still locked.
        player.Tap("StandInStore/CancelButton");
        player.CloseMessage();
        player.Run(0.3f);
        player.Tap("OfferPopUp/CloseButton");
        Assert.True(player.IsShown("BuyResWindow") && View.LockEscapeHandlerState);

        player.Pay();
        // The pack of 15 makes 55, and the choice then takes 50, leaving 5.
        Assert.Equal((true, 5, false), (player.Shows("Rode."), Wallet.Diamonds, View.LockEscapeHandlerState));
    }

    /// <summary>
    /// A lack of exactly 105 is met by pack 1. A lack of 2000 reaches the last pack, which is then
    /// offered twice. A negative lack, or one beyond every pack, falls back to the first two.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 1)]
    [InlineData(105, 1, 2)]
    [InlineData(2000, 4, 4)]
    [InlineData(9999, 0, 1)]
    public void OnlyOrdinaryPacksAreOffered(int lack, int first, int second)
    {
        using var player = Player.OnMainScreen();

        var offer = PackOffer.For(Purchaser.GetProguctList(EShopSection.Diamonds), lack);

        Assert.Equal((first, second), (offer.First.GameID, offer.Second.GameID));
    }

    [Fact]
    public void APurchaseTakesNothingOnceItsChoiceIsGone()
    {
        using var player = Read("""
            Quick! -> a b
            @a Jump [timer;] {Now?} -> next
            @b Fly [premium -= 50;]
            @next Again? -> c d
            @c Stay {Well?} -> end
            @d Go -> end
            """).ToQuestion();
        // The flight costs 50, so this tap opens the purchase window while the timer runs. A frame
        // may have passed the first second, so both 10 and 9 are right.
        player.Tap("ChoiceBlock/1");
        Assert.Matches("^(10|9)$", player.TextOf("TimerBlock"));

        // In one frame the other entry is chosen and the next question built, so the purchase
        // window outlives the choice it was opened for.
        player.InFrame(() =>
        {
            Book.ChooseChoiceEntryHandler(0);
            Book.GenerateChoice(regenerate: false);
        });
        player.Pay();

        // The pack of 15 is credited in full and nothing is spent, hence 55, and the new question
        // stays as it was.
        Assert.Equal((55, "Well?"), (Wallet.Diamonds, player.TextOf("ChoiceBlock/Text")));
    }

    [Fact]
    public void BuyingEnergyClosesTheWindowAndChoosesNothing()
    {
        using var player = Read(Crossroads).ToQuestion();
        // Giving the negative of the balance empties the energy exactly to zero.
        player.InFrame(() => Give(EShopSection.Energy, -Wallet.Energy));

        player.Tap("ChoiceBlock/1");
        player.WaitForText("out of energy");
        player.Pay();

        // Energy was missing and not diamonds, so the purchase fills it up but leaves the entry
        // for the reader to tap again.
        Assert.True(player.SeesChoice && !player.IsShown("BuyResWindow") && Wallet.Energy > 20);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 40)]
    public void RubyBoughtForAPackGoesOnToThatPackUnlessThePackWasGivenUp(bool givenUp, int diamondsLeft)
    {
        using var player = Read(Crossroads.Replace("15", "50"), prepare: PriceInRuby).ToQuestion();
        // The first tap lacks diamonds and the second lacks the ruby that the pack costs, so two
        // purchases are now nested.
        player.Tap("ChoiceBlock/1");
        player.Tap("BuyResWindow/SmallButtonRight");
        player.CloseMessage();
        if (givenUp)
        {
            // Closing the window gives up the pack. Ruby is then bought for its own sake and must
            // not revive it.
            player.Tap("BuyResWindow/CloseButton");
            player.InFrame(() => View.ShowBuyPremiumWindow(EShopSection.Ruby, 0, 60));
        }

        player.Pay();

        // Carried through, the ruby buys the pack of 15 and the choice takes 50, leaving 5. Given
        // up, the wallet stays at 40 and the pack's record remains unfinished.
        Assert.Equal((diamondsLeft, !givenUp), (Wallet.Diamonds, player.Shows("Rode.")));
        Assert.Equal(!givenUp, ShopInfo.purchasersData.TrueForAll(record => record.isSuccessfullyСompleted));
    }

    [Fact]
    public void AChoiceShowsItsFullPriceAgainWhenItsDiscountOrItsDayPassHasLapsed()
    {
        using var player = Read("Well? -> walk ride\n@walk Walk {How?}\n@ride Ride [premium -= 15;]").ToQuestion();
        string Price() => player.TextOf("ChoiceBlock/1/ResCountText");
        player.Tap("ChoiceBlock/reward");
        player.WatchVideo();
        Assert.Equal("7", Price());

        // Leaving the book drops the discount, so the full 15 and the video offer are both back.
        player.LeaveAndContinue();
        Assert.Equal(("15", true), (Price(), player.IsShown("ChoiceBlock/reward")));

        var pass = EngagementController.DataFDP;
        (pass.serverFDPData, pass.isInitialized, pass.timer) = (new() { BookID = BookId, IsDiamondFree = true }, true, 3600);
        // The test does not rebuild the choice itself; running frames must be enough for the price
        // to follow the pass, both when it begins and when its timer reaches zero.
        player.Step();
        Assert.Equal("0", Price());

        pass.timer = 0;
        player.Step(2);
        Assert.Equal("15", Price());
    }

    /// <summary>
    /// Makes packs cost ruby. The options are copied with one setting changed, so the rest of the
    /// phone's set-up is kept; it has to run before the game starts, as a prepare step.
    /// </summary>
    static void PriceInRuby(Phone phone) =>
        phone.Options = phone.Options with { Settings = phone.Options.Settings with { ToUseSoftCurrency = true } };
}
