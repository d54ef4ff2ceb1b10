/*
 * Holds one saved game in memory as text and lets a test decide how a cloud call ends. Reads,
 * commits and deletions work on the same Text, whatever game they are passed, and opening just
 * wraps the asked name. The two task properties hold a call back until the test ends them, while
 * the flags refuse it at once. The counters rise only when a commit or deletion has taken effect.
 */
using System.Text;
using Velmora.Foundation;
using Velmora.Platform.SavedGames;

namespace Velmora.Tests.Foundation;

/// <summary>An account with one saved game, whose calls can be refused or held back.</summary>
sealed class FakeSavedGames : ISavedGames
{
    public string Text { get; set; } = "";
    public bool DeclinesSignIn { get; set; }
    public bool RefusesCommits { get; set; }

    /// <summary>A read ends, or fails, when this does.</summary>
    public Task Reading { get; set; } = Task.CompletedTask;

    /// <summary>A commit is stored when this ends.</summary>
    public Task Committing { get; set; } = Task.CompletedTask;

    public int Commits { get; private set; }
    public int Deletions { get; private set; }
    public LocalUser? User { get; private set; }

    public SaveLoadData Profile => Json.Parse<SaveLoadData>(Text);

    public Task<bool> SignInAsync()
    {
        User = DeclinesSignIn ? null : new LocalUser("g1", "Reader");
        return Task.FromResult(!DeclinesSignIn);
    }

    public Task<SavedGame> OpenAsync(string name) => Task.FromResult(new SavedGame(name));

    /// <summary>
    /// Text is taken when Reading ends, not when the call is made, so a commit stored in between is
    /// read.
    /// </summary>
    public Task<byte[]> ReadAsync(SavedGame game) => Reading.ContinueWith(
        read => Encoding.UTF8.GetBytes(read.IsCompletedSuccessfully ? Text : throw new IOException("The cloud is out of reach.")),
        TaskContinuationOptions.ExecuteSynchronously);

    public Task<SavedGame> CommitAsync(SavedGame game, byte[] data)
    {
        if (RefusesCommits)
            return Task.FromException<SavedGame>(new IOException("The cloud is full."));
        // How Committing ended is not looked at: a failed task still stores the data.
        return Committing.ContinueWith(
            _ =>
            {
                (Text, Commits) = (Encoding.UTF8.GetString(data), Commits + 1);
                return game;
            },
            TaskContinuationOptions.ExecuteSynchronously);
    }

    public Task DeleteAsync(SavedGame game)
    {
        (Text, Deletions) = ("", Deletions + 1);
        return Task.CompletedTask;
    }
}
