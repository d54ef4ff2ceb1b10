using Velmora.Social;

namespace Vantrel.Server;

public enum SocialNet
{
    /// <summary>A world or regional board.</summary>
    None,

    /// <summary>The board of Facebook friends.</summary>
    Meta,
}

/// <summary>The player's own profile, a Facebook friend, or one row of a leaderboard.</summary>
public sealed class SocialData
{
    const int LongestName = 20;
    const string Ellipsis = "...";

    /// <summary>A user id; in a row of a board the place instead, with a "*" in the player's own row.</summary>
    public string ID = "";

    public string MetaID = "";
    public string NickName = "";
    public string FirstName = "";
    public string LastName = "";
    public bool Premium;
    public int Chapters;
    public int Books;
    public int Dates;
    public int Cards;
    public int Points;
    public string Photo = "";
    public Picture? PhotoImg;

    public bool IsOwnRow => ID.Contains('*');

    /// <summary>
    /// The first and last names, or else the nickname. One longer than 20 UTF-16 units keeps as much of its first 17 as ends
    /// between two characters, followed by "...".
    /// </summary>
    public string Name
    {
        get
        {
            var name = FirstName == "" && LastName == "" ? NickName : $"{FirstName} {LastName}";
            return name.Length > LongestName ? WholeCharacters.Start(name, LongestName - Ellipsis.Length) + Ellipsis : name;
        }
    }

    /// <summary>Fetches <see cref="Photo"/> anew. When no picture comes, <see cref="PhotoImg"/> stays as it is.</summary>
    public IEnumerable<Wait> DownloadPhoto(Action? callback = null) => ImageDownloader.Fetch(Photo, picture =>
    {
        PhotoImg = picture ?? PhotoImg;
        callback?.Invoke();
    });
}
