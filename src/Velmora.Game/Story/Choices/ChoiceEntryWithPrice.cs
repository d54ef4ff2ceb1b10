using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Story;

public enum EChoiceEntryPriceType
{
    /// <summary>A price.</summary>
    Minus = 0,

    /// <summary>A gain.</summary>
    Plus = 1,
}

/// <summary>
/// An option with a price or a gain, such as "premium -= 5". It only announces the amount: the Instruction that follows
/// the option does the spending.
/// </summary>
public sealed class ChoiceEntryWithPrice : ChoiceEntry
{
    internal static readonly string[] Signs = ["-=", "+="];

    readonly IReadOnlyDictionary<string, int> variables;

    public ChoiceEntryWithPrice(string text, string script, int index, bool isCard, ScriptContext context) : base(text)
    {
        variables = context.Variables;
        indexEntries = index;
        isUniqueCard = isCard;
        BadParse = true;
        if (ScriptText.SplitAtSign(script, Signs) is var (sign, word, valueText))
        {
            DiffType = (EChoiceEntryPriceType)sign;
            PriceCurrency = word;
            currency = WalletCurrency(word);
            var price = ScriptText.Integer(valueText) is { } number
                ? Multiplied(number, context)
                : ScriptText.Variable(valueText, variables);
            PriceValue = price ?? 0;
            EnoughResources = DiffType == EChoiceEntryPriceType.Plus || Balance >= PriceValue;
            BadParse = price is null;
        }

        if (BadParse)
            OwnDebug.LogError(ACondition.ParseError);
    }

    public override EChoiceEntryType Type => EChoiceEntryType.WithPrice;

    /// <summary>Diamonds or ruby; <see cref="EShopSection.VIP"/> stands for a currency of the book's own.</summary>
    public EShopSection currency { get; }

    /// <summary>The amount after multipliers.</summary>
    public int PriceValue { get; }

    /// <summary>The short currency word as written.</summary>
    public string PriceCurrency { get; } = "";
    public EChoiceEntryPriceType DiffType { get; }
    public bool EnoughResources { get; set; }
    public bool BadParse { get; }
    public int indexEntries { get; }

    /// <summary>The balance less the price, as of the last <see cref="RecountOddsResources"/>.</summary>
    public int oddsResourcesValue { get; private set; }
    public bool isUniqueCard { get; }

    public bool IsPaidFromWallet => currency is EShopSection.Diamonds or EShopSection.Ruby;

    int Balance => variables.GetValueOrDefault(StoryCurrency.VariableOf(PriceCurrency));

    public void RecountOddsResources()
    {
        oddsResourcesValue = Balance - PriceValue;
        EnoughResources = oddsResourcesValue >= 0;
    }

    public string ConditionToString() =>
        $"{(DiffType == EChoiceEntryPriceType.Plus ? "Вы получите" : "Стоимость")}: {PriceValue} {PriceCurrency}";

    static EShopSection WalletCurrency(string word) => word.ToLowerInvariant() switch
    {
        StoryCurrency.PremiumWord => EShopSection.Diamonds,
        StoryCurrency.RubyWord => EShopSection.Ruby,
        _ => EShopSection.VIP,
    };

    int Multiplied(int number, ScriptContext context) => currency switch
    {
        EShopSection.Diamonds when context.ShowsWaived(isUniqueCard) => 0,
        EShopSection.Diamonds => context.Factors.InDiamonds(number, isUniqueCard),
        EShopSection.Ruby => context.Factors.InRuby(number, context.InWardrobe),
        _ => number,
    };
}
