namespace Velmora.Platform.SavedGames;

/// <summary>The player's game-services account and the saved games kept in it. A task that fails is a failed call.</summary>
public interface ISavedGames
{
    /// <summary>The signed-in player; null until a sign-in has succeeded.</summary>
    LocalUser? User { get; }

    /// <returns>False when the player declines.</returns>
    Task<bool> SignInAsync();

    /// <summary>Opens the saved game of that name. One that was never written opens empty.</summary>
    Task<SavedGame> OpenAsync(string name);

    /// <summary>The bytes last committed.</summary>
    Task<byte[]> ReadAsync(SavedGame game);

    /// <summary>Stores the bytes with the played time and description of <paramref name="game"/>.</summary>
    Task<SavedGame> CommitAsync(SavedGame game, byte[] data);

    Task DeleteAsync(SavedGame game);
}

public sealed record LocalUser(string Id, string UserName);

public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");
