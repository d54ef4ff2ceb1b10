/*
 * Turns a book's JSON into a tree of nodes. Build parses the text and starts Create at the root;
 * Create resolves a widget's "Like" reference, reads the merged fields as WidgetData, makes the
 * node, places it and then recurses into the children. One instance serves one build, because the
 * widget counter runs across the whole tree. Bad content is reported inside as JsonException,
 * which Build turns into BookContentException, so callers have one type to catch.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Velmora.Platform;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>
/// Builds the screen that a book brings as JSON: { "Parts": { name: widget }, "Screen": widget }. The text is downloaded,
/// so it is only ever data: it picks from the kinds, pictures and fonts listed here, and its size is bounded.
/// </summary>
sealed class OwnTemplate
{
    const int MostWidgets = 2000;
    const int DeepestNesting = 32;
    const float LargestLength = 4000;
    const float LargestScale = 4;

    /// <summary>
    /// Strict reading makes mistakes in a book show up: unknown fields, enum values given as
    /// numbers, and null where the type does not allow it all raise JsonException.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    readonly BookSkin skin;
    readonly Dictionary<string, JsonObject> parts;
    /// <summary>
    /// Counts calls of Resolve, not nodes: a widget that is "Like" a part adds 2, or more if that
    /// part refers to another.
    /// </summary>
    int widgets;

    OwnTemplate(BookSkin skin, Dictionary<string, JsonObject> parts) => (this.skin, this.parts) = (skin, parts);

    /// <exception cref="BookContentException">The text is not a screen.</exception>
    public static Node Build(string json, BookSkin skin)
    {
        try
        {
            var file = ForeignJson.Parse(json).Deserialize<ScreenFile>(Strict);
            // Text that is just null still arrives here, and fails in Resolve because there is no
            // root widget.
            return new OwnTemplate(skin, file?.Parts ?? []).Create(file?.Screen, depth: 0);
        }
        catch (JsonException error)
        {
            throw new BookContentException($"The book's screen cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// Needs exactly two numbers, each within the limit in either direction. NaN fails the
    /// comparison too, and is refused.
    /// </summary>
    static Vector2 Pair(float[] values, float limit = LargestLength) =>
        values is [var x, var y] && Math.Abs(x) <= limit && Math.Abs(y) <= limit
            ? new Vector2(x, y)
            : throw new JsonException($"[{string.Join(", ", values)}] is not a pair of numbers up to {limit}.");

    static Color ColorOf(string text) =>
        Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is not a colour.");

    static void Place(Node node, WidgetData data)
    {
        node.Pin(data.Pin).HeldBy(data.Pivot ?? data.Pin);
        (node.AnchoredPosition, node.Size) = (Pair(data.At), Pair(data.Size));
        (node.Scale, node.BlocksInput) = (Pair(data.Scale, LargestScale), data.Blocking);
        // Unlike the pairs above, an inset out of range is not refused but pulled to the nearest
        // bound, so -5 becomes 0.
        if (data.Stretch is { } inset)
            node.Stretch(Math.Clamp(inset, 0, LargestLength));
        if (data.FadesIn)
            node.With(new FadeIn());
    }

    Node Create(JsonObject? source, int depth)
    {
        var data = Resolve(source, depth).Deserialize<WidgetData>(Strict)!;
        var node = data.Kind switch
        {
            WidgetKind.Image => Kit.Image(data.Name, SpriteOf(data.Sprite)).Set<Image>(image => image.Fit = data.Fit),
            WidgetKind.Text => TemplateWords.Text(data.Name, StyleOf(data), 0, 0)
                .Set<Label>(label => label.Alignment = data.Align),
            WidgetKind.Input => Kit.Input(data.Name, WindowTemplates.LongestName, data.Align),
            WidgetKind.Toggle => new Node(data.Name).With(new Toggle()),
            _ => new Node(data.Name),
        };
        node.GetOrNull<Graphic>()?.Color = ColorOf(data.Color);
        Place(node, data);
        node.Add(data.Children.Select(child => Create(child, depth + 1)));
        // The marks are looked up among the toggle's children, so this has to follow their
        // creation.
        if (node.GetOrNull<Toggle>() is { } toggle)
            (toggle.OnMark, toggle.OffMark) = (node.Find("On"), node.Find("Off"));
        return node;
    }

    /// <summary>A widget that is "Like" a part has every field of that part which it does not give itself.</summary>
    JsonObject Resolve(JsonObject? source, int depth)
    {
        // Following "Like" also adds to the depth, so a part that refers to itself ends here with
        // an error instead of recursing without end.
        if (source is null || depth > DeepestNesting || ++widgets > MostWidgets)
            throw new JsonException("A widget is missing, or there are too many.");

        // The part is laid down first and the widget's own fields replace it whole. Given a part
        // with Size [10, 20] and two Children, a widget with its own Children keeps the size but
        // none of the part's children.
        var merged = source["Like"]?.ToString() is { } like ? Resolve(Part(like), depth + 1) : [];
        // A JSON node can have only one parent, so values are cloned; this also lets a part be
        // used many times.
        foreach (var (key, value) in source.Where(field => field.Key != "Like"))
            merged[key] = value?.DeepClone();
        return merged;
    }

    JsonObject Part(string name) => parts.GetValueOrDefault(name) ?? throw new JsonException($"There is no part \"{name}\".");

    /// <summary>
    /// The names listed here win over a picture of the same name in the book's skin.
    /// </summary>
    Sprite? SpriteOf(string? name) => name switch
    {
        null => null,
        "Diamond" => Gems.Diamond,
        "Energy" => Gems.Energy,
        "Glow" => Skins.Glow,
        "Rays" => Skins.Rays,
        "Flourish" => Skins.Flourish,
        "CardBack" => ReadingIcons.CardBack,
        _ => skin.Sprite(name),
    };

    TypeStyle StyleOf(WidgetData data)
    {
        // A name that neither this list nor the skin knows gives Sans, not an error.
        var font = data.Font switch
        {
            "Serif" => Typography.Serif,
            "SerifBold" => Typography.SerifBold,
            "Sans" => Font.Sans,
            "SansMedium" => Font.SansMedium,
            "SansBold" => Font.SansBold,
            _ => skin.Font(data.Font) ?? Font.Sans,
        };
        return new TypeStyle(font, Math.Clamp(data.FontSize, 6, 120), Color.White, Math.Clamp(data.LineSpacing, 0.5f, 2));
    }

    sealed record ScreenFile(Dictionary<string, JsonObject>? Parts = null, JsonObject? Screen = null);
}
