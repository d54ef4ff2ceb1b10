/*
 * Turns a story choice into pressable entries. Show clears the previous choice, displays the
 * question and waits for that line to finish; LayOut then clones a hidden pattern for each entry,
 * has EntryPainter paint it and attaches what a press does. A press goes to the BookController,
 * directly or after a rewarded video. Where entries cost diamonds, a further button may offer a
 * discount for watching a video. ChoiceUIStruct holds what is on screen and also tells late
 * callbacks whether their choice is still the current one.
 */
using System.Globalization;
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Shows a choice under its question and reports the entry that is pressed. The story decides what follows.</summary>
sealed class ChoiceList
{
    const int FewestBackedEntries = 2;
    const float DiscountEntryX = 15;
    const float DiscountGapOnOwnScreen = 10;

    static readonly string[] ChoicesBackgrounds = ["ChoiceWith2Lines", "ChoiceWith3Lines", "ChoiceWith4Lines"];

    readonly UIBookInfo screen;
    readonly EntryPainter painter;
    readonly Node block;
    readonly Node ChoiceEntryPattern;
    readonly Node? RewardChoiceEntryPattern;
    readonly float ChoiceLineOffset;
    /// <summary>
    /// Null when no choice is shown. Each Show makes a new object, so comparing references tells
    /// one showing from another, even of the same choice.
    /// </summary>
    ChoiceUIData? ChoiceUIStruct;

    /// <param name="adButton">The template of the discount entry. Without one no discount is offered.</param>
    public ChoiceList(UIBookInfo screen, Node? adButton)
    {
        this.screen = screen;
        painter = new EntryPainter(screen);
        block = screen.Tree.MainHeroChoiceBlockTF;
        ChoiceEntryPattern = block["PatternLine1"].Hidden();
        // The spacing is measured from the two pattern lines: at heights 100 and 40 it is 60, so
        // the entry with index 2 sits 120 below the first.
        ChoiceLineOffset = ChoiceEntryPattern.LocalPosition.Y - block["PatternLine2"].Hidden().LocalPosition.Y;
        // Cloned into the block so that its position is measured in the same space as the entries.
        RewardChoiceEntryPattern = adButton?.Clone(block).Hidden();
    }

    static GameController Game => GameController.instance;
    BookController Book => screen.DC;

    /// <summary>"-40" for a factor of 0.6.</summary>
    public static string DiscountPercent(float factor) => (factor * 100 - 100).ToString("0.##", CultureInfo.InvariantCulture);

    public void Show(DialogChoice choice)
    {
        OwnDebug.Log("BuildDialogEntries");
        Clear();
        var entries = ChoiceUIStruct = new ChoiceUIData();
        var name = Book.GetMainPersonID() == AJMetaCharacterData.MainHero ? Book.PlayerName : choice.SpeakerLocalizedName;
        screen.Tree.ChoiceTimerBlock.SetActive(choice.Type == EDialogChoiceType.WithTimer);
        screen.Lines.Show(new Line(name, choice.SpeakerData, EChEmotion.Standart, choice.MenuText, IsQuestion: true), () =>
        {
            // The line may finish after Clear or another Show. The stale callback is then dropped,
            // so it cannot add entries to a block that has moved on.
            if (ChoiceUIStruct == entries)
                LayOut(choice, entries);
        });
    }

    public void Clear()
    {
        ChoiceUIStruct?.Destroy();
        ChoiceUIStruct = null;
    }

    public void UpdateTimer(int seconds) => screen.Tree.ChoiceTimerValueLabel.Text = $"{seconds}";

    /// <summary>
    /// Changes the story's own entry object, so whatever reads it later, the painter included, also
    /// finds the condition met. An entry of another type is left as it is.
    /// </summary>
    static void Waive(ChoiceEntry entry)
    {
        if (entry is ChoiceEntryWithPrice price)
            price.EnoughResources = true;
        else if (entry is ChoiceEntryWithCondition condition)
            condition.CompareResult = true;
    }

