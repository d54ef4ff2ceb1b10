namespace Velmora.ChatStories;

/// <summary>A rectangle of a fixed shape that stays inside a picture. It is measured in the picture's pixels, y up.</summary>
public sealed class CropSelection
{
    const float SmallestShare = 0.15f;

    readonly Vector2 picture;
    readonly Vector2 largest;

    /// <summary>Starts as large as it can be, in the middle.</summary>
    /// <param name="aspect">Width over height.</param>
    public CropSelection(Vector2 picture, float aspect)
    {
        this.picture = picture;
        largest = new Vector2(aspect, 1) * Math.Min(picture.X / aspect, picture.Y);
        Place(picture / 2, largest);
    }

    public Rect Area { get; private set; }

    public void MoveTo(Vector2 centre) => Place(centre, Area.Size);

    /// <summary>Grows or shrinks about its centre.</summary>
    public void Zoom(float factor) => Place(Area.Center, largest * Math.Clamp(Area.Width * factor / largest.X, SmallestShare, 1));

    /// <summary>Draws a corner toward the point, while the opposite one stays.</summary>
    /// <param name="corner">0 or 1 on each axis.</param>
    public void DragCorner(Vector2 corner, Vector2 point)
    {
        var outward = corner * 2 - Vector2.One;
        var anchor = Area.Min + Area.Size * (Vector2.One - corner);
        var wanted = (point - anchor) * outward / largest;
        var room = (picture * corner - anchor) * outward / largest;
        var size = largest * Math.Min(Math.Max((wanted.X + wanted.Y) / 2, SmallestShare), Math.Min(room.X, room.Y));
        Place(anchor + outward * size / 2, size);
    }

    void Place(Vector2 centre, Vector2 size)
    {
        var min = Vector2.Max(Vector2.Zero, Vector2.Min(centre - size / 2, picture - size));
        Area = Rect.Between(min, min + size);
    }
}
