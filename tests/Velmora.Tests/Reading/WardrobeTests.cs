/*
 * Plays the wardrobe question of a story in its layouts: two variants side by side, full-growth
 * figures switched by arrows, and a book's own screen. The tests share one script, adapted by text
 * replacement, and read to its question before touching anything. Which outfit was taken is told
 * by the line that follows, and what it cost by the wallet, which starts at 40 diamonds.
 */
using Velmora.Server.Content;
using Velmora.Tests.Support;
using static Velmora.Tests.Reading.ScreenRig;

namespace Velmora.Tests.Reading;

public class WardrobeTests
{
    /// <summary>
    /// The exits after the arrow give the order of the outfits, and each branch returns to the
    /// wardrobe so that it can be opened twice. The price stands both in the answer's label and in
    /// the line that charges it, so a replacement has to change the two together.
    /// </summary>
    const string Closet = """
        @start2 Dress up.
        > Actions.OpenWardrobe = true; -> keep silk fur
        @keep Keep {Current}
        Kept. -> start2
        @silk Silk [premium -= 50;] {Silk/2}
        > Currency.Premium -= 50;
        In silk. -> start2
        @fur Fur {Fur/1}
        In fur. -> start2
        """;

    [Fact]
    public void AnOutfitBeyondTheWalletIsOfferedAgainWhenCancelledAndWornWhenBought()
    {
        using var player = Read(Closet).ToQuestion();
        Assert.Equal(["Main_Base", "Main_Emotions_Standart", "Main_0"], player.Layers("Wardrobe/1Variant/Character"));
        Assert.Equal(["Main_Base", "Main_Emotions_Happy", "Main_2"], player.Layers("Wardrobe/2Variant/Character"));
        Assert.Equal("50", Assert.Single(player.FindAll("WardrobePricePlate")).Get<Label>("Value").Text);

        player.Tap("Wardrobe/2Variant");
        player.Tap("Wardrobe/AcceptButton");
        Assert.False(player.IsShown("Wardrobe"));
        // A tap outside cancels the purchase window. The wardrobe returns with the second outfit
        // still chosen, as its enlarged, mirrored figure shows.
        player.TapAt(new Vector2(0, 400));
        Assert.Equal(new Vector2(-0.71f, 0.71f), player.Find("Wardrobe/2Variant").Scale);

        player.Tap("Wardrobe/AcceptButton");
        player.Pay();
        // The purchase adds 15 to the 40 diamonds, and the outfit takes 50 of the 55.
        Assert.Equal((true, 5), (player.Shows("In silk."), Wallet.Diamonds));
        // An outfit already bought carries no price the second time.
        Assert.False(player.ToQuestion().IsShown("WardrobePricePlate"));
    }

    /// <summary>
    /// Accepting without touching an arrow reveals the starting outfit. In the first row that is
    /// fur, the second of three, so silk is left out; a single outfit is its own start.
    /// </summary>
    [Theory]
    [InlineData("keep fur silk", "In fur.")]
    [InlineData("fur fur", "In fur.")]
    [InlineData("fur keep", "Kept.")]
    [InlineData("fur", "In fur.")]
    public void AFullGrowthWardrobeStartsOnTheLastOfAtMostTwoOutfits(string outfits, string outcome)
    {
        using var player = Read(Closet.Replace("keep silk fur", outfits), meta => meta.FullGrowthHeroes = true).ToQuestion();
        Assert.False(player.IsShown("Clothes_0") && player.IsShown("Clothes_1"));

        player.Tap("Wardrobe/AcceptButton");

        Assert.True(player.Shows(outcome));
    }

    [Theory]
    [InlineData(1080, 1920, 375, 1)]
    [InlineData(1536, 2048, 375, 1)]
    [InlineData(1080, 2340, 435, 1.15f)]
    [InlineData(1080, 2484, 490, 1.3f)]
    public void AFullGrowthFigureStandsBetweenTheTitleAndTheButton(int width, int height, float y, float scale)
    {
        using var player = Read(
            Closet,
            meta => meta.FullGrowthHeroes = true,
            phone => phone.Options = phone.Options with { Screen = new(width, height) }).ToQuestion();
        var figure = player.Find("Clothes_1");
        var (title, accept) = (player.Find("Wardrobe/TextBlock").WorldRect, player.Find("Wardrobe/AcceptButton").WorldRect);

        Assert.Equal((y, scale), (figure.AnchoredPosition.Y, figure.Scale.Y));
        // Y is the lower edge of a rectangle. The figure's feet may not go below the top of the
        // button, nor its head above the bottom of the title.
        Assert.InRange(figure.WorldRect.Y, accept.Max.Y, title.Y - figure.WorldRect.Height);
    }

    [Fact]
    public void TheArrowsOfAFullGrowthWardrobeSwitchTheFigureAndItsPrice()
    {
        using var player = Read(Closet, meta => meta.FullGrowthHeroes = true).ToQuestion();
        Assert.Equal("50", player.TextOf("PremiumValue"));

        // The start is on silk, the second outfit; one step left is the current outfit, which has
        // no price to show.
        player.Tap("SelectionPanel/Left");
        Assert.True(player.IsShown("Clothes_0") && !player.IsShown("Clothes_1") && !player.IsShown("PremiumValue"));
        player.Tap("Wardrobe/AcceptButton");
        Assert.True(player.Shows("Kept."));
    }

    [Fact]
    public void ABooksOwnScreenSellsOutfitsToo()
    {
        var kestrel = Path.Join(PackedSamples.Directory, "android/release/kestrel_1/kestrel_1_baseresources_v1");
        // The screen is looked up under the id of the opened book, so the sample's layout is
        // stored under that name. At 15 the outfit is within the wallet, and no purchase window
        // comes between: 40 - 15 = 25.
        using var player = Read(
            Closet.Replace("50", "15"),
            meta => (meta.StandartizedUI, meta.CurrenciesInOrderOfUI) = (false, ["keys", "premium"]),
            resources: new() { [$"UI_{BookId}.json"] = AssetBundle.Open(File.ReadAllBytes(kestrel)).LoadBytes("UI_Kestrel_1")! });

        player.ToQuestion().Tap("Wardrobe/2Variant");
        Assert.Equal("15", player.TextOf("WardrobePricePlate/Value"));
        player.Tap("Wardrobe/AcceptButton");

        Assert.Equal((true, 25), (player.Shows("In silk."), Wallet.Diamonds));
    }
}
