/*
 * Checks what the platform layer keeps on disk: preferences, the lock on a data folder, and saved
 * games. The tests open a second object on the same temporary folder to see what was really
 * stored, as opposed to what the first still holds in memory. Committed prepares the preferences
 * file, with one commit for each level it is given.
 */
using System.Text;
using Velmora.Platform.Preferences;
using Velmora.Platform.SavedGames;
using Velmora.Platform.Storage;
using Velmora.Tests.Support;

namespace Velmora.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();

    string PreferencesPath => folder[FilePreferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void PreferencesReachTheDiskTogetherAndOnlyOnCommit()
    {
        var preferences = new FilePreferences(folder.Root);
        preferences.SetInt("price", 5);
        preferences.SetString("name", "Алёна \"A\"");
        preferences.SetInt("gone", 1);
        preferences.DeleteKey("gone");
        // Nothing has been committed yet, so a new reader must not see the price.
        Assert.False(new FilePreferences(folder.Root).HasKey("price"));

        preferences.Commit();

        var reread = new FilePreferences(folder.Root);
        Assert.Equal((5, "Алёна \"A\"", false), (reread.GetInt("price"), reread.GetString("name"), reread.HasKey("gone")));
        // A value of the other type counts as missing: the name read as a number gives the
        // fallback 7, and the price read as text gives "none".
        Assert.Equal((7, "none"), (reread.GetInt("name", 7), reread.GetString("price", "none")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesPath));
    }

    [Fact]
    public void AFrameThatChangesNothingWritesNothing()
    {
        var preferences = Committed(1);
        // With the file gone, any write would bring it back. Setting the value it already has and
        // deleting an absent key must therefore not count as changes.
        File.Delete(PreferencesPath);

        preferences.SetInt("level", 1);
        preferences.DeleteKey("absent");
        preferences.Commit();

        Assert.False(File.Exists(PreferencesPath));
    }

    /// <summary>
    /// In turn: an empty file, one that breaks off, a list in place of an object, a name given
    /// twice, and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"na")]
    [InlineData("[2]")]
    [InlineData("{\"level\": 2, \"level\": 3}")]
    [InlineData("{\"level\": 2, \"name\": \"\\ud83d\"}")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyIsUsed(string damaged)
    {
        // Two commits are needed: the second puts 2 in the file and leaves 1 in the last good
        // copy, which is the value expected after the damage.
        Committed(1, 2);
        File.WriteAllText(PreferencesPath, damaged);

        Assert.Equal(1, new FilePreferences(folder.Root).GetInt("level"));
        // Later commits must neither overwrite the file set aside nor add another, so exactly one
        // is found and it still holds the damaged text.
        Committed(3, 4);

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "*.unreadable-*"))));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedOnceAndIsRetried()
    {
        using var app = new App();
        var faults = 0;
        app.Log.Faulted += _ => faults++;
        app.FrameEnded += new PreferenceWriter(app).Commit;
        app.Register<IPreferences>(Committed(1)).SetInt("level", 2);
        // A folder under the name of the temporary file blocks each write. It is made after level
        // 1 is on disk and before the first frame tries to store 2.
        var obstacle = Directory.CreateDirectory(PreferencesPath + ".new");

        app.Step(0.1f);
        // The second frame fails like the first, but the fault count must stay at 1.
        app.Step(0.1f);
        Assert.Equal((1, 1), (faults, new FilePreferences(folder.Root).GetInt("level")));

        obstacle.Delete();
        // Level 2 is not set again, so the change must have stayed pending through both failures.
        app.Step(0.1f);
        Assert.Equal(2, new FilePreferences(folder.Root).GetInt("level"));
    }

    [Fact]
    public void ADataFolderHoldsOneGameAtATime()
    {
        // The folder is refused while the first holder is open, and can be opened again once that
        // one is disposed.
        using (DataFolder.Open(folder.Root))
            Assert.Contains("Another game", Assert.Throws<DataFolderException>(() => DataFolder.Open(folder.Root)).Message);
        DataFolder.Open(folder.Root).Dispose();

        // A plain file stands where a parent folder is needed, so the data folder cannot be
        // created.
        File.WriteAllText(folder["file"], "");
        Assert.Contains("Cannot write", Assert.Throws<DataFolderException>(() => DataFolder.Open(folder["file/game"])).Message);
    }

    [Fact]
    public async Task AnAccountKeepsItsPlayerAndItsGamesUntilTheyAreDeleted()
    {
        using var first = new FolderSavedGames(folder.Root);
        Assert.Null(first.User);
        await first.SignInAsync();
        var game = await first.OpenAsync("slot");
        Assert.Empty(await first.ReadAsync(game));
        await first.CommitAsync(game, "old"u8.ToArray());
        // The second commit to the same slot replaces both the content and the played time, as the
        // second account object reads them below.
        await first.CommitAsync(game with { PlayedTime = TimeSpan.FromMinutes(3) }, "new"u8.ToArray());

        using var second = new FolderSavedGames(folder.Root);
        await second.SignInAsync();
        Assert.Equal(first.User, second.User);
        Assert.Equal(TimeSpan.FromMinutes(3), (await second.OpenAsync("slot")).PlayedTime);
        Assert.Equal("new", Encoding.UTF8.GetString(await second.ReadAsync(game)));

        await second.DeleteAsync(game);
        Assert.Empty(await second.ReadAsync(game));
    }

    FilePreferences Committed(params int[] levels)
    {
        var preferences = new FilePreferences(folder.Root);
        foreach (var level in levels)
        {
            preferences.SetInt("level", level);
            preferences.Commit();
        }
        return preferences;
    }
}
