namespace Velmora.Engagement;

public enum AccrualType
{
    Earned,
    Purchased,
}

/// <summary>How the player left a book in the middle of a chapter. Each name is that of its event.</summary>
public enum EPlayerLeftBookType
{
    PlayerLeftAppInTheMOC,
    PlayerLeftStoryInTheMOC,
    PlayerChangedStoryInTheMOC,
}
