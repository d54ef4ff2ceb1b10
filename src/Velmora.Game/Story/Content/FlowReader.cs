/*
 * Turns the UTF-8 bytes of a chapter into an AJLinkerOutputChapterFlow in one forward pass. Read
 * makes a new reader for each call, and Flow descends through Obj, Fill, Pin and Link as the JSON
 * nests. They all advance the one scanner field, so a method must consume its whole value, by
 * reading or skipping it, before it returns. Strings go through Text, which hands back an equal
 * earlier string if the reader still remembers one. Keys and short texts share one buffer, so a
 * key has to be acted on before its value is read.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmora.Story;

/// <summary>
/// Reads "Flow.json" by the same rules as the general serializer: unknown keys are skipped and nulls leave the default.
/// A long chapter's load time goes with the memory it touches, so this reader makes no garbage and shares repeated ids.
/// </summary>
ref struct FlowReader
{
    /// <summary>
    /// Counted in UTF-8 bytes, yet it also sizes the char buffer: decoding never gives more chars
    /// than bytes, as even a four-byte sequence becomes only two chars.
    /// </summary>
    const int LongestShortText = 64;
    const int RecentTexts = 1024;

    /// <summary>
    /// Each table must belong to the class whose loop uses it. A member added to such a class stays
    /// at its default until a case for it is added below.
    /// </summary>
    static readonly MemberNames FlowNames = MemberNames.Of<AJLinkerOutputChapterFlow>();
    static readonly MemberNames ObjNames = MemberNames.Of<AJObj>();
    static readonly MemberNames PropertyNames = MemberNames.Of<AJObjProps>();
    static readonly MemberNames ColorNames = MemberNames.Of<AJColor>();
    static readonly MemberNames PinNames = MemberNames.Of<AJPin>();
    static readonly MemberNames ConnectionNames = MemberNames.Of<AJConnection>();

    readonly char[] buffer = new char[LongestShortText];
    /// <summary>
    /// A slot holds the last short text that hashed to it, so memory for sharing stays bounded
    /// however many texts the chapter has.
    /// </summary>
    readonly string?[] recent = new string?[RecentTexts];
    readonly List<string> ids = [];
    /// <summary>
    /// Scratch lists are reused to save allocations. Pins and connections need separate ones,
    /// because a pin's connections are read while the list of pins is still being filled.
    /// </summary>
    readonly List<AJPin> pins = [];
    readonly List<AJConnection> connections = [];
    JsonScanner json;

    FlowReader(ReadOnlySpan<byte> utf8) => json = new JsonScanner(utf8);

    /// <summary>
    /// The reader goes by reference so that the scanner's progress in an item is kept; a copy would
    /// leave the caller at the item's start. The lambdas are static and take the reader as an
    /// argument, since a ref struct's own state cannot be captured.
    /// </summary>
    delegate T ItemReader<out T>(ref FlowReader reader);

    /// <exception cref="JsonException">The bytes are not a chapter.</exception>
    public static AJLinkerOutputChapterFlow Read(ReadOnlySpan<byte> utf8) => new FlowReader(utf8).Flow();

    // One chapter is hundreds of thousands of tokens in a single call, so the reader is compiled optimized at once
    // rather than running its first loads as quick, unoptimized code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJLinkerOutputChapterFlow Flow()
    {
        var flow = new AJLinkerOutputChapterFlow();
        // Every object keeps its own counter, so reading a nested object does not disturb the
        // place of the one around it.
        var last = -1;
        for (json.Open((byte)'{'); NextMember(FlowNames, ref last, out var key);)
        {
            if (key is nameof(flow.Objects))
                flow.Objects = [.. Items([], static (ref reader) => reader.Obj())];
            else
                json.Skip();
        }

        json.End();
        return flow;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJObj Obj()
    {
        var obj = new AJObj();
        // The flag tells the first set of properties, which fills the instance AJObj came with,
        // from a repeated one.
        var (last, filled) = (-1, false);
        for (json.Open((byte)'{'); NextMember(ObjNames, ref last, out var key);)
        {
            switch (key)
            {
                case nameof(obj.Type): obj.Type = Text(); break;
                case nameof(obj.EType): obj.EType = (AJType)json.Int32(); break;
                case nameof(obj.Properties):
                    // As with the general serializer, a second set of properties replaces the first.
                    obj.Properties = filled ? new() : obj.Properties;
                    Fill(obj.Properties);
                    filled = true;
                    break;
                default: json.Skip(); break;
            }
        }

        return obj;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(AJObjProps node)
    {
        var last = -1;
        for (json.Open((byte)'{'); NextMember(PropertyNames, ref last, out var key);)
        {
            switch (key)
            {
                case nameof(node.TechnicalName): node.TechnicalName = Text(); break;
                case nameof(node.Id): node.Id = Text(); break;
                case nameof(node.DisplayName): node.DisplayName = Text(); break;
                case nameof(node.Parent): node.Parent = Text(); break;
                case nameof(node.Attachments): node.Attachments = Items(ids, static (ref reader) => reader.Text()); break;
                // The reset keeps channels of a repeated colour from mixing with the earlier one.
                // The colour is filled by reference, as a copy of the struct would lose the
                // values.
                case nameof(node.Color): node.Color = default; Fill(ref node.Color); break;
                case nameof(node.Text): node.Text = Text(); break;
                case nameof(node.ExternalId): node.ExternalId = Text(); break;
                case nameof(node.ShortId): node.ShortId = Text(); break;
                case nameof(node.InputPins): node.InputPins = Items(pins, static (ref reader) => reader.Pin()); break;
                case nameof(node.OutputPins): node.OutputPins = Items(pins, static (ref reader) => reader.Pin()); break;
                case nameof(node.MenuText): node.MenuText = Text(); break;
                case nameof(node.StageDirections): node.StageDirections = Text(); break;
                case nameof(node.Speaker): node.Speaker = Text(); break;
                case nameof(node.Expression): node.Expression = Text(); break;
                case nameof(node.Target): node.Target = Text(); break;
                case nameof(node.TargetPin): node.TargetPin = Text(); break;
                default: json.Skip(); break;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(ref AJColor color)
    {
        var last = -1;
        for (json.Open((byte)'{'); NextMember(ColorNames, ref last, out var key);)
        {
            switch (key)
            {
                // A null channel yields no number and keeps the value it had.
                case nameof(color.r): color.r = json.Single() ?? color.r; break;
                case nameof(color.g): color.g = json.Single() ?? color.g; break;
                case nameof(color.b): color.b = json.Single() ?? color.b; break;
                case nameof(color.a): color.a = json.Single() ?? color.a; break;
                default: json.Skip(); break;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJPin Pin()
    {
        var pin = new AJPin();
        var last = -1;
        for (json.Open((byte)'{'); NextMember(PinNames, ref last, out var key);)
        {
            switch (key)
            {
                case nameof(pin.Text): pin.Text = Text(); break;
                case nameof(pin.Id): pin.Id = Text(); break;
                case nameof(pin.Owner): pin.Owner = Text(); break;
                case nameof(pin.Connections): pin.Connections = Items(connections, static (ref reader) => reader.Link()); break;
                default: json.Skip(); break;
            }
        }

        return pin;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJConnection Link()
    {
        var link = new AJConnection();
        var last = -1;
        for (json.Open((byte)'{'); NextMember(ConnectionNames, ref last, out var key);)
        {
            switch (key)
            {
                case nameof(link.Label): link.Label = Text(); break;
                case nameof(link.TargetPin): link.TargetPin = Text(); break;
                case nameof(link.Target): link.Target = Text(); break;
                default: json.Skip(); break;
            }
        }

        return link;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    T[] Items<T>(List<T> scratch, ItemReader<T> readItem)
    {
        // Clearing drops the items of the previous array, so a list must not be passed here again
        // while an outer call is still filling it.
        scratch.Clear();
        for (json.Open((byte)'['); json.Next((byte)']');)
            scratch.Add(readItem(ref this));
        // The copy gives the result its own storage; the scratch list can then be reused without
        // changing arrays already handed out.
        return scratch.ToArray();
    }

    /// <summary>The key lasts until the next read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool NextMember(MemberNames names, ref int last, out ReadOnlySpan<char> key) =>
        json.NextMember(names, ref last, buffer, out key);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    string Text()
    {
        var value = json.String(out var escaped);

        // Most of a chapter's values are empty.
        if (value.IsEmpty)
            return "";

        // The value is not empty here, so an empty result can only mean that it was over the
        // limit. Such a text gets a string of its own and is not remembered.
        var text = ShortText(value, escaped);
        if (text.IsEmpty)
            return JsonScanner.Decode(value, escaped);

        ref var slot = ref recent[Hash(text) % RecentTexts];
        // The full comparison is needed because different texts can share a slot. On a mismatch
        // the new text takes the slot, which costs a later repeat of the old one a new string but
        // never returns a wrong text.
        return slot is not null && text.SequenceEqual(slot) ? slot : slot = text.ToString();
    }

    /// <summary>Spreads a chapter's ids, which differ in a digit or two, over the recent texts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Hash(ReadOnlySpan<char> text)
    {
        // The literal is too large for int, which makes the hash a uint: the product wraps, and
        // the remainder taken in Text is never negative. For example, "0" lands in slot 175 and
        // "1" in slot 796 of 1024.
        var hash = 2166136261;
        foreach (var c in text)
            hash = (hash ^ c) * 16777619;
        return hash;
    }

    /// <summary>The text without making a string of it; empty when it is a long one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    readonly ReadOnlySpan<char> ShortText(ReadOnlySpan<byte> utf8, bool escaped) =>
        utf8.Length > LongestShortText ? [] : buffer.AsSpan(0, JsonScanner.Decode(utf8, escaped, buffer));
}
