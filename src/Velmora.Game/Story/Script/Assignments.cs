/*
 * Carries out assignments that have already parsed. Apply spends from the wallet where a currency
 * is named and then stores the variable's new value within its limits, while Show tells the reader
 * about the change and may open cards or move the story. Both work on the same instruction, and
 * Apply may lower its Value, so Show has to come second to display the amount really spent.
 */
using Velmora.Economy;

namespace Velmora.Story;

/// <summary>What a valid assignment does to the story and the wallet, and what the reader sees of it.</summary>
sealed class Assignments(BookController book)
{
    public void Apply(AInstruction instruction)
    {
        var name = instruction.Variable;
        // A waived statement skips both discount and spending but still reaches the write at the
        // end.
        if (name.Contains(StoryCurrency.Premium) && !book.ScriptContext.Waives(instruction.isUniqueCard))
        {
            // The corrected price is stored back so that the wallet, the card report and Show use
            // one number.
            instruction.Value = AJFlowPlayer.CorrectPremiumValueIfClickRewardButtonInChoise(instruction.Value, true);
            Spend(EShopSection.Diamonds, instruction);
        }

        if (name.Contains(StoryCurrency.Ruby))
            Spend(EShopSection.Ruby, instruction);

        // The wallet has mirrored a spend into its variable by now, whatever the operator was.
        var current = book.FlowPlayer.GetVariableValueByName(name);
        // Applying the operator to a spendable currency would count the spend twice: 20 less 5 is
        // already 15 here, and ResultFor would make it 10.
        var value = StoryCurrency.IsSpendable(name) ? current : instruction.ResultFor(current);
        book.FlowPlayer.GlobalVariablesList[name] = WithinLimits(name, value);
    }

    public void Show(AInstruction instruction)
    {
        var name = instruction.Variable;
        // At most one branch runs. A currency set with "=" shows no change, as there is no
        // difference to display.
        if (name.Contains("Currency") && !name.Contains("HideCurrency") && instruction.ActionType != DInstuctionAction.Equal)
        {
            var change = instruction.ActionType == DInstuctionAction.Minus ? -instruction.Value : instruction.Value;
            // Wallet counters come first in the array, so subtracting their number makes the first
            // book currency 0; wallet currencies and unlisted names come out negative.
            book.Screen.ShowResourceChange(Array.IndexOf(book.CurrencyVariables, name) - StoryCurrency.WalletCounters, change);
        }
        else if (name.Contains("Remember"))
        {
            book.Screen.ShowConsequences();
        }
        else if (name.Contains("Cards"))
        {
            CardsController.instance.OpenFromStory(name, book.BookID, book.GetCurrentChapterN());
        }
        else if (name.Contains("Location.loc"))
        {
            // An unknown location number stops here with an exception, before the story is moved.
            var location = book.BC.GetLocationMetaDataByID(instruction.Value)
                ?? throw new BookContentException($"The book has no location number {instruction.Value}.");
            book.MoveTo(location.AID);
        }
    }

    void Spend(EShopSection currency, AInstruction instruction)
    {
        book.SaveLoad.ChangeCurrencies(new() { [currency] = -instruction.Value });
        if (instruction.isUniqueCard)
            book.Reports.CardBought(currency, instruction.Value);
    }

    int WithinLimits(string name, int value)
    {
        // Karma is clamped first, so with a limit of 10 a 12 becomes 10 and a -3 becomes 0, and
        // neither is reported as negative.
        if (book.Screen.Karma is var (karmaVariable, topLimit) && name == karmaVariable)
            value = Math.Max(0, Math.Min(value, topLimit));
        // Variables without the currency prefix may be negative; a currency is reported with its
        // negative value and then stored as 0.
        if (value >= 0 || !name.Contains(StoryCurrency.Prefix))
            return value;

        book.Reports.WentNegative(name, value);
        return 0;
    }
}
