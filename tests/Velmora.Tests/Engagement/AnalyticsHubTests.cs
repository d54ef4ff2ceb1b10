/*
 * Checks what the analytics hub sends: the names, the parameters and the order. The hub tests
 * start the game on a simulated phone, call the hub and compare the reports captured meanwhile.
 * The hub remembers things between calls, such as the latest priced choice, and draws on the
 * purchase journal in the profile, so the order of calls within a test matters. The file test
 * leaves the game out and drives AnalyticsFile alone.
 */
using System.Text.Json.Nodes;
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Analytics;
using Velmora.Platform.Store;
using Velmora.Story;
using Velmora.Tests.Support;
using static Velmora.Engagement.AnalyticsC;

namespace Velmora.Tests.Engagement;

public class AnalyticsHubTests : PhoneTest
{
    static readonly DateTime Noon = World.StartTime.DateTime;

    /// <summary>
    /// Looked up on each use, so it follows whichever GameController is current; the tests call it
    /// only once Phone.Play has run.
    /// </summary>
    static AnalyticsC Hub => GameController.instance.AnalyticsC;

    [Fact]
    public void TheRarerEventsCarryTheirParameters()
    {
        var reports = Phone.Play().ReportsDuring(SendTheRarerEvents);

        // Texts are compared whole: strings stand in quotes, numbers do not, and an event without
        // parameters leaves only the space after its name.
        string[] expected =
        [
            "RubyCollectionCard BookID:'B',ChapterN:2,Ruby:15",
            "CollectionCardOpen BookID:'B',ChapterN:2",
            "NegativeVariable StoryID:'B',StoryVersion:'1p2',LastPhraseTechID:'Line',"
                + "VariableName:'Currency.Luck',VariableValue:-3",
            "LoadBookSolverEvent BookID:'B',ChapterN:2,ObjectName:'Hall',Message:'Gone',Type:'NoObjectinBundle'",
            "AskRateWindow Result:1,ChapterN:5",
            "TesterFinishedChapter BookID:'B',ChapterN:2,Duration:90,ChaptersCount:4",
            "NextEpisodeForRewarded BookID:'B',ChapterN:2",
            "OffForRewarded BookID:'B',ChapterN:2",
            "RestartChapter BookID:'B',ChapterN:2",
            "RestartStory BookID:'B'",
            "PlayerTriedVIPSubscription ",
            "$tutorial step:0",
        ];
        Assert.Equal(expected, reports.Select(report => $"{report.Name} {report.Text}"));
    }

    /// <summary>
    /// Each row reaches the debug state in its own way, one by the tester flag and the other by the
    /// app id.
    /// </summary>
    [Theory]
    [InlineData(true, "com.zorvexgames.velmora")]
    [InlineData(false, "com.zorvexgames.velmorasep.Quessa_1")]
    public void InTheDebugStateOnlyMarkedEventsAndPropertiesGoOut(bool testers, string appId)
    {
        Phone.Options = Phone.Options with { Testers = testers, AppId = appId };

        var reports = Phone.Play().ReportsDuring(() =>
        {
            SendTheRarerEvents();
            Hub.SetUserSegmentation("Mood", "Calm");
            Hub.SendCheckAdvertismentEvent();
            Hub.SendTutorialStep(100);
            Hub.SendMCSPlayerContinuedBook("B", 2);
            Hub.SendClosedShopEvent(new WhatUserDidInTheShop { PlayerTriedToBuyItem = "pack" });
            Hub.RealPayment("1", 2, "pack", "USD", new StorePurchase("1", "pack", 2, "USD", ""));
            ModuleHelper.AddHardCurrencies(5, -5);
            Hub.FinishChapterPassing(new ChapterAnalyticsData("B", "v1", 1, []), completed: true);
            Hub.VideoAdEvent(AdType.Interstitial, AdPlaycement.EndChapter, AdsViewingResult.Skipped, "B_1");
            Hub.RegisterPremiumChoiceAnalyze("B", "3u1", "Root", new Dictionary<string, int> { ["Currency.Luck"] = 2 });
            Hub.FinishPremiumChoice(1);
        });

        Assert.Equal(
            ["TesterFinishedChapter", "$user_property", "VideoAdEvent", "MadePremiumChoice"], reports.Select(each => each.Name));
        Assert.StartsWith("DEBUG:'True'", reports[2].Text);
        // The version 3u1 is reported as 3, and the debug mark comes last here but first in the ad
        // event.
        Assert.Equal(
            "BookID:'B',BookVersion:'3',RootTechID:'Root',Currency.Luck:2,PremiumHasChosen:1,DEBUG:'DEBUG'", reports[3].Text);
        Assert.Contains(Phone.LogLines, line => line.EndsWith("BookID = B\nChapterN = 2\nRuby = 15\n"));
        Assert.DoesNotContain(Phone.LogLines, line => line.Contains("ObjectName = "));
        // Holding back reports must not hold back the progress kept in the profile.
        Assert.Equal(1, SLS.Data.LevelUp);
    }

