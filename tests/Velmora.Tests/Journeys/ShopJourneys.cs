using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Store;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class ShopJourneys
{
    static (int Diamonds, int Ruby) Gems => (SLS.Instance.Diamonds, SLS.Instance.Ruby);

    [Fact]
    public void TheShopShowsEveryPackAndAPurchaseSurvivesARelaunch()
    {
        using var player = Player.OnMainScreen();
        player.OpenShop();

        // A plate keeps its picture in a node called Icon or, failing that, Picture. The video
        // plate is left out, as it is not a pack.
        var pictures = player.Find("ShopScreen").GetAll<ShopItemStates>().Where(plate => plate.Node.Name != "WatchAd")
            .Select(plate => (plate.Node.Find("Icon") ?? plate.Node["Picture"]).Get<Image>().Sprite);
        // 21 different pictures are expected, so a pack that repeats another's picture or lacks
        // its own lowers the count.
        Assert.Equal(6 + 5 + 5 + 5, pictures.Distinct().Count());
        Assert.Equal(["100", "105", "+10%", "$5.99", "HEAP"], TextsOf(player.Find("diamonds.pack.1")));
        Assert.Equal(["15", "$2.49", "HANDFUL"], TextsOf(player.Find("diamonds.pack.0")));
        Assert.Equal(["First Chapter", "15", "40k", "45", "$4.50", "-11%", "Popular"], TextsOf(player.Find("PackCollection_1")));

        player.Tap("diamonds.pack.1");
        player.WaitForText("No money is taken");
        Assert.Equal("In-app purchase", player.TextOf("StandInStore/Term"));
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulPurchaseText");
        // 40 diamonds at the start and 105 from the pack.
        Assert.Equal("145", player.TextOf("DiamondsCounter/Value"));

        player.Tap("PackCollection_2");
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulPurchaseText");
        // The visit still names the first pack in both places, although a collection has been
        // bought since.
        Assert.True(
            ShopInfo.UserBehaviourInShop is { PlayerTriedToBuyItem: "diamonds.pack.1", PlayerBuyedItem: "diamonds.pack.1" });
        player.PressKey(Key.Escape);
        Assert.False(player.IsShown("ShopScreen"));

        var again = player.Phone.Play();
        // The collection adds 55 diamonds, 120 rubies and 88,500 energy. All of it is read after a
        // relaunch, so it comes from the stored profile.
        Assert.Equal(((145 + 55, 120), 5000 + 88_500), (Gems, SLS.Instance.Energy));
        // An entry holds the balance from before its purchase: 40 diamonds at the first, 145 at
        // the second.
        Assert.Equal([40, 145], ShopInfo.Journal.PurchaseAttemptsList.Select(entry => entry.currencyAmount!.Diamonds));
        Assert.Equal(1, SLS.Data.Stats.TotalShopOpeningsCount);
        Assert.False(again.IsShown("InformationWindow"));
    }

    [Theory]
    [InlineData(0, true)] // paid, not granted
    [InlineData(1, false)] // granted, not confirmed to the store
    public void APurchaseIsGrantedOnceWheneverTheGameDies(int framesAfterPayment, bool restored)
    {
        using var player = Player.OnMainScreen();
        player.OpenShop();
        player.Tap("diamonds.pack.1");
        player.Tap("StandInStore/BuyButton");
        // The number of frames decides where the game dies. With 0 the payment is made but the
        // stored profile still has 40 diamonds; with 1 the 105 are already saved.
        player.Step(framesAfterPayment);
        Assert.Equal(restored ? 40 : 145, player.Phone.StoredProfile.Currencies.Diamonds);

        var second = player.Phone.Play();
        // Both cases end at 145, but the player is told of a restored purchase only if it was
        // granted in this second launch.
        Assert.Equal((145, restored), (Gems.Diamonds, second.Shows("Your purchase has been restored")));

        // A third launch must find nothing left to grant, or the pack would be given again each
        // time the game starts.
        player.Phone.Play();
        Assert.Equal(145, Gems.Diamonds);
        Assert.Single(ShopInfo.Journal.PurchaseAttemptsList);
    }

    [Fact]
    public void StrayReportsGrantOnlyWhatWasPaidFor()
    {
        using var player = Player.OnMainScreen();
        // A failure reported with no purchase under way still shows its message.
        player.InFrame(ShopInfo.PurchaseFail);
        player.Acknowledge("PuchaseFailText");
        player.InFrame(() => ShopInfo.PurchaseComplete("", "1", ""));
        Assert.Empty(ShopInfo.Journal.PurchaseAttemptsList);

        player.OpenShop();
        player.Tap("diamonds.pack.0");
        // Sent while the store is waiting for an answer about another pack: an unknown product
        // grants nothing.
        player.InFrame(() => ShopInfo.PurchaseComplete("no.such.product", "2", ""));
        Assert.Equal((40, 0), Gems);

        // A known product is granted although a different one is being bought, and that purchase
        // can still be completed afterwards: 40 + 15 diamonds and 80 rubies.
        player.InFrame(() => ShopInfo.PurchaseComplete("ruby.1", "3", ""));
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulPurchaseText");
        Assert.Equal((55, 80), Gems);
    }

    [Fact]
    public void AModuleThatBuysAProductLearnsEachOutcomeOnce()
    {
        using var player = Player.OnMainScreen();
        List<bool> outcomes = [];
        // An unknown product does not reach the store; its failure is the first outcome in the
        // list.
        player.InFrame(() => ModuleHelper.InitIAPFromModule("no.such.product", outcomes.Add));
        foreach (var buy in new[] { false, true })
        {
            player.InFrame(() => ModuleHelper.InitIAPFromModule("ruby.1", outcomes.Add));
            player.AnswerStore(buy);
        }

        // A further completion still grants its 80 rubies, making 160, but the module is not
        // called again, so the list stays at three outcomes.
        player.InFrame(() => ShopInfo.PurchaseComplete("ruby.1", "late", ""));

        Assert.Equal([false, false, true], outcomes);
        Assert.Equal(160, Gems.Ruby);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(768, 1024)]
    public void TheShopOpensOnItsCollectionsAndOnlyThePlayersScrollingIsRecorded(int width, int height)
    {
        using var player = Player.OnMainScreen(phone => phone.Options = phone.Options with { Screen = new(width, height) });
        player.OpenShop();
        player.Run(1);
        var visit = ShopInfo.UserBehaviourInShop!;
        var view = ShopUIController.Instance.ScrollRectObj.Node;
        // The shop opens with the collections near the top of the view: the two Max.Y edges may
        // differ by -4 to 120 units.
        Assert.InRange(view.WorldRect.Max.Y - player.Find("PackCollection").WorldRect.Max.Y, -4, 120);
        // The shop scrolled itself to the collections, and that must not count as the player's
        // scrolling.
        Assert.False(visit.PlayerScrolled);

        player.Wheel(Vector2.Zero, -1);
        // A reload has to keep the record of the visit, the same object as before, and must not
        // leave a second set of plates.
        player.InFrame(ShopUIController.Instance.Reload);

        Assert.True(visit.PlayerScrolled);
        Assert.Same(visit, ShopInfo.UserBehaviourInShop);
        Assert.Single(player.FindAll("ruby.1"));
    }

    [Fact]
    public void VipRemovesItsBlockReturnsToAProfileThatLostItAndEndsWithItsTerm()
    {
        using var player = Player.OnMainScreen();
        player.OpenShop();
        player.Tap("Button week");
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulSubscriptionText");
        // Buying VIP closes the shop and leaves diamonds and rubies as they were.
        Assert.Equal((true, false, (40, 0)), (ShopInfo.GetVIPSubscriptionState(), ShopUIController.Instance.OpenState, Gems));
        player.OpenShop();
        Assert.False(player.IsShown("FirstPremiumBlock"));

        // Clears the flag in the stored profile while the store still has the subscription, so the
        // next launch has to bring it back from there.
        player.Phone.EditProfile(profile => profile.VIPSubscriptionState = false);
        // One minute of the week is left, so the 65 seconds waited below reach past the end of the
        // term.
        var later = player.ReturnAfter(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        later.WaitUntil(ShopInfo.GetVIPSubscriptionState, seconds: 2);

        later.WaitUntil(() => !ShopInfo.GetVIPSubscriptionState(), seconds: 65);
        later.Step();
        Assert.True(player.Phone.StoredProfile is { VIPSubscriptionState: false, Stats.PlayerHasHadVIPEver: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAReaderWithoutVipMeetsTheInterstitial(bool vip)
    {
        using var player = Player.OnMainScreen(phone => phone.EditProfile(profile => profile.VIPSubscriptionState = vip));
        player.OpenBook("Kestrel_1").PassIntro().ReadToChapterEnd();
        player.Tap("EndChapterWindow/ContinueButtonRight/Button");
        if (!vip)
            player.WatchAd();

        // The index counts from 0, so 1 is the second chapter.
        player.WaitUntil(() => GameController.instance.BookC is { CurrentChapterIndex: 1, IsOpeningRightNow: true });
        Assert.False(player.IsShown("StandInAd"));
    }

    [Fact]
    public void AOneBookEditionHasNoVipBlockToScrollPast()
    {
        using var player = Player.OnMainScreen(phone =>
            phone.Options = phone.Options with { AppId = Edition.OneBookAppId + ".Fenwick_1" });
        player.OpenShop();
        player.Step(2);

        Assert.False(player.IsShown("FirstPremiumBlock"));
        // With no VIP block to scroll past, the shop is at position 1 after opening.
        Assert.Equal(1, ShopUIController.Instance.ScrollRectObj.NormalizedPosition);
    }

    [Fact]
    public void WithoutAllFivePricesThereAreNoCollections()
    {
        // The store has to be registered before the launch, so it is set in the phone's
        // configuration.
        using var player = Player.OnMainScreen(phone => phone.Configure = app => app.Register<IStore>(new StoreWithoutPrices()));
        player.OpenShop();

        Assert.False(player.IsShown("PackCollection"));
        // The store has no price for this pack either, and the plate shows $5.99 instead of an
        // empty label.
        Assert.Equal("$5.99", player.TextOf("diamonds.pack.1/Price"));
    }

    /// <summary>
    /// Labels that are not live are left out, so a hidden badge on a plate does not turn up in the
    /// expected lists.
    /// </summary>
    static IEnumerable<string> TextsOf(Node plate) =>
        plate.GetAll<Label>().Where(label => label.IsLive).Select(label => label.PlainText);

    /// <summary>
    /// A store that never connects or completes anything. It gives an empty price for one of the
    /// collections, which is enough to remove them all, and for one diamond pack, to show what
    /// replaces it.
    /// </summary>
    sealed class StoreWithoutPrices : IStore
    {
        public bool IsConnected => false;
        public SubscriptionState Subscription => SubscriptionState.NeverBought;

        public string PriceText(string productId) => productId is "pack.collection.4" or "diamonds.pack.1" ? "" : "1,00 €";

        public void Connect(IEnumerable<StoreProduct> products, IStoreListener listener) { }
        public void Buy(string productId) { }
        public void Confirm(StorePurchase purchase) { }
    }
}
