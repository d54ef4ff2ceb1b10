namespace Velmora.Story;

/// <summary>What reading a script needs to know about the story at this moment.</summary>
public sealed record ScriptContext(IReadOnlyDictionary<string, int> Variables, PriceFactors Factors)
{
    /// <summary>The priced entry taken last was a unique card, so diamond statements carry the card factor.</summary>
    public bool AfterCardChoice { get; init; }

    public bool InWardrobe { get; init; }

    /// <summary>A free day pass or a rewarded video pays for this book's ordinary diamond choices.</summary>
    public bool DiamondsWaived { get; init; }

    /// <summary>Whether a diamond price is waived. Cards and outfits always cost what they show.</summary>
    public bool Waives(bool isCard) => DiamondsWaived && !isCard && !InWardrobe;
}
