/*
 * Plays shop visits and book chapters on a test phone and compares the reports sent to the
 * analytics services with expected texts. A report reads as service, name and parameters, and an
 * expectation is the beginning of that text, so values that change from run to run can be cut off
 * or read from the reports first. ReportsDuring limits the comparison to what one stretch of play
 * sends. AssertBeginWith then demands the same reports in the same order, while the first-chapter
 * test lets others come between.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class AnalyticsJourneys : PhoneTest
{
    [Fact]
    public void AShopVisitWithAPurchaseTellsEveryServiceInOrder()
    {
        var player = Phone.Play();

        var reports = player.ReportsDuring(() =>
        {
            player.OpenShop();
            player.Tap("diamonds.pack.1");
            player.AnswerStore(buy: true);
            player.Acknowledge("SuccessfulPurchaseText");
            // The shop must stay open until this report is out, or CloseShop could overtake it and
            // break the expected order.
            player.WaitForReport("PurchaseAnalysis");
            player.Tap("ShopScreen/CloseButton");
        });

        // The transaction's number is new in each run, so it is read from the social report,
        // fourth in the list. The attribution and payment reports must then carry the same one.
        var transaction = reports[3].Parameters["details"]!["TransactionID"]!.ToString();
        string[] expected =
        [
            "product OpenShop LastOpenedChapter:0,LastOpenedStory:null,LastPhraseTechID:null,OpenedFromMenu:1,"
                + "TotalChaptersCount:0,TotalShopOpenings:1,KeysCount:0,DiamondsCount:40",
            "product $accrual amount:105,currency:'DIAMONDS',type:'Purchased'",
            "ad-tracker $purchase product:'diamonds.pack.1',price:5.99,currency:'USD'",
            $"social $purchase price:5.99,currency:'USD',details:{{TransactionID:'{transaction}',ProductID:'diamonds.pack.1'}}",
            $"attribution income price:5.99,currency:'USD',transaction:'{transaction}'",
            $"product $real_payment transaction:'{transaction}',price:5.99,product:'diamonds.pack.1',currency:'USD'",
            "revenue $revenue price:5.99,currency:'USD',receipt:'{",
            "product PurchaseAnalysis DEBUG:'False',MarketID:'diamonds.pack.1',Price_€:5.99,PurchaseRezult:'Success',"
                + "DiamondsLeft:40,EnergyLeft:5000,RubyLeft:0,"
                + "FirstPurchaseMarketID:'diamonds.pack.1',PassedTimeToFirstPurchase:'1:00:",
            "product CloseShop PlayerIdle:0,PlayerScrolled:0,PlayerWatchedVideoAd:0,PlayerTriedToBuyItem:'diamonds.pack.1',"
                + "PlayerBuyedItem:'diamonds.pack.1',PlayerOpenedVipPanel:0",
            "social ShopPlayerOpenedShop fb_description:'Player opened shop',Count:1",
            "social fb_mobile_initiated_checkout",
        ];
        AssertBeginWith(expected, reports);
        // Index 7 is PurchaseAnalysis. Its expected beginning stops inside the time to the first
        // purchase, whose last digits vary, so what follows is checked here and below.
        Assert.Contains("AllPurchasesNumber:1,PlayerID:'*", reports[7].Text);
        // The escapes are the Cyrillic capital Es, which looks like a Latin C. Typing Latin
        // letters here would make the comparison fail.
        Assert.EndsWith(
            "BooksRead:'0',DatesRead:'0',\u0421ompleted\u0421hapters:'0',CollectionCardsNumber:'0',Premium:'False'",
            reports[7].Text);
        Assert.True(Phone.StoredProfile.Stats.PurchasesJournal.WasFirstPurchaseMade);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.IPhonePlayer, true)]
    public void OnlyAnIPhoneReportsASubscriptionAsAnAppEvent(RuntimePlatform platform, bool reported)
    {
        Phone.Options = Phone.Options with { Platform = platform };
        var player = Phone.Play();
        player.OpenShop();
        player.Tap("Button week");

        // Opening the shop and tapping the button happen before the recording, so the list starts
        // with the store's answer.
        var reports = player.ReportsDuring(() => player.AnswerStore(buy: true));

        Assert.Equal(reported, reports.Any(report => report.Name == "PlayerTriedVIPSubscription"));
    }

    [Fact]
    public void AnIdleVisitAndAShopVideoAreToldApart()
    {
        var player = Phone.Play();
        player.OpenShop();
        // A visit without a purchase sends two reports on closing and marks the player idle. The
        // visit with a purchase above ends with a third, the checkout event, and PlayerIdle:0.
        AssertBeginWith(
            ["product CloseShop PlayerIdle:1", "social ShopPlayerOpenedShop"],
            player.ReportsDuring(() => player.Tap("ShopScreen/CloseButton")));

        player.OpenShop();
        var reports = player.ReportsDuring(() =>
        {
            player.Tap("GemsGridBackground/WatchAd");
            player.WatchAd();
        });

        string[] expected =
        [
            "product VideoAdWasRequested",
            "product VideoAdEvent DEBUG:'False',AdType:'Rewarded',AdPlaycement:'Shop',"
                + "AdsViewingResult:'Successfully',BookInfo:''",
            "product $accrual amount:3,currency:'DIAMONDS',type:'Earned'",
            "product VideoAdReward Diamonds:3",
        ];
        AssertBeginWith(expected, reports);
    }

    [Fact]
    public void ANewPlayersFirstChapterIsOneProgressionATutorialAndALevel()
    {
        Phone.GiveConsent();
        var player = Phone.Launch();
        player.PassWelcome();
        player.Tap("ChooseFirstStoryWindow/Fenwick_1");
        player.WaitForBook().PassIntro().ReadToChapterEnd();
        player.Tap("EndChapterWindow/ContinueButtonRight");
        player.WatchAd();
        player.WaitForBook().Step();

        var reports = player.Reported;
        // Named keeps the order of sending, so this checks the sequence of steps as well as their
        // values.
        Assert.Equal([-1, 1, 20, 35, 50, 75, 100, -2], Named("$tutorial").Select(report => (int)report.Parameters["step"]!));
        var energy = (int)Assert.Single(Named("$spending")).Parameters["price"]!;
        // The balance is read after a step into chapter two, so the reported price may lie up to
        // 20 below the net fall in energy. With 4700 left, for example, it must be between 280 and
        // 5000.
        Assert.InRange(energy, 5000 - SLS.Instance.Energy - 20, 5000);
        string[] expected =
        [
            "product $user_property First book ID:'Fenwick_1'",
            "product $progression_start id:'Fenwick_1-1-vv1_begin'",
            "product $progression_end id:'Fenwick_1-1-vv1_begin',successful:true",
            "product $progression_start id:'Fenwick_1-1-vv1'",
            "social MiddleOfTutorialIsPassed",
            "product MadePremiumChoice BookID:'Fenwick_1',BookVersion:'1i1',RootTechID:'",
            $"product $spending place:'Fenwick_1_1',type:'InAppPurchase',amount:1,price:{energy},currency:'ENERGY'",
            "product $progression_end id:'Fenwick_1-1-vv1',successful:true,"
                + "earned:{Currency.Premium:1,Currency.Keys:0,Currency.Rebel:0,DIAMONDS:1,ENERGY:0,RUBY:0},"
                + $"spent:{{Currency.Premium:0,Currency.Keys:{energy},Currency.Rebel:0,DIAMONDS:0,ENERGY:{energy},RUBY:0}}",
            "product $level_up level:1,balances:{ENERGY:",
            "product _SegmentPlayerLanguage Value:'English'",
            "product MCS_PlayerContinuedBook BookID:'Fenwick_1',NextChapterN:2",
            "product MCS_PlayerEnterChapter BookID:'Fenwick_1',CurChapterN:2,TotalChaptersCount:1",
            "product $progression_start id:'Fenwick_1-2-vv1'",
        ];
        var rest = reports.AsEnumerable();
        // Looks for the beginnings as an ordered selection: after a match the search goes on
        // behind it, so one report cannot serve two expectations, and unlisted reports may stand
        // between. The closing quote in id:'Fenwick_1-1-vv1' keeps that entry from matching the
        // earlier report whose id ends in _begin.
        foreach (var beginning in expected)
        {
            Assert.Contains(rest, report => report.ToString().StartsWith(beginning));
            rest = [.. rest.SkipWhile(report => !report.ToString().StartsWith(beginning)).Skip(1)];
        }

        Assert.All(
            ["StartFenwick_1", "MeasureNotifications", "fb_mobile_tutorial_completion"], name => Assert.Single(Named(name)));
        Assert.Equal("", Phone.StoredProfile.IsTutorialActive);

        IEnumerable<Report> Named(string name) => reports.Where(report => report.Name == name);
    }

    [Fact]
    public void ABookLeftForAnotherEndsUnfinishedAndTheOtherBecomesTheFirstStoryFinished()
    {
        // A level stored in the preferences is carried on: the next level up reports 7 + 1 = 8,
        // and the key must be gone from the preferences afterwards.
        Phone.EditPreferences(preferences => preferences.SetInt("LevelUp", 7));
        // Reading stops as soon as some energy is spent, so the chapter is begun but not finished
        // when the player goes home.
        var player = Phone.Play().OpenBook("Orbel_1").PassIntro().ReadUntil(() => SLS.Instance.Energy < 5000);
        player.Tap("HomeButton");
        player.Run(3);
        player.App.SetPaused(true);
        player.App.SetPaused(false);
        Assert.StartsWith(
            "StoryID:'Orbel_1',CurrentChapterN:1,LastPhraseTechID:'", player.WaitForReport("PlayerLeftStoryInTheMOC").Text);

        var reports = player.ReportsDuring(() => player.OpenBook("Quessa_1").PassIntro().ReadToChapterEnd());

        Assert.Matches("^StoryID:'Orbel_1',.*NewBook:'Quessa_1'$", player.WaitForReport("PlayerChangedStoryInTheMOC").Text);
        // The recording begins with the opening of the second book, so the first book's
        // unsuccessful end is sent then and not on going home.
        Assert.StartsWith("id:'Orbel_1-1-vv1',successful:false", reports.First(report => report.Name == "$progression_end").Text);
        Assert.StartsWith("level:8,", Assert.Single(reports, report => report.Name == "$level_up").Text);
        Assert.False(Phone.StoredPreferences.HasKey("LevelUp"));
        // The two events for a finished story must close the list, after the reports of the
        // chapter itself.
        AssertBeginWith(
            ["social fb_mobile_achievement_unlocked fb_description:'Player finished a story'", "attribution story1"],
            reports[^2..]);
    }

    /// <summary>
    /// The names, the second word of each beginning, are compared first as whole lists. That also
    /// catches a missing or extra report, which Zip would drop silently by stopping at the shorter
    /// list. A beginning must therefore hold the full name of its report.
    /// </summary>
    static void AssertBeginWith(string[] beginnings, List<Report> reports)
    {
        Assert.Equal(beginnings.Select(each => each.Split(' ')[1]), reports.Select(report => report.Name));
        Assert.All(beginnings.Zip(reports), pair => Assert.StartsWith(pair.First, pair.Second.ToString()));
    }
}
