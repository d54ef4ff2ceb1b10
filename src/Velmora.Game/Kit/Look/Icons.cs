/*
 * Builds single-colour icons from SVG path data on a grid of 24 units. Each field calls Line for
 * an open look or Solid for a filled one; both go through Make, which paints the fill and then a
 * white stroke over the same path. The field's own name becomes the drawing's name. Outlines that
 * serve more than one icon, or that are joined to further path data, are kept as constants.
 */
using System.Runtime.CompilerServices;

namespace Velmora;

/// <summary>The one icon family: white, rounded lines two units wide on a grid of 24, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Centre (12,12), radius 9, made of two half turns because an SVG arc that ends where it
    /// starts draws nothing. It closes with Z, so whatever is appended must begin with an absolute
    /// M, as the clock's hands do.
    /// </summary>
    const string Circle = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0Z";
    const string HeartOutline =
        "M12 20C5.5 15.5 3.2 12.2 3.2 9A4.5 4.5 0 0 1 12 7.4A4.5 4.5 0 0 1 20.8 9C20.8 12.2 18.5 15.5 12 20Z";
    const string StarOutline = "M12 3.4l2.6 5.6 6.1.8-4.5 4.2 1.2 6-5.4-3-5.4 3 1.2-6-4.5-4.2 6.1-.8Z";
    const string BookmarkOutline = "M6.5 4h11v16.5L12 16.5l-5.5 4Z";
    const string Speaker = "M4 9.5h3.5L12 5.5v13l-4.5-4H4Z";

    public static readonly Sprite Back = Line("M14.5 5l-7 7 7 7");
    public static readonly Sprite Forward = Line("M9.5 5l7 7-7 7");
    public static readonly Sprite Up = Line("M5 15l7-7 7 7");
    public static readonly Sprite Down = Line("M5 9l7 7 7-7");
    public static readonly Sprite Close = Line("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Check = Line("M5 12.5l4.8 4.8L19 7");
    public static readonly Sprite Plus = Line("M12 5v14M5 12h14");
    /// <summary>
    /// Each dot is one large arc that stops 0.01 short of its start and is then closed, a near-full
    /// circle in a single command. It starts at the left edge, so 11.2 plus the radius 0.8 puts the
    /// centre at x 12. The stroke reaches 1 unit inwards, more than the radius, so no hole remains.
    /// </summary>
    public static readonly Sprite More = Line("M11.2 5a.8.8 0 1 0 0-.01ZM11.2 12a.8.8 0 1 0 0-.01ZM11.2 19a.8.8 0 1 0 0-.01Z");
    /// <summary>
    /// The strokes of length 0.2 are bullets: at a width of 2, their rounded ends make them dots.
    /// </summary>
    public static readonly Sprite List = Line("M9 6.5h11M9 12h11M9 17.5h11M4.3 6.5h.2M4.3 12h.2M4.3 17.5h.2");
    public static readonly Sprite Home = Line("M3.5 11.5L12 4l8.5 7.5M6 10v10h4.2v-5.5h3.6V20H18V10");
    public static readonly Sprite Book =
        Line("M12 6.5C10 4.8 6.5 4.5 3 5v13c3.5-.5 7-.2 9 1.5 2-1.7 5.5-2 9-1.5V5c-3.5-.5-7-.2-9 1.5v13");
    public static readonly Sprite Shop = Line("M5.5 8h13l1 12.5h-15ZM9 11V6.5a3 3 0 0 1 6 0V11");
    public static readonly Sprite Gift =
        Line("M3.5 8h17v4h-17ZM5.5 12v8.5h13V12M12 8v12.5M12 8C8 8 6.5 6.5 7.3 4.8S11.5 3.5 12 8c.5-4.5 3.9-4.9 4.7-3.2S16 8 12 8");
    public static readonly Sprite Calendar = Line("M4 6h16v14H4ZM4 10.5h16M8.5 3.5v4M15.5 3.5v4M8.5 15h.2M12 15h.2M15.5 15h.2");
    public static readonly Sprite Trophy =
        Line("M7 4h10v5.5a5 5 0 0 1-10 0ZM7 6H3.5c0 3.5 1.5 5 4 5.5M17 6h3.5c0 3.5-1.5 5-4 5.5M12 14.5V20M8 20h8");
    /// <summary>
    /// The hub uses the same near-closed arc, but its radius of 2.6 exceeds the stroke's inward
    /// reach of 1, so a hole of radius 1.6 stays open.
    /// </summary>
    public static readonly Sprite Settings =
        Line("M10.3 3h3.4l.5 2.6 2.2 1.3 2.6-.9 1.7 3-2 1.7v2.6l2 1.7-1.7 3-2.6-.9-2.2 1.3-.5 2.6h-3.4l-.5-2.6-2.2-1.3L5 18l-1.7-3 2-1.7v-2.6L3.3 9 5 6l2.6.9 2.2-1.3ZM9.4 12a2.6 2.6 0 1 0 0-.01Z");
    public static readonly Sprite Cards = Line("M9.5 4h11v15h-11ZM6 6.5l-3 .8 3.3 13 4.5-1.2M15 8.5l2.2 3-2.2 3-2.2-3Z");
    public static readonly Sprite Picture = Line("M3.5 5h17v14h-17ZM3.5 16l5-5 4.5 4.5 2.5-2.5 5 4.5M15.3 9.2a.6.6 0 1 0 0-.01Z");
    public static readonly Sprite Person = Line("M8 8a4 4 0 1 0 0-.01ZM4.5 20.5c.7-7.3 14.3-7.3 15 0");
    public static readonly Sprite People =
        Line("M5.7 8.5a3.3 3.3 0 1 0 0-.01ZM2.8 19.5c.6-6.3 11.8-6.3 12.4 0M15.5 5.4a3.3 3.3 0 0 1 0 6.2M18 15c2 .7 3 2.3 3.3 4.5");
    public static readonly Sprite Chat =
        Line("M7 4.5h10a3.5 3.5 0 0 1 3.5 3.5v5a3.5 3.5 0 0 1-3.5 3.5h-5.5L7 20.5v-4A3.5 3.5 0 0 1 3.5 13V8A3.5 3.5 0 0 1 7 4.5ZM8 9h8M8 12.3h5");
    public static readonly Sprite Send = Line("M20.5 3.5l-6 17-4-7-7-4ZM10.5 13.5l10-10");
    public static readonly Sprite Reply = Line("M9.5 6L4 11.5 9.5 17M4 11.5h9.5c4.5 0 6.5 3 6.5 7");
    public static readonly Sprite Share = Line("M12 14.5v-11M8 7l4-3.8L16 7M8 11H5v9.5h14V11h-3");
    public static readonly Sprite Copy = Line("M9 9h11v11H9ZM5.5 15H4V4h11v1.5");
    public static readonly Sprite Link =
        Line("M9.5 14.5l5-5M11 6.8l1.6-1.6a4.3 4.3 0 0 1 6.2 6.2L17.2 13M13 17.2l-1.6 1.6a4.3 4.3 0 0 1-6.2-6.2L6.8 11");
    public static readonly Sprite Mail = Line("M3.5 5.5h17v13h-17ZM3.5 7l8.5 6.5L20.5 7");
    /// <summary>
    /// The lens is centred on (10.5,10.5), and the handle starts on its diagonal at (15.5,15.5),
    /// about 7.1 from the centre, where the stroke of the rim at 6.5 overlaps it.
    /// </summary>
    public static readonly Sprite Search = Line("M4 10.5a6.5 6.5 0 1 0 0-.01ZM15.5 15.5l5 5");
    public static readonly Sprite Edit = Line("M4 20l1-4.8L16.2 4 20 7.8 8.8 19ZM13.8 6.5l3.7 3.7");
    public static readonly Sprite Quill = Line("M4 20.5C7 13 11 9 15 7M6.8 15.5C6 8 12 3.5 20.5 3.5c0 7.5-5 13-13.7 12Z");
    public static readonly Sprite Trash = Line("M4 7h16M9 7V4h6v3M6 7l1 13.5h10L18 7M10 11v6M14 11v6");
    public static readonly Sprite Lock = Line("M5.5 10.5h13v10h-13ZM8 10.5v-3a4 4 0 0 1 8 0v3M12 14.5v2");
    public static readonly Sprite Clock = Line(Circle + "M12 7v5.3l3.3 2");
    public static readonly Sprite Info = Line(Circle + "M12 11v5.5M12 7.6v.1");
    public static readonly Sprite Help = Line(Circle + "M9.3 9.5c.3-3.3 5.5-3.2 5.5 0 0 2-2.8 2-2.8 4M12 16.8v.1");
    public static readonly Sprite Globe = Line(Circle + "M3 12h18M12 3c-5 5-5 13 0 18 5-5 5-13 0-18");
    public static readonly Sprite Warning = Line("M12 4l9.3 16H2.7ZM12 10v4.5M12 17.2v.1");
    /// <summary>
    /// The three waves share the axis x 12: they run from 2.5 to 21.5, from 5.8 to 18.2 and from 9
    /// to 15. A change to one end needs the mirrored change at the other.
    /// </summary>
    public static readonly Sprite Offline =
        Line("M2.5 9c5.5-5 13.5-5 19 0M5.8 12.7c3.6-3.3 8.8-3.3 12.4 0M9 16.2c1.8-1.5 4.2-1.5 6 0M12 19.6v.1M4.5 3.5l15 17");
    public static readonly Sprite Shield = Line("M12 3l7.5 3v6c0 4.5-3.2 7.3-7.5 9-4.3-1.7-7.5-4.5-7.5-9V6ZM9 12l2.2 2.2 4-4.4");
    public static readonly Sprite Flag = Line("M5.5 21V4c5-2 8 2.5 13.5.5v9c-5.5 2-8.5-2.5-13.5-.5");
    public static readonly Sprite Bell = Line("M4.5 17.5L6.5 14v-4a5.5 5.5 0 0 1 11 0v4l2 3.5ZM10.3 20.7h3.4");
    public static readonly Sprite Eye = Line("M2.5 12c4.5-8.5 14.5-8.5 19 0-4.5 8.5-14.5 8.5-19 0ZM9.3 12a2.7 2.7 0 1 0 0-.01Z");
    public static readonly Sprite Restart = Line("M4.8 9.5A7.8 7.8 0 1 1 4.6 14M4.2 4.5v5.2h5.2");
    public static readonly Sprite Download = Line("M12 4v11M7.5 10.8L12 15.3l4.5-4.5M5 20h14");
    public static readonly Sprite Video =
        Line("M6 5h12a3 3 0 0 1 3 3v8a3 3 0 0 1-3 3H6a3 3 0 0 1-3-3V8a3 3 0 0 1 3-3ZM10.3 9.2l4.6 2.8-4.6 2.8Z");
    public static readonly Sprite Play = Solid("M8 5.5l10.5 6.5L8 18.5Z");
    public static readonly Sprite Sound = Line(Speaker + "M15.5 9a4.2 4.2 0 0 1 0 6M18.2 6.2a8.2 8.2 0 0 1 0 11.6");
    /// <summary>
    /// The stems end on the right edges of the note heads: 4 + 2 × 2.5 = 9 and 14 + 2 × 2.5 = 19.
    /// Move a head and its stem must follow.
    /// </summary>
    public static readonly Sprite Music = Line("M9 17.5V6l10-2v11.5M4 17.5a2.5 2.5 0 1 0 0-.01ZM14 15.5a2.5 2.5 0 1 0 0-.01Z");
    public static readonly Sprite Speed = Line("M5.5 19a9 9 0 1 1 13 0M12 13.5l4-4.5");
    /// <summary>
    /// The second arc has no letter of its own, since SVG repeats the last command. Its radius of 7
    /// cannot span the chord of about 14.8, so the SVG rules enlarge it to about 7.4, a half
    /// circle.
    /// </summary>
    public static readonly Sprite Moon = Line("M20 14.5A8.5 8.5 0 1 1 9.5 4 7 7 0 0 0 20 14.5Z");
    public static readonly Sprite Sun =
        Line("M8 12a4 4 0 1 0 0-.01ZM12 2.5v2M12 19.5v2M2.5 12h2M19.5 12h2M5.3 5.3l1.4 1.4M17.3 17.3l1.4 1.4M5.3 18.7l1.4-1.4M17.3 6.7l1.4-1.4");
    public static readonly Sprite Crown = Line("M5 18L3.5 7.5l5 4L12 5l3.5 6.5 5-4L19 18Z");
    public static readonly Sprite Heart = Line(HeartOutline);
    /// <summary>
    /// Shares its path with the outlined heart, so that swapping one for the other fills the shape
    /// without moving its edge.
    /// </summary>
    public static readonly Sprite HeartFilled = Solid(HeartOutline);
    public static readonly Sprite Star = Line(StarOutline);
    public static readonly Sprite StarFilled = Solid(StarOutline);
    public static readonly Sprite Bookmark = Line(BookmarkOutline);
    public static readonly Sprite BookmarkFilled = Solid(BookmarkOutline);

    /// <param name="path">SVG path data on the grid of 24.</param>
    public static Sprite Line(string path, [CallerMemberName] string name = "") => Make(name, path, Color.Clear);

    /// <summary>
    /// In a field initialiser the compiler passes the field's name, so renaming a field renames its
    /// drawing. Called from a method, it passes that method's name instead; give a name explicitly
    /// where one method makes several icons.
    /// </summary>
    public static Sprite Solid(string path, [CallerMemberName] string name = "") => Make(name, path, Color.White);

    static Drawing Make(string name, string path, Color fill) => Drawing.Scalable(name, new Vector2(24), canvas =>
    {
        // A clear fill leaves the inside open, which is the only difference between Line and
        // Solid.
        canvas.Shape(path, fill);
        // Reaches 1 unit beyond the path on either side, so a path that starts at 2.5 paints from
        // 1.5.
        canvas.Shape(path, Color.White, 2);
    });
}
