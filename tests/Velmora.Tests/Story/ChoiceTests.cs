/*
 * Checks what happens when an entry of a choice or an outfit of the wardrobe is taken: whether it
 * is refused, what is charged and what is remembered as paid. The tests mainly play two small
 * books, Crossroads and CardThenWardrobe, set balances and price factors, and then read the wallet
 * and the transcript. Payments are kept in SLS.Data.PremiumChoicesData by book, root node and
 * entry number, and an entry found there is free on a later visit. Choose takes an entry's number
 * in the choice, WardrobeAcceptHandler the number among the outfits as displayed.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

public class ChoiceTests
{
    /// <summary>
    /// Entry numbers in Crossroads, counted from 0 for Walk.
    /// </summary>
    const int Diamonds = 1;
    const int Ruby = 2;
    const int Locked = 3;

    /// <summary>
    /// The bracketed script states an entry's price or condition, and the script node behind it
    /// does the charging. Each road returns to ask, so an entry can be taken repeatedly.
    /// </summary>
    const string Crossroads = """
        @ask Well? -> walk ride fly sneak
        @walk Walk {How?}
        Walked. -> ask
        @ride Ride [premium -= 5;]
        > Currency.Premium -= 5;
        Rode. -> ask
        @fly Fly [ruby -= 8;]
        > Currency.Ruby -= 8;
        Flew. -> ask
        @sneak Sneak [wit >= 1;]
        Sneaked. -> ask
        """;

    /// <summary>
    /// Silk is offered twice as outfit 2, with fur behind it, so numbers in the graph (fur is 3)
    /// differ from those in the displayed wardrobe (fur is 2). The way from done back to closet
    /// allows the same outfit to be accepted again.
    /// </summary>
    const string CardThenWardrobe = """
        Look! -> skip take
        @take Take [Cards; premium -= 4;]
        > Currency.Premium -= 4; Cards.Scene_Tiny = true;
        @skip Skip
        Dress up.
        @closet > A.y += 1; Actions.OpenWardrobe = true; -> keep silk silk2 fur
        @keep Keep {Current} -> done
        @silk Silk [premium -= 6;] {Silk/2}
        > Currency.Premium -= 6; -> done
        @silk2 Silk [premium -= 6;] {Silk/2} -> done
        @fur Fur [ruby -= 7;] {Fur/3}
        > Currency.Ruby -= 7;
        @done Dressed. -> closet
        """;

    [Fact]
    public void APriceIsMultipliedChargedOnceAndFreeAfterTheBookIsRestarted()
    {
        using var rig = StoryRig.Reading(Crossroads).Unchecked();
        rig.Catalogue.PremiumChoicesCostMultiplier = 2;

        // The price is 5 x 2 = 10, and that amount is charged although the script node names 5.
        // The factor concerns diamonds, so the ruby price stays 8.
        rig.Advance().Choose(Diamonds).Shows("<Walk / Ride 10 / Fly 8 / Sneak>", "Ride", "<currency -1 -10>", "Rode.");
        Assert.Equal(30, rig.Wallet.Diamonds);

        // Neither removing the book's data nor a relaunch forgets the payment: the entry goes
        // through with no diamonds at all.
        rig.Wallet.RemoveBookData("Fenwick_1");
        rig.SetBalance(EShopSection.Diamonds, 0);
        rig.Relaunch().StartChapter().Advance().Choose(Diamonds);
        Assert.Equal(("Rode.", 0), (rig.Screen.Transcript[^1], rig.Wallet.Diamonds));

        rig.Advance(2).Choose(Ruby);
        Assert.Equal(StoryRig.StartRuby - 8, rig.Wallet.Ruby);
    }

    [Fact]
    public void ARefusedEntryLeavesTheChoiceUpAndCanBeTakenAfterAPurchase()
    {
        using var rig = StoryRig.Reading(Crossroads).Advance().Unchecked();
        rig.SetBalance(EShopSection.Diamonds, 3);
        rig.SetBalance(EShopSection.Ruby, 7);

        SLS.Data.Stats.PlayerConfirmedPush = true;
        // The locked entry is refused without a window, each price opens one, and the tap at the
        // end does not pass the choice.
        rig.Choose(Locked).Choose(Ruby).Choose(Diamonds).Advance().Shows("<buy 8 Ruby>", "<buy 5 Diamonds>");
        SLS.Data.Stats.PlayerConfirmedPush = false;
        rig.Choose(Diamonds);
        // This is the missing amount, 5 asked less 3 held.
        Assert.Equal(2, Velmora.Menu.MenuUIController.NeedCurrencyToContinue);

        rig.SetBalance(EShopSection.Diamonds, 5);
        // The choice is already on screen when the balance changes, and the reload brings the new
        // balance into its entries.
        rig.Book.ReloadChoiceIfItsActive();
        Assert.True(rig.Book.CurrentChoice?.Entries[Diamonds] is ChoiceEntryWithPrice { EnoughResources: true });
        // The second call finds the choice already answered and must neither charge nor disturb
        // the story.
        rig.Choose(Diamonds).Choose(Diamonds);
        Assert.Equal(("Rode.", 0), (rig.Screen.Transcript[^1], rig.Wallet.Diamonds));
    }

    [Fact]
    public void TheVideoDiscountConcernsOnlyADiamondEntryNotPaidBefore()
    {
        using var rig = StoryRig.Reading(Crossroads).Advance();
        var game = GameController.instance;
        // Two diamonds do not cover 5, yet with the reward flag set the entry goes through, takes
        // both and uses up the flag.
        rig.SetBalance(EShopSection.Diamonds, 2);
        game.clickRewardButtonInChoise = true;
        rig.Choose(Diamonds);
        Assert.Equal(("Rode.", 0, false), (rig.Screen.Transcript[^1], rig.Wallet.Diamonds, game.clickRewardButtonInChoise));

        // The entry is paid already and needs no diamonds now. The flag is raised again and not
        // reset by the test, so it is there when the ruby entry is tried.
        game.clickRewardButtonInChoise = true;
        rig.Advance(2).Choose(Diamonds);
        Assert.Equal("Rode.", rig.Screen.Transcript[^1]);

        // The 100 diamonds show that a ruby price is not met from them, and the full 8 in the
        // window shows that nothing was taken off.
        rig.SetBalance(EShopSection.Diamonds, 100);
        rig.SetBalance(EShopSection.Ruby, 0);
        rig.Advance(2).Unchecked().Choose(Ruby).Shows("<buy 8 Ruby>");

        rig.SetBalance(EShopSection.Diamonds, 0);
        rig.SetBalance(EShopSection.Ruby, 8);
        rig.Choose(Ruby);
        Assert.Equal("Flew.", rig.Screen.Transcript[^1]);
    }

    [Fact]
    public void APassWaivesDiamondsWithoutRememberingThemButRubyIsPaidAndRemembered()
    {
        using var rig = StoryRig.Reading(Crossroads);
        rig.GrantDayPass(diamondsFree: true);

        rig.Advance().Choose(Diamonds).Advance(2).Choose(Ruby);

        Assert.Equal((StoryRig.StartDiamonds, StoryRig.StartRuby - 8), (rig.Wallet.Diamonds, rig.Wallet.Ruby));
        Assert.Equal(Ruby, Assert.Single(SLS.Data.PremiumChoicesData).Choice);
    }

    [Fact]
    public void AVideoBookWaivesDiamondsButNotCards()
    {
        // The first chapter is made to end after Rode, so that the card's story can follow as the
        // second one.
        using var rig = StoryRig.Reading(Crossroads.Replace("Rode. -> ask", "Rode. -> end"), CardThenWardrobe);
        rig.Screen.IsRewardedVideoBook = true;

        rig.Advance().Choose(Diamonds).Advance().StartChapter().Advance().Choose(1);

        // The ride was free, so just the card is charged, 4 x 3 = 12.
        Assert.Equal(StoryRig.StartDiamonds - 12, rig.Wallet.Diamonds);
    }

    [Fact]
    public void ATimedChoiceCountsDownOnlyWhileTheBookIsOpenAndThenChoosesByItself()
    {
        using var rig = StoryRig.Reading("Quick! -> a b\n@a A [timer;] {Now?} -> done\n@b B\n@done Done.").Advance();

        // 10 appears at once, then 9, 8 and 7 after one second each. The 8 seconds with the book
        // closed add nothing.
        rig.Player.Run(3.5f);
        rig.Book.CloseBook(forced: true);
        rig.Player.Run(8);
        Assert.Equal([10, 9, 8, 7], rig.Screen.Countdown);

        // Seven seconds suffice only if the count goes on from where it stopped; a new one from 10
        // would have reached 3.
        rig.Open(continuing: true).Player.Run(7);
        Assert.Equal((0, "Done."), (rig.Screen.Countdown[^1], rig.Screen.Transcript[^1]));
    }

    [Fact]
    public void ACardCostsItsFactorAndTheOutfitAfterItDoesNot()
    {
        using var rig = StoryRig.Reading(CardThenWardrobe).Unchecked();

        rig.Advance().Choose(1).Shows("<Skip / Take 12>", "Take", "<currency -1 -12>", "Skip");
        Assert.True(CardsController.instance.GetStateCard(TinyBook.Card) && CardsController.instance.showCard.IsShown);

        // Silk costs its plain 6, as the card's factor of 3 does not carry over. The duplicate
        // silk is left out of the display.
        rig.Advance(2).Advance().Shows("Dress up.", "<wardrobe -1:-1 2:6 3:7>");
        rig.Book.WardrobeAcceptHandler(1);
        // This outfit is paid already, so the outfits cost 6 in total and not 12.
        rig.Advance().Book.WardrobeAcceptHandler(1);
        Assert.Equal(("Dressed.", StoryRig.StartDiamonds - 12 - 6), (rig.Screen.Transcript[^1], rig.Wallet.Diamonds));
    }

    [Fact]
    public void ARubyOutfitIsTestedOfferedAndPaidInRuby()
    {
        using var rig = StoryRig.Reading(CardThenWardrobe);
        rig.Catalogue.WardrobeChoiceCostMultiplier = 4;
        rig.Advance().Choose(0).Advance().Unchecked();

        // The price is 7 x 4 = 28. The 40 diamonds would cover that, so the ruby window shows
        // which balance was tested.
        rig.Book.WardrobeAcceptHandler(2);
        rig.Shows("<buy 28 Ruby>");

        rig.SetBalance(EShopSection.Diamonds, 0);
        // 30 - 28 leaves 2, and with no diamonds held the price can have come from nowhere else.
        rig.SetBalance(EShopSection.Ruby, 30);
        rig.Book.WardrobeAcceptHandler(2);
        Assert.Equal(("Dressed.", 2, false), (rig.Screen.Transcript[^1], rig.Wallet.Ruby, rig.Book.NextChoiceIsWardrobe));
    }

    [Fact]
    public void AWardrobeLeftAfterAPurchaseOpensAgainAndKeepsAPurchaseOfItsDuplicate()
    {
        // In this order the duplicate silk is entry 3. A payment recorded under it has to count
        // for the first silk, entry 1, once the wardrobe is opened again.
        using var rig = StoryRig.Reading(CardThenWardrobe.Replace("silk2 fur", "fur silk2")).Advance().Choose(0);
        SLS.Data.PremiumChoicesData.Add(new() { BookID = "Fenwick_1", RootID = "closet", Choice = 3 });
        rig.Advance().Book.ResaveSnapshotAfterPurchase();

        rig.Relaunch().Open(continuing: true).Shows("<wardrobe -1:-1 2:6 3:7>");

        // The closet's += 1 has counted once although the wardrobe was displayed twice.
        Assert.Equal(1, rig["A.y"]);
        Assert.True(rig.Book.CheckPremiumChoiceIsSaved("closet", 1));
    }

    [Fact]
    public void AnOutfitThatFollowsADuplicateStaysBought()
    {
        using var rig = StoryRig.Reading(CardThenWardrobe).Advance().Choose(0);

        // Fur is 2 in the display but 3 in the graph. The payment is recorded under 2, so the
        // second acceptance finds it and costs nothing.
        rig.Advance().Book.WardrobeAcceptHandler(2);
        rig.Advance().Book.WardrobeAcceptHandler(2);

        Assert.Equal(StoryRig.StartRuby - 7, rig.Wallet.Ruby);
        Assert.Equal(2, Assert.Single(SLS.Data.PremiumChoicesData).Choice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutfitShowsItsPriceButSpendsNothingWhereDiamondChoicesAreWaived(bool byPass)
    {
        using var rig = StoryRig.Reading(CardThenWardrobe);
        // Exactly one of the two waivers is in force in each case.
        rig.Screen.IsRewardedVideoBook = !byPass;
        if (byPass)
            rig.GrantDayPass(diamondsFree: true);
        rig.Advance().Choose(0).Unchecked().Advance().Shows("<wardrobe -1:-1 2:6 3:7>");

        rig.Book.WardrobeAcceptHandler(1);
        rig.Advance().Book.WardrobeAcceptHandler(1);

        // Under the pass nothing is remembered, so the price is asked again; a video book remembers it as paid.
        Assert.Equal(StoryRig.StartDiamonds, rig.Wallet.Diamonds);
        Assert.Equal(byPass ? 0 : 1, SLS.Data.PremiumChoicesData.Count(saved => saved.Choice == 1));
    }

    [Fact]
    public void APriceInTheBooksOwnCurrencyLocksItsEntryUntilItIsCovered()
    {
        using var rig = StoryRig.Reading("""
            @ask Well? -> study boast
            @study Study {How?}
            > Currency.Wit += 2; -> ask
            @boast Boast [wit -= 2;]
            > Currency.Wit -= 2;
            Boasted.
            """);

        // With wit at 0 the refusal shows nothing, not even a buy window. Study then adds the 2
        // that Boast takes away again.
        rig.Advance().Unchecked().Choose(1).Shows();

        rig.Choose(0).Advance().Choose(1);
        Assert.Equal(("Boasted.", 0), (rig.Screen.Transcript[^1], rig["Currency.Wit"]));
    }
}
