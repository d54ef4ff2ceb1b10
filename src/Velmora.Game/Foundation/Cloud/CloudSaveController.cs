using System.Text;
using Velmora.Platform.SavedGames;

namespace Velmora.Foundation;

public enum CloudLoadStatus { none, finished, canceled }

public enum CloudSaveStatus { none, inProccesing, finished, canceled }

/// <summary>Signs the player in, reads the profile's cloud copy once, and overwrites it when told to.</summary>
public sealed class CloudSaveController : Component
{
    public const string SavedGameFilename = "regularsave";

    const float LoadTimeoutSeconds = 10;

    Action<string>? CloudSaveLoadedHandler;
    bool mAuthenticating;
    double? startedAt;
    TimeSpan PlayedTime;
    byte[] DataToSave = [];

    /// <summary>The text of the commit under way; null before it starts.</summary>
    byte[]? committing;

    Task deletion = Task.CompletedTask;

    /// <summary>Leaves <see cref="CloudLoadStatus.none"/> once per launch.</summary>
    public CloudLoadStatus loadingStatus { get; private set; }

    public CloudSaveStatus savingStatus { get; private set; }

    /// <summary>Synchronised Unix seconds at which the sign-in began.</summary>
    public int timeStartLoading { get; private set; }

    public bool Authenticated => Games.User is not null;

    ISavedGames Games => App.Get<ISavedGames>();

    /// <param name="cloudSaveLoaded">Gets the copy's text, which is empty when there is no copy. Not called on failure.</param>
    public void Initialize(Action<string> cloudSaveLoaded)
    {
        DataToSave = [];
        PlayedTime = TimeSpan.Zero;
        CloudSaveLoadedHandler = cloudSaveLoaded;
        startedAt = App.Time.Elapsed;
        Authenticate();
    }

    public void Authenticate()
    {
        if (Authenticated || mAuthenticating)
        {
            OwnDebug.LogWarning("GPG: Ignoring repeated call to Authenticate().");
            return;
        }

        timeStartLoading = App.Find<GlobalTime>()?.CurrentDate ?? 0;
        mAuthenticating = true;
        App.Dispatcher.Await(Games.SignInAsync(), OnSignIn, _ => OnSignIn(false));
    }

    public bool IsInitializationTimeout() => startedAt is not { } start || App.Time.Elapsed - start >= LoadTimeoutSeconds;

    public bool IsLoadingProgress() => loadingStatus == CloudLoadStatus.none && !IsInitializationTimeout();

    public void LoadFromCloud()
    {
        OwnDebug.Log("GPG: Loading game progress from the cloud.");
        App.Dispatcher.Await(ReadAsync(Games), OnRead, error =>
        {
            OwnDebug.LogWarning("GPG: Error reading game: " + error.Message);
            loadingStatus = CloudLoadStatus.canceled;
        });
    }

    public void SaveToCloud(string data, TimeSpan playedTime) => Write(ToBytes(data), playedTime);

    /// <summary>
    /// Replaces the text of a write that has not been committed yet, so that the copy gets all the saves of one tap and
    /// never a price without what it bought. A text that comes during the commit is written after it.
    /// </summary>
    public void UpdatePendingText(string data, TimeSpan playedTime) => (DataToSave, PlayedTime) = (ToBytes(data), playedTime);

    public void ClearCloud()
    {
        if (!Authenticated)
            return;
        deletion = DeleteAsync(Games);
        App.Dispatcher.Await(deletion, () => { }, error => OwnDebug.LogWarning("GPG: Error deleting game: " + error.Message));
    }

    protected override void OnCreated() => App.Register(this);

    static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    static string FromBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    static async Task<byte[]> ReadAsync(ISavedGames games) =>
        await games.ReadAsync(await games.OpenAsync(SavedGameFilename).ConfigureAwait(false)).ConfigureAwait(false);

    static async Task DeleteAsync(ISavedGames games) =>
        await games.DeleteAsync(await games.OpenAsync(SavedGameFilename).ConfigureAwait(false)).ConfigureAwait(false);

    /// <summary>A write that overtook the deletion before it would be deleted with the old copy.</summary>
    static async Task<SavedGame> OpenAfterAsync(Task earlier, ISavedGames games)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return await games.OpenAsync(SavedGameFilename).ConfigureAwait(false);
    }

    void Write(byte[] data, TimeSpan playedTime)
    {
        DataToSave = data;
        PlayedTime = playedTime;
        savingStatus = CloudSaveStatus.inProccesing;
        if (!Authenticated)
        {
            EndWrite(CloudSaveStatus.canceled);
            return;
        }

        OwnDebug.Log("GPG: Saving progress to the cloud...");
        App.Dispatcher.Await(OpenAfterAsync(deletion, Games), Commit, error => FailWrite("GPG: Error opening game: ", error));
    }

    void OnSignIn(bool success)
    {
        mAuthenticating = false;
        if (success)
        {
            OwnDebug.Log("GPG: Login successful!");
            LoadFromCloud();
        }
        else
        {
            OwnDebug.LogWarning("GPG: Failed to sign in with Google Play Games.");
            loadingStatus = CloudLoadStatus.canceled;
        }
    }

    void OnRead(byte[] data)
    {
        OwnDebug.Log("GPG: SaveGameLoaded, success=Success");
        loadingStatus = CloudLoadStatus.finished;
        CloudSaveLoadedHandler?.Invoke(FromBytes(data));
    }

    void Commit(SavedGame game)
    {
        if (DataToSave.Length == 0 || PlayedTime == TimeSpan.Zero)
        {
            EndWrite(CloudSaveStatus.canceled);
            return;
        }

        committing = DataToSave;
        var update = game with { PlayedTime = PlayedTime, Description = $"GPG: Saved Game at {App.Time.LocalNow}" };
        var commit = Games.CommitAsync(update, committing);
        App.Dispatcher.Await(commit, OnWritten, error => FailWrite("GPG: Error saving game: ", error));
    }

    void OnWritten(SavedGame game)
    {
        OwnDebug.Log($"GPG: Game {game.Description} written");
        EndWrite(CloudSaveStatus.finished);
    }

    void FailWrite(string warning, Exception error)
    {
        OwnDebug.LogWarning(warning + error.Message);
        EndWrite(CloudSaveStatus.canceled);
    }

    void EndWrite(CloudSaveStatus status)
    {
        var later = committing is not null && DataToSave != committing ? DataToSave : null;
        (DataToSave, committing, savingStatus) = ([], null, status);
        if (later is not null)
            Write(later, PlayedTime);
        else
            PlayedTime = TimeSpan.Zero;
    }
}
