namespace Velmora.Engine;

/// <summary>A rectangle by its lower-left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = Vector2.Abs(Vector2.TransformNormal(new Vector2(Width / 2, 0), matrix))
            + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Height / 2), matrix));
        return Between(center - reach, center + reach);
    }
}

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>Left plus right, and top plus bottom.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}

/// <summary>The nine places of a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Its values index the components of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Geometry
{
    /// <summary>The place as fractions of width and height, from the lower-left corner.</summary>
    public static Vector2 ToFraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    public static Axis Across(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
}
