using Vantrel.Server;

namespace Velmora.Social;

/// <summary>One row of a leaderboard.</summary>
/// <param name="isBottomPanel">The player's own row below the list, which keeps its height.</param>
public sealed class LeaderBoardUsersStatsConfig(bool isBottomPanel) : BoundView
{
    /// <summary>Gold, silver and bronze.</summary>
    static readonly Color[] colors = [Color.Hex(0xFFD45E), Color.Hex(0xC9D6EA), Color.Hex(0xE39A62)];

    Label pos => Part<Label>();
    Image avatarImage => Part<Image>();

    /// <returns>False, with the row left as it was, when the record's place cannot be read.</returns>
    public bool SetStats(SocialData record)
    {
        if (!int.TryParse(string.Concat(record.ID.Where(char.IsAsciiDigit)), out var place))
            return false;

        pos.Text = record.ID.Replace("*", "");
        pos.Color = place is >= 1 and <= 3 ? colors[place - 1] : Color.White;
        SetShown(record.Premium, "vipImage");
        SetShown(record.IsOwnRow, "ownMark");
        Write("nameUser", record.NickName);
        Write("chapters", $"{record.Chapters}");
        Write("cards", $"{record.Cards}");
        Write("books", $"{record.Books + record.Dates}");
        Write("score", $"{record.Points}");
        if (!isBottomPanel)
            Node.Height = HeightAt(place);

        // The row stays while its tab is switched away from, so the download belongs to a node that is always active.
        if (record.Photo != "" && Node.ActiveInHierarchy)
        {
            var avatar = avatarImage;
            ImageDownloader.Instanse.StartRoutine(record.DownloadPhoto(() => avatar.Sprite = record.PhotoImg ?? avatar.Sprite));
        }
        return true;
    }

    /// <summary>The third row is taller: it ends in the gap that sets the podium apart.</summary>
    static float HeightAt(int place) => place switch
    {
        <= 2 => 45,
        3 => 60,
        _ => 41,
    };
}
