/*
 * Keeps one player file and one JSON file per saved game under a folder. Every public operation
 * passes through InTurn, which chains it to the previous call, so file accesses from one instance
 * never overlap. Parse gives null for content that does not fit, and the callers then substitute a
 * new player, an empty game or no bytes.
 */
using System.Text.Json;
using Velmora.Platform.Storage;

namespace Velmora.Platform.SavedGames;

/// <summary>An account that is a folder. Signing in always succeeds, and makes up a player the first time.</summary>
public sealed class FolderSavedGames(string folder) : ISavedGames, IDisposable
{
    /// <summary>
    /// Makes a null or absent constructor value a JsonException, which Parse turns into null,
    /// instead of a record with holes.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly Lock turn = new();
    Task lastCall = Task.CompletedTask;

    public LocalUser? User { get; private set; }

    public Task<bool> SignInAsync() => InTurn(() =>
    {
        var file = new DurableFile(Path.Combine(folder, "player.json"));
        var user = file.Read(Parse<LocalUser>);
        if (user is null)
        {
            var id = Random.Shared.NextInt64(100_000_000_000_000_000, long.MaxValue);
            // The name takes the last four digits, zero-padded: an id ending in 0042 gives
            // Reader0042.
            user = new LocalUser($"g{id}", $"Reader{id % 10_000:D4}");
            file.Write(JsonSerializer.SerializeToUtf8Bytes(user));
        }
        User = user;
        return true;
    });

    public Task<SavedGame> OpenAsync(string name) => InTurn(() => FileOf(name).Read(Parse<Stored>)?.Game ?? new SavedGame(name));

    public Task<byte[]> ReadAsync(SavedGame game) => InTurn(() => FileOf(game.Name).Read(Parse<Stored>)?.Data ?? []);

    public Task<SavedGame> CommitAsync(SavedGame game, byte[] data) => InTurn(() =>
    {
        // Details and bytes share one file, so OpenAsync and ReadAsync each parse all of it and
        // take their half.
        FileOf(game.Name).Write(JsonSerializer.SerializeToUtf8Bytes(new Stored(game, data)));
        return game;
    });

    public Task DeleteAsync(SavedGame game) => InTurn(() =>
    {
        FileOf(game.Name).Delete();
        return game;
    });

    /// <summary>Lets a write that is under way finish.</summary>
    public void Dispose() => Task.WaitAny(lastCall);

    /// <summary>Calls run off the main thread, one at a time and in the order in which they were made.</summary>
    Task<T> InTurn<T>(Func<T> call)
    {
        // Reading and replacing the last task must be one step, or two callers could continue the
        // same task and run together.
        lock (turn)
        {
            // The continuation runs even if the previous call failed, so a failure reaches only
            // its own caller.
            var task = lastCall.ContinueWith(_ => call(), TaskScheduler.Default);
            lastCall = task;
            return task;
        }
    }

    DurableFile FileOf(string name) => new(Path.Combine(folder, "saved-games", name + ".json"));

    static T? Parse<T>(byte[] content) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(content, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Stored(SavedGame Game, byte[] Data);
}
