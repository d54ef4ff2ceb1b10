/*
 * Exercises the offer carousel on the main screen: its own turning, drags, taps, hiding, and the
 * modes for a discount offer and weekly books. The constructor launches the slider on a fresh
 * player for each test, and Dispose closes that player. Most checks go through Centre, which needs
 * exactly one active plate resting at x 0, so time is run until a slide has ended before the plate
 * is read.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Tests.Support;

namespace Velmora.Tests.Menu;

public sealed class CarouselTests : IDisposable
{
    readonly Player player = Player.OnMainScreen();

    public CarouselTests() => player.InFrame(Slider.Launch);

    static MainDynamicSlider Slider => MenuUIController.Instance.SliderUI;

    /// <summary>The plate that rests in the middle of the screen.</summary>
    Node Centre => Assert.Single(player.Find("Plates").Children, plate => plate.ActiveSelf && plate.AnchoredPosition.X == 0);

    string Title => Centre.Part<Label>("OfferTitle").Text;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ItGoesRoundByItselfWithoutMakingPlates()
    {
        List<string> seen = [];
        // Four offers make a round, so the fifth title is the first again. The plate count must
        // stay at 4, as plates are reused.
        for (var turn = 0; turn < 5; turn++)
        {
            seen.Add(Title);
            player.Run(3.15f);
        }

        Assert.Equal(["Faster energy", "Read it first", "More diamonds", "No ad breaks", "Faster energy"], seen);
        Assert.Equal(4, player.Find("Plates").Children.Count);
    }

    /// <summary>
    /// A drag of 30 is too short to turn. Dragging left goes forward, and dragging right from the
    /// first offer wraps round to the last. The drag must not count as a tap, and vertical
    /// scrolling must be enabled again afterwards.
    /// </summary>
    [Theory]
    [InlineData(-30, "Faster energy")]
    [InlineData(-150, "Read it first")]
    [InlineData(150, "No ad breaks")]
    public void AShortDragSpringsBackAndALongOneTurnsThePage(float distance, string title)
    {
        player.Drag(Centre.WorldRect.Center, new Vector2(distance, 0));
        player.Run(1);

        Assert.Equal(title, Title);
        Assert.False(ShopUIController.Instance.OpenState);
        Assert.True(player.Find("MainScrollView").Get<ScrollView>().Enabled);
    }

    [Fact]
    public void ASlideThatIsHiddenHalfWayIsFinishedAndTheNextFollows()
    {
        // Stops in the middle of a slide. Hiding the screen must complete it, or no plate would
        // rest at the centre on return.
        player.Run(2.75f);
        MenuUIController.Instance.HideMainScreen();
        MenuUIController.Instance.OpenMainScreen(afterClosingBook: false);
        Assert.Equal("Read it first", Title);

        player.Run(3.15f);
        Assert.Equal("More diamonds", Title);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3f, false)]
    public void DuringASlideOnlyAQuickTapOpensTheShop(float heldSeconds, bool opens)
    {
        // Taken before the slide begins, because Centre finds no resting plate while the plates
        // move.
        var point = Centre.WorldRect.Center;
        player.Run(2.6f);

        player.PressAt(point);
        player.Run(heldSeconds);
        player.Release();

        Assert.Equal(opens, ShopUIController.Instance.OpenState);
    }

    [Fact]
    public void AnOfferTakesItOverAndItsCountdownOutlivesAHiddenScreen()
    {
        player.Tap("BottomMenu/ShopButton");
        player.Tap("diamonds.pack.1");
        // A purchase that is not completed brings up the discount offer, which then takes over the
        // carousel.
        player.AnswerStore(buy: false);
        player.Dismiss("PuchaseFailText");
        player.Run(0.3f);
        player.Tap("OfferPopUp/CloseButton");
        MenuUIController.Instance.HideMainScreen();
        MenuUIController.Instance.OpenMainScreen(afterClosingBook: false);
        player.Step();
        var before = Centre.Part<Label>("TimerBG").Text;

        // Long enough for the timer text to change, provided that the countdown resumed after the
        // screen was hidden and reopened.
        player.Run(4);

        Assert.Equal("50%\noff", Centre.Part<Label>("PercentDiscoun").Text);
        Assert.Equal("105", Centre.Part<Label>("Diamonds").Text);
        Assert.NotEqual(before, Centre.Part<Label>("TimerBG").Text);
    }

    [Fact]
    public void AWeeklyBooksBannerOpensThatBook()
    {
        player.InFrame(() => Slider.Launch(EMainSliderMode.PromoteVIPStories));

        player.Tap("Slider");

        Assert.Equal(GameController.instance.ServerM.GetBooksInProgress()[0], PreBookUIController.CurrentBook);
    }
}
