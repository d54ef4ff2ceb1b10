/*
 * Runs the game while the paths of its next profile and next cloud copy are blocked, and checks
 * what a relaunch finds. FillDisk puts an obstacle at both ".new" paths and FreeDisk takes it
 * away; in between, the tests compare memory with the phone's stored profile. The obstacles
 * outlive the game's close, so FreeDisk has to run before the last launch.
 */
using Velmora.Foundation;
using Velmora.Platform.Preferences;
using Velmora.Platform.Storage;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

public class FullDiskTrial : PhoneTest
{
    const string BookId = "Quessa_1";
    const string DeviceThatIsAlwaysFull = "/dev/full";

    string NextProfile => Path.Combine(Phone.Folder, "device", FilePreferences.FileName + ".new");
    string NextCloudCopy =>
        Path.Combine(Phone.Folder, "account", "saved-games", CloudSaveController.SavedGameFilename + ".json.new");

    static string Line => GameController.instance.BookC.FlowPlayer.GetCurrentObjectId();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskIsLoggedOnceAndKeepsTheLastGoodProfileUntilThereIsRoom(bool roomReturns)
    {
        var player = Phone.Play().OpenBook(BookId).PassIntro();
        var (lastGoodLine, lastGoodProfile) = (Line, Json.Serialize(Phone.StoredProfile));

        FillDisk(player);
        var faults = player.CollectFaults(() => player.ReadUntil(() => player.SeesChoice));
        var latestLine = Line;

        Assert.NotEqual(lastGoodLine, latestLine);
        Assert.Equal(lastGoodProfile, Json.Serialize(Phone.StoredProfile));
        // Room that returns before the close lets the latest line be saved; otherwise the relaunch
        // must resume at the last good one.
        if (roomReturns)
            FreeDisk();
        Phone.Close();
        Assert.Contains(Assert.Single(faults).Message, File.ReadAllText(Path.Combine(Phone.Folder, "device", LogFile.FileName)));

        FreeDisk();
        Phone.Launch().WaitForStartup().ContinueBook(BookId);
        Assert.Equal(roomReturns ? latestLine : lastGoodLine, Line);
    }

    [Fact]
    public void APurchaseWhoseGrantDidNotFitOnTheDiskIsGrantedAtTheNextLaunch()
    {
        var player = Phone.Play();
        player.OpenShop();
        player.Tap("ruby.1");

        FillDisk(player);
        player.CollectFaults(() =>
        {
            player.AnswerStore(buy: true);
            player.Run(1);
        });
        // The 80 rubies are in memory while the stored profile still has 0. The next launch must
        // end at 80 again, not at 160.
        Assert.Equal((80, 0), (SLS.Instance.Ruby, Phone.StoredProfile.Currencies.Ruby));
        Phone.Close();
        FreeDisk();

        Phone.Launch().WaitForStartup().Acknowledge("PurchaseWasReceoveredSuccessfully");
        Assert.Equal(80, SLS.Instance.Ruby);
    }

    /// <summary>Leaves no room for either copy of the profile. A receipt or a log line, being small, still fits.</summary>
    void FillDisk(Player player)
    {
        // A save under way may still have its ".new" file there, and a link cannot be created over
        // an existing file.
        player.WaitUntil(() => GameController.instance.cloudSaveController.savingStatus != CloudSaveStatus.inProccesing);
        foreach (var path in new[] { NextProfile, NextCloudCopy })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Writes through a link to this device fail for lack of space. Where the device does
            // not exist, a folder of that name keeps the file from being opened.
            if (File.Exists(DeviceThatIsAlwaysFull))
                File.CreateSymbolicLink(path, DeviceThatIsAlwaysFull);
            else
                Directory.CreateDirectory(path);
        }
    }

    void FreeDisk()
    {
        foreach (var path in new[] { NextProfile, NextCloudCopy })
        {
            // File.Delete removes the link, not its target, and accepts a missing file, so a
            // second call does no harm.
            if (Directory.Exists(path))
                Directory.Delete(path);
            else
                File.Delete(path);
        }
    }
}
