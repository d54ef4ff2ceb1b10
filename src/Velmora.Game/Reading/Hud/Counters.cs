/*
 * Keeps the labels of the top counters in one list and fills them by position. The constructor
 * fixes the order once: keys, premium, then the book's currencies, with the karma meter at the end
 * on a standard screen. A non-standard screen already has a label for each currency, while the
 * standard one clones a template plate for them. Show relies on its values coming in that same
 * order.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>The counters at the top of the screen: energy, diamonds, the book's own currencies and its karma meter.</summary>
sealed class Counters
{
    const string Folder = "/Others/RecourcesPlates/";

    /// <summary>In the order of the meta's currencies.</summary>
    readonly List<Label> CurrenciesValues;

    public Counters(ScreenTree tree, AJLinkerMeta meta, BookSkin skin, bool standard)
    {
        CurrenciesValues = [tree.PremiumResPlate.Get<Label>("res_keys"), tree.PremiumResPlate.Get<Label>("res_premium")];
        var plate = tree.ResourcesPlate(standard, meta.HasKarmaMeter);
        // This branch returns early, so KarmaInfo stays null here even when the meta has a karma
        // meter.
        if (!standard)
        {
            CurrenciesValues.AddRange(meta.BookCurrencies.Select(currency => plate.Get<Label>("res_" + currency)));
            return;
        }

        // The tree has a plate for books with a meter and one for books without; the one not used
        // goes.
        tree.ResourcesPlate(standard, !meta.HasKarmaMeter).DestroyNow();
        var pattern = plate["res_template"];
        // The colour is set on the patterns before any cloning, so that the copies carry it.
        if (meta.CounterColor is { } color)
            pattern.Get<Label>("value").Color = tree.IncreaseResBlockPattern.Get<Label>("Value").Color = color;

        // The karma currency is the book's last, and has the meter in place of a plate.
        foreach (var (index, currency) in meta.BookCurrencies.SkipLast(meta.HasKarmaMeter ? 1 : 0).Index())
        {
            var copy = pattern.Clone(plate).Named("res_" + currency);
            // Plates line up leftwards: with a width of 100, the copy at index 2 stands 200 left
            // of the pattern.
            copy.AnchoredPosition -= new Vector2(pattern.Width * index, 0);
            copy.SetSprite(skin.Sprite($"{Folder}resources_{currency}_plate"));
            CurrenciesValues.Add(copy.Get<Label>("value"));
        }

        pattern.DestroyNow();
        if (meta.HasKarmaMeter)
            KarmaInfo = BuildKarmaMeter(plate["dynamic"], meta, skin);
    }

    public KarmaUIInfo? KarmaInfo { get; }

    public void Show(IEnumerable<string> values)
    {
        // Zip stops at the shorter side, so a label without a value keeps its old text.
        foreach (var (label, value) in CurrenciesValues.Zip(values))
            label.Text = value;
    }

    KarmaUIInfo BuildKarmaMeter(Node meter, AJLinkerMeta meta, BookSkin skin)
    {
        var name = meta.KarmaCurrency;
        var variable = StoryCurrency.VariableOf(name);
        var folder = Folder + name.ToLowerInvariant();
        Sprite[] states = [.. new[] { "bad", "normal", "good" }.Select(state => skin.Sprite($"{folder}/dynamic_{state}"))];
        // Added after the plates, to match the karma currency's last place.
        CurrenciesValues.Add(meter.Get<Label>("value"));
        OwnDebug.Log("!!  KarmaInfo.KarmaVariable = " + variable);
        return new KarmaUIInfo(
            variable, meter.Get<Image>(), states, meta.KarmaGoodBorder, meta.KarmaBadBorder, meta.KarmaTopLimit);
    }
}
