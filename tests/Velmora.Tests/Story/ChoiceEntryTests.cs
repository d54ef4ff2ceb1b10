/*
 * Checks how a choice entry is made from its option's script: free, priced, conditional or
 * unreadable, and with which price or demand. Choice builds a DialogChoice without a book or
 * player, and Describe turns an entry into a short text for the cases to compare. Prices and
 * balances come from the shared Context, so changing a number there shifts the expected texts.
 */
using Velmora.Story;

namespace Velmora.Tests.Story;

public class ChoiceEntryTests
{
    /// <summary>
    /// The factors all differ, so an expected price tells which of them was applied.
    /// </summary>
    static readonly ScriptContext Context = new(
        new Dictionary<string, int> { ["Currency.Premium"] = 10, ["Currency.Ruby"] = 1, ["Currency.Wit"] = 2, ["A.cost"] = 7 },
        new(PremiumChoice: 2, UniqueCard: 3, Wardrobe: 5, Ruby: 4));

    /// <summary>
    /// A literal diamond price is doubled: 5 becomes 10, just covered, and 6 becomes 12, short by
    /// 2. A price read from a variable stays as it is, 7 for A.cost. One ruby costs 1 x 4, and only
    /// 1 is held. A strict wit &gt; 2 is displayed as the 3 it needs.
    /// </summary>
    [Theory]
    [InlineData("", "free")]
    [InlineData("t7;", "free")]
    [InlineData("timer_5", "free")]
    [InlineData("Cards;", "free")]
    [InlineData("Keys -= 1;", "free")]
    [InlineData("premium -= 5;", "10 Diamonds covered")]
    [InlineData("Keys -= 1; Premium -= 6;", "12 Diamonds short")]
    [InlineData("premium -= A.cost;", "7 Diamonds covered")]
    [InlineData("ruby -= 1;", "4 Ruby short")]
    [InlineData("wit += 9;", "9 VIP covered")]
    [InlineData("premium -= lots;", "bad")]
    [InlineData("wit > 2;", "needs 3 unmet")]
    [InlineData("premium >= 10 && ruby >= 2", "needs 10 met")]
    [InlineData("Currency.Premium >= 10", "needs 10 unmet")]
    [InlineData("wit == true", "bad")]
    [InlineData(">= 0", "bad")]
    [InlineData("brave", "bad")]
    public void AnEntryIsClassifiedByItsScript(string script, string expected) =>
        Assert.Equal(expected, Describe(Choice("Well?", Context, script).Entries[0]));

    [Fact]
    public void WaivedDiamondsAreFreeExceptForCardsAndOutfits()
    {
        var waived = Context with { DiamondsWaived = true };
        var wardrobe = waived with { InWardrobe = true };

        // The waiver leaves the card at 4 x 3 = 12, beyond the 10 held, and the outfit at 4 x 2 =
        // 8, by the premium choice factor and not the wardrobe's 5.
        Assert.Equal("0 Diamonds covered", Describe(Choice("Well?", waived, "premium -= 4;").Entries[0]));
        Assert.Equal("12 Diamonds short", Describe(Choice("", waived, "Cards; premium -= 4;").Entries[0]));
        Assert.Equal("8 Diamonds covered", Describe(Choice("Red/1", wardrobe, "premium -= 4;").Entries[0]));
    }

    [Fact]
    public void OnlyTheFirstBranchMakesAChoiceTimed()
    {
        Assert.Equal(EDialogChoiceType.WithTimer, Choice("Quick!", Context, "timer;", "premium -= 1;").Type);
        Assert.Equal(EDialogChoiceType.Normal, Choice("Quick!", Context, "", "timer;").Type);
    }

    /// <summary>
    /// With 2 wit and 1 ruby, the last case holds by its second half alone.
    /// </summary>
    [Theory]
    [InlineData("wit >= 2 && ruby >= 1", true)]
    [InlineData("wit >= 2 && ruby >= 2", false)]
    [InlineData("wit >= 3 || ruby >= 1", true)]
    public void SeveralConditionsCombine(string script, bool holds) =>
        Assert.Equal(holds, new ChoiceEntryWithMultiCondition("", script, Context.Variables).CompareResult);

    [Theory]
    [InlineData("Current", WardrobeEntry.CurrentCloth)]
    [InlineData("Gown/4", 4)]
    [InlineData("Gown", 0)]
    public void AnOutfitsNumberFollowsTheSlash(string menuText, int cloth) =>
        Assert.Equal(cloth, WardrobeEntry.Of(menuText, new ChoiceEntry("")).ClothID);

    static DialogChoice Choice(string question, ScriptContext context, params string[] scripts) =>
        new("root", [.. scripts.Select(script => new ChoiceOption("Go", script, question))], "Ann", "Ann", new(), context);

    /// <summary>
    /// The unreadable arm has to come first: a badly parsed entry still has its price or condition
    /// type and would otherwise match a later arm.
    /// </summary>
    static string Describe(ChoiceEntry entry) => entry switch
    {
        ChoiceEntryWithPrice { BadParse: true } or ChoiceEntryWithCondition { BadParse: true } => "bad",
        ChoiceEntryWithPrice price => $"{price.PriceValue} {price.currency} {(price.EnoughResources ? "covered" : "short")}",
        ChoiceEntryWithCondition need => $"needs {need.CompareDisplayValue} {(need.CompareResult ? "met" : "unmet")}",
        _ => "free",
    };
}
