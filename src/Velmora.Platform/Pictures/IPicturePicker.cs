namespace Velmora.Platform.Pictures;

/// <summary>The system's way of choosing one of the player's PNG or JPEG files.</summary>
public interface IPicturePicker
{
    /// <summary>Runs one of the two handlers, once, on the game's thread.</summary>
    /// <param name="picked">Gets the file's path, or null when the player chose none.</param>
    /// <param name="unavailable">Runs when the system has no dialog to show.</param>
    void Pick(string title, Action<string?> picked, Action unavailable);
}

/// <summary>For a host without a file dialog.</summary>
public sealed class NoPicturePicker : IPicturePicker
{
    public void Pick(string title, Action<string?> picked, Action unavailable) => unavailable();
}