    void LayOut(DialogChoice choice, ChoiceUIData entries)
    {
        var count = choice.Entries.Length;
        // Index 0 is the two-line background, so three entries switch on "ChoiceWith3Lines". With
        // one entry, or with five or more, all the backgrounds are off.
        foreach (var (index, name) in ChoicesBackgrounds.Index())
            block[name].SetActive(index == count - FewestBackedEntries);

        // Gathers the entries whose price is taken in diamonds, as these are the ones a discount
        // applies to.
        List<(Node Entry, int Price)> diamondPrices = [];
        var hasPremium = false;
        foreach (var (index, source) in choice.Entries.Index())
        {
            // Worked out before any waiver, so hasPremium below also counts a premium entry that
            // was paid for earlier.
            var look = EntryLook.Of(source, screen.Meta.CurrenciesInOrderOfUI, screen.IsBook4RewardedVideo);
            hasPremium |= look.Style == EntryLook.Premium;
            if (look != EntryLook.Free && IsWaived(choice, index, look))
            {
                // Paid before, it is free; but in a video book only a video takes it, on every reading.
                Waive(source);
                look = EntryLook.Free with { ForVideo = look.ForVideo };
            }

            var entry = Place(ChoiceEntryPattern, $"{index}", ChoiceEntryPattern.LocalPosition.X, ChoiceLineOffset * index);
            painter.Paint(entry, source, look);
            // The index is a fresh variable on each pass of the loop, so each handler keeps its
            // own entry's number.
            Action take = look.ForVideo
                ? () => PremiumChoce4RVHandler(choice, index)
                : () => Book.ChooseChoiceEntryHandler(index);
            entries.AddChoice(new ChoiceUIEntry(entry, take));
            // Only a positive amount that is subtracted counts; an entry that gives diamonds is
            // not discounted.
            if (look is { Currency: EShopSection.Diamonds, Amount: > 0 and var price }
                && source is ChoiceEntryWithPrice { DiffType: EChoiceEntryPriceType.Minus })
            {
                diamondPrices.Add((entry, price));
            }

            if (look.Currency == EShopSection.Ruby)
                Book.UIC.SetActiveRubyButton(true);
        }

        if (hasPremium)
            ReportPremiumChoice(choice);
        // With the flag already set the lower prices are shown at once and no offer is made.
        // Otherwise the offer needs a diamond price, a question with text and a book that is not
        // played for rewarded videos.
        if (Game.clickRewardButtonInChoise)
            ShowDiscounted(diamondPrices);
        else if (diamondPrices.Count > 0 && choice.MenuText.Length > 0 && !screen.IsBook4RewardedVideo)
            OfferDiscount(entries, diamondPrices);
        AIReader.instance.ChoiceHasBeenShownHandler(true, choice.RootTechID, Book.GetLastPointSnapshot(), count);
    }

    /// <summary>
    /// A saved choice is waived whatever its style, while IsFDPActive waives only entries of the
    /// Key style.
    /// </summary>
    bool IsWaived(DialogChoice choice, int index, EntryLook look) =>
        Book.CheckPremiumChoiceIsSaved(choice.RootTechID, index) || (look.Style == EntryLook.Key && Book.IsFDPActive());

    Node Place(Node template, string name, float x, float depth)
    {
        var entry = template.Clone(block).Named(name);
        // The depth is subtracted from the first pattern's height, so a larger depth puts the
        // entry lower.
        entry.LocalPosition = new Vector2(x, ChoiceEntryPattern.LocalPosition.Y - depth);
        entry.SetActive(true);
        return entry;
    }

    void PremiumChoce4RVHandler(DialogChoice choice, int index)
    {
        RewardedVideo.Offer(AnalyticsC.AdPlaycement.PremiumChioce4RewardedVidio, () =>
        {
            // The video takes time, and the story may have reached another choice by then, where
            // the same index would pick an unrelated entry.
            if (Book.CurrentChoice?.RootTechID == choice.RootTechID)
                Book.ChooseChoiceEntryHandler(index);
        });
    }

    void ReportPremiumChoice(DialogChoice choice)
    {
        AnalyticsC.Instance?.RegisterPremiumChoiceAnalyze(
            screen.BookID, screen.Meta.Version.BinVersion, choice.RootTechID, Book.GetCurrenciesSnapshot());
    }

    void OfferDiscount(ChoiceUIData entries, List<(Node Entry, int Price)> prices)
    {
        if (RewardChoiceEntryPattern is null)
            return;

        var gap = screen.StandartizedUI ? 0 : DiscountGapOnOwnScreen;
        // Placed one step below the last entry: with three entries and a spacing of 60 the depth
        // is 180, or 190 on a screen that is not standardized.
        var offer = Place(RewardChoiceEntryPattern, "reward", DiscountEntryX, gap + ChoiceLineOffset * entries.Entries.Count);
        var percent = DiscountPercent(Game.ServerM.JSONData.CostRewardButtonChoise);
        offer.SetText("Background/PhraseText", $"{Localiz.G("reward_button")} {percent}%");
        // Joined to the entries' data because that is what Clear destroys.
        entries.AddLinkedObj(offer);
        offer.OnPush(() => RewardedVideo.Offer(AnalyticsC.AdPlaycement.PremiumChioce, () =>
        {
            // Set before anything is redrawn; LayOut reads it, so later choices show lower prices
            // without a new offer while it stays set.
            Game.clickRewardButtonInChoise = true;
            offer.SetActive(false);
            // The choice may have been cleared while the video played, so entries that no longer
            // exist are left out.
            ShowDiscounted(prices.FindAll(each => each.Entry.IsAlive));
            AnalyticsC.Instance?.ForRewarded(screen.BookID, Book.GetCurrentChapterN(), 0);
        }));
    }

    /// <summary>
    /// Rewrites only the displayed amounts. Each is computed from the price gathered in LayOut and
    /// not from the label, so repeating the call does not compound the discount.
    /// </summary>
    static void ShowDiscounted(List<(Node Entry, int Price)> prices) =>
        prices.ForEach(each => EntryPainter.ShowAmount(each.Entry, StoryPrices.Discounted(each.Price)));
}
