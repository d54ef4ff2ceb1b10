namespace Velmora.Engine.Scene;

/// <summary>
/// The geometry of a node: a rectangle anchored to its parent's. Y points up, and a point in a node's own space is
/// measured from its pivot.
/// </summary>
public abstract class Placement
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;
    Vector2 scale = Vector2.One;
    float rotation;

    /// <summary>The lower-left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The upper-right anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point that is positioned, scaled and turned about, in fractions of the own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Move(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Move(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    public Vector2 Scale { get => scale; set => Move(ref scale, value); }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get => rotation; set => Move(ref rotation, value); }

    /// <summary>The rectangle's real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => ResolvedSize;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SetSize(Axis.Horizontal, value); }
    public float Height { get => Size.Y; set => SetSize(Axis.Vertical, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot.X * Size.X, -pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The lower-left corner's offset from the lower-left anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + anchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The pivot on the canvas, whose origin is its centre.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Container?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(scale);
            if (rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Container is null ? LocalMatrix : LocalMatrix * Container.WorldMatrix;

    private protected abstract Placement? Container { get; }

    Vector2 ResolvedSize { get; set; }
    Vector2 AnchorSpan => Container is null ? default : Container.Size * (anchorMax - anchorMin);
    Vector2 AnchorPoint =>
        Container is null ? default : Container.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Container.pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetSize(Axis axis, float size) => SizeDelta = sizeDelta.With(axis, size - AnchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Asks for the screen to be drawn again, if this node is on it.</summary>
    public abstract void Repaint();

    private protected abstract void OnResized();

    private protected void CopyPlacement(Placement source)
    {
        (anchorMin, anchorMax, pivot) = (source.anchorMin, source.anchorMax, source.pivot);
        (anchoredPosition, sizeDelta, scale, rotation) =
            (source.anchoredPosition, source.sizeDelta, source.scale, source.rotation);
        ResolveSize();
    }

    private protected void ResolveSize()
    {
        var size = AnchorSpan + sizeDelta;
        if (size != ResolvedSize)
        {
            ResolvedSize = size;
            OnResized();
        }
    }

    private protected void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Repaint();
        }
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        Move(ref field, value);
        ResolveSize();
    }
}
