namespace Velmora.Platform.Pictures;

/// <summary>The system's way of choosing one of the player's PNG or JPEG files.</summary>
public interface IPicturePicker
{
    /// <param name="picked">Runs once, on the game's thread, with the file's path; with null when none was chosen.</param>
    void Pick(string title, Action<string?> picked);
}

/// <summary>For a host without a file dialog: nothing is ever chosen.</summary>
public sealed class NoPicturePicker : IPicturePicker
{
    public void Pick(string title, Action<string?> picked) => picked(null);
}
