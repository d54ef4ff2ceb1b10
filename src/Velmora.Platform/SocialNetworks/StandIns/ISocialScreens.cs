namespace Velmora.Platform.SocialNetworks;

/// <summary>
/// The dialogs that the desktop shows where a phone would switch to another app. The game loses the focus when one opens,
/// and has it back before the answer is given.
/// </summary>
public interface ISocialScreens
{
    /// <param name="chosen">Gets null when the player cancels.</param>
    void ChooseAccount(string network, IReadOnlyList<StandInAccount> accounts, Action<StandInAccount?> chosen);

    void OfferCommunity(string network, Action<bool> joined);

    void OfferToShare(string text, Action<bool> shared);
}

public sealed record StandInAccount(long Id, string FirstName, string LastName, string Photo);