    [Fact]
    public void OnlyTheLatestContinueAndTheLatestPricedChoiceAreAwaitedAndOnlyOnce()
    {
        var reports = Phone.Play().ReportsDuring(() =>
        {
            Hub.SendMCSPlayerContinuedBook("A", 2);
            Hub.SendMCSPlayerContinuedBook("B", 2);
            Hub.SendMCSPlayerEnterChapter("A", 2);
            Hub.SendMCSPlayerEnterChapter("B", 2);
            Hub.RegisterPremiumChoiceAnalyze("A", "", "First", new Dictionary<string, int>());
            // This choice replaces the first before either is finished. The first finishing call
            // then reports Second with 0 and uses it up, so the next call has nothing to report.
            Hub.RegisterPremiumChoiceAnalyze("A", "", "Second", new Dictionary<string, int>());
            Hub.FinishPremiumChoice(0);
            Hub.FinishPremiumChoice(1);
            SLS.Data.Stats.TotalStoriesCount = 4;
            Hub.FinishStory();
        });

        Assert.Equal(
            ["MCS_PlayerContinuedBook", "MCS_PlayerContinuedBook", "MadePremiumChoice", "fb_mobile_achievement_unlocked"],
            reports.Select(report => report.Name));
        Assert.EndsWith("'Second',PremiumHasChosen:0", reports[2].Text);
    }

    /// <summary>
    /// Each price is rounded before it is added: 0.994 and 1.004 count as 0.99 and 1.00, total
    /// 1.99, where the raw sum 1.998 would give 2. The interval is the time from the first purchase
    /// to the last divided by the number of purchases, so 30 minutes over 2 is 15:00 and 90 over 3
    /// is 30:00.
    /// </summary>
    [Theory]
    [InlineData(false, "Expired", "", "1.99,AllPurchasesAveragePrice_€:1,AllPurchasesNumber:2", "15:00")]
    [InlineData(true, "Success", "PassedTimeToPurchaseOffer:'5:00',",
        "3.98,AllPurchasesAveragePrice_€:1.33,AllPurchasesNumber:3", "30:00")]
    public void AnOfferIsAnalysedWithTheHistoryEvenWhenTheProfileServerIsSilent(
        bool bought, string result, string timeToBuy, string totals, string interval)
    {
        var player = Phone.Play();
        var offer = Attempt("c", 1.99f, minute: 90, bought);
        // The attempt at minute 90 comes five minutes after the offer's start at 85, which gives
        // the 5:00 of the bought case; an expired offer carries no such time.
        offer.offerInfo = new OfferInfo
        {
            offerType = OfferType.FirstPurchaseDiscount,
            offerStartTime = Noon.AddMinutes(85),
            offerDiscountAndDuration = new() { discountValue = 50, durationInMinute = 120 },
        };
        // The attempt at minute 10 was not bought and must stay out of the ids, totals and
        // interval.
        SLS.Data.Stats.PurchasesJournal.PurchaseAttemptsList =
        [
            Attempt("a", 0.994f, minute: 0, bought: true),
            Attempt("x", 9, minute: 10, bought: false),
            Attempt("b", 1.004f, minute: 30, bought: true),
            offer,
        ];
        // With these requests failing, the report has to be made from the local journal.
        Phone.Http.Fail("/api/");

        player.InFrame(() => Hub.PurchaseLogEntry(offer));

        Assert.Equal(
            $"DEBUG:'False',MarketID:'c',Price_€:1.99,PurchaseRezult:'{result}',DiamondsLeft:1,EnergyLeft:2,RubyLeft:3,"
            + $"OfferType:'FirstPurchaseDiscount',OfferDiscountValue:'50',OfferDuration:'2:00:00',{timeToBuy}"
            + $"AllPurchasesMarketID:'[a][b]{(bought ? "[c]" : "")}',AllPurchasesTotalCost_€:{totals},"
            + $"AverageTimeBetweenPurchases:'{interval}'",
            player.WaitForReport("PurchaseAnalysis").Text);
    }

