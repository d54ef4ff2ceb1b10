/*
 * Describes the social rewards, one amount set per occasion, as the catalogue delivers them and as
 * Social_Data keeps them in the profile.
 */
namespace Velmora.Social;

/// <summary>The catalogue's "socialData" section.</summary>
public sealed class Social_JsonServerData
{
    public bool iosEnabled;
    public bool androidEnabled;
    public Social_RewardsData rewardsData = new();
}

/// <summary>
/// Shared by the catalogue and the saved profile, so a renamed field affects both. Bonuses start as
/// empty rewards, not null.
/// </summary>
public sealed class Social_RewardsData
{
    public Social_RewardData registrationBonus = new();
    public Social_RewardData storyPassBonus = new();
    public Social_RewardData firstBuyBonus = new();
    public Social_RewardData groupBonus = new();
}

public sealed class Social_RewardData
{
    public int diamonds;

    /// <summary>Credited to the energy balance.</summary>
    public int tickets;

    public int tokens;
}
