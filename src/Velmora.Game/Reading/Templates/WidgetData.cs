using System.Text.Json.Nodes;

namespace Velmora.Reading;

enum WidgetKind
{
    Group,
    Image,
    Text,
    Input,

    /// <summary>Shows its child "On" or its child "Off".</summary>
    Toggle,
}

/// <summary>One widget of a book's own screen, as the book's JSON describes it. Lengths are units, and y points up.</summary>
sealed record WidgetData
{
    public required string Name { get; init; }
    public WidgetKind Kind { get; init; }
    public JsonObject[] Children { get; init; } = [];

    /// <summary>The place of the parent that <see cref="At"/> is measured from.</summary>
    public Align Pin { get; init; } = Align.Center;

    /// <summary>The place of the widget that is put there; the same as <see cref="Pin"/> unless given.</summary>
    public Align? Pivot { get; init; }
    public float[] At { get; init; } = [0, 0];
    public float[] Size { get; init; } = [0, 0];
    public float[] Scale { get; init; } = [1, 1];

    /// <summary>When given, the widget fills its parent, less this much on every side.</summary>
    public float? Stretch { get; init; }
    public bool Blocking { get; init; }
    public bool FadesIn { get; init; }

    /// <summary>A text's colour, or an image's tint.</summary>
    public string Color { get; init; } = "#fff";

    /// <summary>A path in the book's skin, or the name of one of the game's pictures.</summary>
    public string? Sprite { get; init; }
    public ImageFit Fit { get; init; }

    /// <summary>The name of one of the game's fonts, or of a font in the book's skin.</summary>
    public string Font { get; init; } = "Sans";
    public float FontSize { get; init; } = 20;
    public float LineSpacing { get; init; } = 1;
    public Align Align { get; init; } = Align.Center;
}