    [Theory]
    [InlineData("", "$revenue")]
    [InlineData("not a receipt", "$real_payment")]
    public void AMissingOrBrokenReceiptNeverStopsThePurchase(string receipt, string lastReport)
    {
        var reports = Phone.Play().ReportsDuring(
            () => Hub.RealPayment("1", 2, "pack", "USD", new StorePurchase("1", "pack", 2, "USD", receipt)));

        Assert.Equal(lastReport, reports[^1].Name);
    }

    [Fact]
    public void TheFileStaysBoundedAcrossLaunchesAndKeepsTheNewestLinesWhole()
    {
        using var folder = new TempFolder();
        // Each pass opens and closes the file as a launch would. NaN has no JSON number and a raw
        // line break would split the record, so both must be made storable for the reading below
        // to work.
        for (var launch = 0; launch < 100; launch++)
        {
            using var file = new AnalyticsFile(folder.Root, World.Clock, sizeLimit: 1000);
            file.Record("product", "Launch", new() { ["N"] = launch, ["Odd"] = double.NaN, ["Text"] = "two\nlines" });
        }

        // The previous file is read first, so the numbers must rise without a gap up to 99; with 8
        // lines kept they would be 92 to 99.
        string[] paths = [folder[AnalyticsFile.PreviousFileName], folder[AnalyticsFile.FileName]];
        var kept = paths.SelectMany(File.ReadLines).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["N"]!).ToList();
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
        Assert.All(paths, path => Assert.InRange(new FileInfo(path).Length, 1, 1000));
    }

    static PurchaseAttempt Attempt(string id, float price, int minute, bool bought) =>
        new(new InAppData { MarketID = id, USD_Price = price }, Noon.AddMinutes(minute), bought)
        {
            currencyAmount = new() { Diamonds = 1, Energy = 2, Ruby = 3 },
        };

    /// <summary>
    /// The calls stand in the order of the expected list, and the debug test sends them too, so an
    /// added event touches both tests.
    /// </summary>
    static void SendTheRarerEvents()
    {
        Hub.RubyCollectionCard("B", 2, EShopSection.Ruby, 15);
        Hub.OpenCard("B", 2);
        Hub.SendNegativeVariableEvent("B", "1p2", "Currency.Luck", -3, "Line");
        Hub.SendBookLoadSolverEvent(
            new LoadBookException("B", 2, "Hall", LoadBookExceptionTypeE.NoObjectinBundle, new IOException("Gone")));
        Hub.SendPrimaryAskRateEvent(true, 5);
        Hub.TesterFinishedChapter("B", 2, 90, 4);
        // Three modes, yet the expected list has only two ForRewarded reports.
        Array.ForEach([1, 0, 2], mode => Hub.ForRewarded("B", 2, mode));
        Hub.RestartChapter("B", 2);
        Hub.RestartStory("B");
        Hub.SendVIPSubscriptionInfo();
        Hub.BreakTutorial();
    }
}
