/*
 * Builds the nodes of a tile, each under a fixed name by which BookPrewiewBuilder finds its place
 * for further badges. Methods here only create nodes, and the builder decides which of them a book
 * gets. Renaming a node such as "Cover", "Flags", "Border" or "Marks" breaks those lookups.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>A library tile and its badges. The lower part of a cover is left to the title that is painted there.</summary>
static class TileTemplates
{
    /// <summary>
    /// 240 for the cover and 26 for the caption make 266, which LibraryTemplates.Row also uses to
    /// size its strip.
    /// </summary>
    public const float Height = CoverHeight + CaptionHeight;

    const float Width = 180;
    const float CoverHeight = 240;
    const float CaptionHeight = 26;

    /// <summary>A "Cover" with a row for "Flags" in its corner, and room for a caption below it.</summary>
    public static Node Tile(string name, Sprite? cover) => new Node(name,
        Kit.Image("Shadow", Skins.Shadow).Tall(CoverHeight).DockTop(),
        Kit.Cover("Cover", cover ?? CoverArt.Plain).Tall(CoverHeight).DockTop(),
        Kit.Row().Named("Flags").Gap(4).Aligned(Align.Left).Tall(24).DockTop(8, 8)).Sized(Width, Height);

    public static Node ComingSoon()
    {
        // The null cover makes Tile fall back to the plain one. The text is added after the border
        // and so lies over it.
        var tile = Tile(LibraryRules.NewBookSoon, null);
        tile["Cover"].Add(
            Border(),
            Kit.Text("Text", Typography.Title.At(22)).Sized(150, 62).Pin(Align.Bottom, 0, 16)
                .Reads(Localiz.G("LibraryBookSoon")));
        return tile;
    }

    /// <summary>A cover's edge, with a column of "Marks" in its corner.</summary>
    public static Node Border(params IEnumerable<Node?> marks) => Kit.Image("Border", MenuArt.CoverEdge,
        Kit.Column(marks).Named("Marks").Gap(4).Wide(30).Pin(Align.TopRight, -7, -7)).Stretch();

    /// <summary>
    /// Marks are 30 square in a column with gaps of 4, so a book that is finished, paused and on
    /// the video list shows a stack 98 high.
    /// </summary>
    public static Node FinishMark() => Mark("Finished", Icons.Check, ButtonLook.Free);

    public static Node PauseMark() => Mark("Pause", MenuArt.Pause, ButtonLook.Primary);

    public static Node VideoMark() => Mark("RewardedVideo", Icons.Video, ButtonLook.Secondary);

    /// <summary>
    /// Goes into "Flags", which follows "Cover" in the tile and so stays above the lock's veil.
    /// </summary>
    public static Node NewFlag(string label) => Kit.Badge("New", Palette.Rose).Reads(label);

    public static Node Language(string tag) => Kit.Badge("Language", Palette.Midnight.WithAlpha(0.8f)).Reads(tag);

    /// <summary>
    /// Shares the caption strip with Progress. Their widths, 124 and 56, add up to the tile's 180,
    /// so neither can grow without the other shrinking.
    /// </summary>
    public static Node UpdatesWeekly(string label) =>
        Kit.IconText("UpdatesWeekly", Icons.Calendar, Typography.Tag.At(12).In(Palette.Gold), Palette.Gold)
            .Aligned(Align.Left).Sized(124, 20).Pin(Align.BottomLeft, 2).Reads(label);

    public static Node Progress(string progress) =>
        Kit.IconText("Progress", Icons.Book, Typography.Strong.At(14).In(Palette.Mist), Palette.Mist)
            .Aligned(Align.Right).Sized(56, 20).Pin(Align.BottomRight, -2).Reads(progress);

    /// <summary>Its "Text" is the countdown.</summary>
    public static Node Lock(bool vip) => Kit.Fill(vip ? "LockVIP" : "LockRegular", Palette.Midnight.WithAlpha(0.6f))
        .Set<Image>(veil => veil.CornerRadius = 14)
        .Add(
            Kit.Icon("Lock", vip ? Gems.Crown : Icons.Lock, 40, vip ? null : Palette.GoldLight).At(0, 56),
            Kit.Text("Hint", Typography.Strong.At(14)).Shadowed().OneLine().Sized(164, 20).At(0, 18)
                .Reads(Localiz.G("LibraryNextChapterIn")),
            Kit.Image("Timer", Skins.Pill,
                Kit.Text("Text", Typography.Action.At(18).In(Palette.GoldLight)).OneLine().Stretch(new Insets(8, 0)))
                .Sized(124, 34).At(0, -12));

    /// <summary>
    /// The size matches the width of the "Marks" column in Border.
    /// </summary>
    static Node Mark(string name, Sprite icon, ButtonLook look) =>
        Kit.Image(name, look.Sprites.Normal, Kit.Icon("Icon", icon, 17, look.Ink).At(0, 0.7f)).Sized(30);
}
