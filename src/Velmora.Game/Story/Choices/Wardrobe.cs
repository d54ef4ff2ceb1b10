namespace Velmora.Story;

/// <summary>A choice between outfits. It costs no energy.</summary>
sealed class Wardrobe(BookController book)
{
    public bool NextChoiceIsWardrobe { get; set; }

    /// <summary>The outfits on screen, if any.</summary>
    public List<WardrobeEntry>? BuildedWardrobe { get; private set; }

    AJFlowPlayer Flow => book.FlowPlayer;

    public void Reset()
    {
        if (BuildedWardrobe is not null)
            book.Screen.CloseWardrobe();
        BuildedWardrobe = null;
        NextChoiceIsWardrobe = false;
    }

    /// <summary>Keeps one branch for each menu text. A purchase of a dropped branch passes to the one that is kept.</summary>
    public List<AJObj> RemoveDoubleWardrobeChoice(List<AJObj> branches)
    {
        var purchase = book.PaidChoices.At(Flow.GetCurrentObjectTechId()).FirstOrDefault();
        var kept = new List<AJObj>();
        int? twinOfBought = null;
        foreach (var (index, branch) in branches.Index())
        {
            var twin = kept.FindIndex(other => other.Properties.MenuTextLocalize == branch.Properties.MenuTextLocalize);
            if (twin < 0)
                kept.Add(branch);
            else if (purchase?.Choice == index)
                twinOfBought = twin;
        }

        // Purchases are recorded by their place among the kept outfits, so one that names a priced outfit there is right.
        if (purchase is not null && twinOfBought is { } place && !HasPrice(kept.ElementAtOrDefault(purchase.Choice)))
            purchase.Choice = place;

        return Flow.CurrentObjBranches = kept;
    }

    public void Open(List<AJObj> branches)
    {
        if (!book.IsAutoReading)
        {
            BuildWardrobe(branches);
            return;
        }

        NextChoiceIsWardrobe = false;
        Flow.Play(0);
    }

    /// <summary>Shows the current choice as outfits instead of entries.</summary>
    public void BuildWardrobe(List<AJObj> branches)
    {
        var choice = book.CurrentChoice ?? throw new InvalidOperationException("A wardrobe is made from a choice.");
        var menuTexts = branches.Select(branch => branch.Properties.MenuTextLocalize);
        BuildedWardrobe = [.. menuTexts.Zip(choice.Entries, WardrobeEntry.Of)];
        book.Choices.Forget();
        book.Screen.ShowWardrobe(BuildedWardrobe);
    }

    public void Accept(int index)
    {
        if (BuildedWardrobe?.ElementAtOrDefault(index) is not { } outfit)
            return;

        // Left standing, a card taken earlier would put its factor on the outfit's price.
        BookController.currentChoiceEntryWithPrice = null;
        if (outfit.Price is null || Pay(outfit.Price))
            CloseWardrobe(index);
    }

    public void CloseWardrobe(int index)
    {
        BuildedWardrobe = null;
        book.Screen.CloseWardrobe();
        Flow.Play(index);
        Flow.Play(0);

        // The outfit's price was read as a wardrobe's just now; another wardrobe may have followed at once.
        NextChoiceIsWardrobe = BuildedWardrobe is not null;
    }

    bool HasPrice(AJObj? branch) =>
        branch is not null && ChoiceEntryWithPrice.Signs.Any(book.Text(branch.Properties.StageDirections).Contains);

    bool Pay(ChoiceEntryWithPrice price)
    {
        var (root, index) = (Flow.GetCurrentObjectTechId(), price.indexEntries);
        if (!price.IsPaidFromWallet)
            return price.EnoughResources;

        if (book.PaidChoices.Contains(root, index))
        {
            book.Instructions.SkipNextPremiumInstruction = true;
            return true;
        }

        price.RecountOddsResources();
        if (price.EnoughResources || book.IsAutoReading)
        {
            book.PaidChoices.Remember(root, index, price);
            return true;
        }

        book.Screen.SetWardrobeAside();
        BookController.chosenEntry = index;
        book.Screen.ShowBuyWindow(price.currency, index, price.PriceValue);
        return false;
    }
}
