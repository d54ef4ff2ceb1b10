using Velmora.Engine;

namespace Velmora.Platform.Pictures;

public interface ICamera
{
    /// <param name="taken">Runs once, on the game's thread, with the photo's path; with null when none was taken.</param>
    void TakePicture(Action<string?> taken);
}

/// <summary>On a desktop the player chooses a photo that they have already.</summary>
public sealed class StandInCamera(App app) : ICamera
{
    public void TakePicture(Action<string?> taken) => app.Get<IPicturePicker>().Pick("Select photo", taken, () => taken(null));
}
