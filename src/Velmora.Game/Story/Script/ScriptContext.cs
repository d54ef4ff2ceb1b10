namespace Velmora.Story;

/// <summary>What reading a script needs to know about the story at this moment.</summary>
public sealed record ScriptContext(IReadOnlyDictionary<string, int> Variables, PriceFactors Factors)
{
    /// <summary>The priced entry taken last was a unique card, so diamond statements carry the card factor.</summary>
    public bool AfterCardChoice { get; init; }

    public bool InWardrobe { get; init; }

    /// <summary>A free day pass or a rewarded video pays for this book's ordinary diamond choices.</summary>
    public bool DiamondsWaived { get; init; }

    /// <summary>Whether a diamond statement spends nothing. A card always costs its price.</summary>
    public bool Waives(bool isCard) => DiamondsWaived && !isCard;

    /// <summary>Whether a diamond price is shown as nothing. An outfit shows its price even where it spends none.</summary>
    public bool ShowsWaived(bool isCard) => Waives(isCard) && !InWardrobe;
}
