using Velmora.Foundation;
using Velmora.Platform.Downloads;

namespace Velmora.Story;

/// <summary>One of a card's two pictures, as a PNG on the device and on the content host.</summary>
/// <remarks>Keys come from books and from cloud copies, so one that is not a plain name has no file at all.</remarks>
readonly record struct CardFile(string Key, bool IsPreview)
{
    public bool IsValid => StoryFolders.IsPlainName(Key);
    public string Name => Key + (IsPreview ? "_preview.png" : ".png");
    public string LocalPath => Path.Join(Folder(IsPreview), Name);

    /// <summary>The address below the content host's root.</summary>
    public string RemotePath => (IsPreview ? "cards/preview/" : "cards/") + Uri.EscapeDataString(Name);

    public static CardFile Full(string key) => new(key, IsPreview: false);

    public static CardFile Preview(string key) => new(key, IsPreview: true);

    public static CardFile[] Both(string key) => [Full(key), Preview(key)];

    public static string Folder(bool previews) => previews ? Path.Join(StoryFolders.Cards, "Preview") : StoryFolders.Cards;

    /// <summary>Null when the file is missing or is not a picture.</summary>
    public Picture? Load() => IsValid ? CardsController.LoadTexture(LocalPath) : null;

    /// <summary>A picture that cannot be written is only logged: the card stays open, and the next start fetches it.</summary>
    public void Save(Picture picture)
    {
        if (!IsValid)
            return;

        try
        {
            WholeFile.Write(LocalPath, picture.ToPng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            OwnDebug.LogError(failure.Message);
        }
    }
}
