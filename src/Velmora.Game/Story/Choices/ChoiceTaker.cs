/*
 * Handles a press on an entry of the current choice, from the check to the story's next step. Take
 * finds the entry and asks IsAllowed, which uses CanPay for diamonds and ruby. Accept then records
 * the payment and plays the branch, while Refuse leaves the story where it is and may offer a way
 * to get the currency. No money is taken here: the Instruction in the branch does that.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Decides whether the entry that the reader pressed may be taken, and plays its branch.</summary>
sealed class ChoiceTaker(BookController book)
{
    public void Take(int index)
    {
        // A purchase or a video can end after the story has moved on.
        if (book.CurrentChoice is not { } choice || choice.Entries.ElementAtOrDefault(index) is not { } entry)
            return;
        if (!book.SpendEnergyForDialoge())
            return;

        // Both are set before the check, so they also describe an entry that is then refused. The
        // second is null for an entry without a price.
        BookController.chosenEntry = index;
        BookController.currentChoiceEntryWithPrice = entry as ChoiceEntryWithPrice;
        var paidBefore = book.PaidChoices.Contains(choice.RootTechID, index);
        if (IsAllowed(entry, paidBefore) || book.IsAutoReading || GameController.BuildForTesters)
            Accept(choice, index, paidBefore);
        else
            Refuse(entry);
    }

    /// <summary>
    /// A wallet entry that was paid before passes whatever the balance. One in the book's own
    /// currency passes even when the balance falls short, unless ShowsLock holds for it.
    /// </summary>
    bool IsAllowed(ChoiceEntry entry, bool paidBefore) => entry switch
    {
        ChoiceEntryWithCondition condition => condition.CompareResult,
        ChoiceEntryWithMultiCondition conditions => conditions.CompareResult,
        ChoiceEntryWithPrice { IsPaidFromWallet: true } price => paidBefore || CanPay(price),
        ChoiceEntryWithPrice price => price.EnoughResources || !ShowsLock(price),
        _ => true,
    };

    /// <summary>Only a currency with a counter of the book's own locks an entry that it cannot cover.</summary>
    bool ShowsLock(ChoiceEntryWithPrice price) =>
        book.BC.Meta.CurrenciesInOrderOfUI.IndexOf(price.PriceCurrency.ToLowerInvariant()) >= StoryCurrency.WalletCounters;

    bool CanPay(ChoiceEntryWithPrice price)
    {
        var inDiamonds = price.currency == EShopSection.Diamonds;
        if (inDiamonds && !price.isUniqueCard && book.Screen.IsRewardedVideoBook)
            return true;
        if (inDiamonds && GameController.instance.clickRewardButtonInChoise)
            return book.FlowPlayer.GetVariableValueByName(StoryCurrency.Premium) >= StoryPrices.Discounted(price.PriceValue);

        // Works out the balance anew, since it may have changed after the entry was built. Refuse
        // reads the shortfall that this leaves behind.
        price.RecountOddsResources();
        return price.EnoughResources;
    }

    void Accept(DialogChoice choice, int index, bool paidBefore)
    {
        var price = choice.Entries[index] as ChoiceEntryWithPrice;
        // This must come before the branch is played, because the spending Instruction lies in it.
        // For a choice paid earlier that Instruction is skipped, so that the reader is not charged
        // twice.
        if (price is { IsPaidFromWallet: true })
        {
            SoundC.Play(GameSoundE.B_DialogChoiceClickPremium);
            if (paidBefore)
                book.Instructions.SkipNextPremiumInstruction = true;
            else
                book.PaidChoices.Remember(choice.RootTechID, index, price);
        }
        else
        {
            var timed = choice.Type == EDialogChoiceType.WithTimer;
            SoundC.Play(timed ? GameSoundE.B_DialogChoiceClickRegularTimer : GameSoundE.B_DialogChoiceClickRegular);
        }

        book.Reports.ChoiceTaken(forDiamonds: price?.currency == EShopSection.Diamonds);
        // Zero stops ChoicePresenter.CountDown, which would otherwise run out and pick a random
        // entry.
        book.Choices.RandomChoiceTimer = 0;

        // The branch begins with the option's own line, which the reader has just read on the button.
        book.FlowPlayer.Play(index);
        if (!book.IsAutoReading)
            book.FlowPlayer.Play(0);
        GameController.instance.NotificationC.UpdateAllNotifications();
    }

    void Refuse(ChoiceEntry entry)
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        if (entry is not ChoiceEntryWithPrice { IsPaidFromWallet: true } price)
            return;

        // With a balance of 3 and a price of 10 the value is -7, and 7 is passed on as the missing
        // amount. Readers who have already confirmed notifications get the buy window instead, as
        // do those short of ruby.
        if (price is { currency: EShopSection.Diamonds, oddsResourcesValue: < 0 } && !SLS.Data.Stats.PlayerConfirmedPush)
            StoryMenus.AskAboutNotifications(EShopSection.Diamonds, -price.oddsResourcesValue);
        else
            book.Screen.ShowBuyWindow(price.currency, price.indexEntries, price.PriceValue);
    }
}
