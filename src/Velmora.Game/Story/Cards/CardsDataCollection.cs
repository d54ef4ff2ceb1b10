namespace Velmora.Story;

/// <summary>The scene cards in the player's profile.</summary>
public sealed class CardsDataCollection
{
    public bool wasRestoreFromPremiumChoices;

    /// <summary>Every card met so far by its story variable's name; true when it is open.</summary>
    public Dictionary<string, bool> cardsState = [];
}
