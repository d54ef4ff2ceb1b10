using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmora.Story;

/// <summary>
/// Reads "Flow.json" by the same rules as the general serializer: unknown keys are skipped and nulls leave the default.
/// A long chapter's load time goes with the memory it touches, so this reader makes no garbage and shares repeated ids.
/// </summary>
ref struct FlowReader
{
    const int LongestShortText = 64;
    const int RecentTexts = 1024;

    readonly char[] buffer = new char[LongestShortText];
    readonly string?[] recent = new string?[RecentTexts];
    readonly List<string> ids = [];
    readonly List<AJPin> pins = [];
    readonly List<AJConnection> connections = [];
    Utf8JsonReader json;

    FlowReader(ReadOnlySpan<byte> utf8) => json = new Utf8JsonReader(utf8);

    delegate T ItemReader<out T>(ref FlowReader reader);

    /// <exception cref="JsonException">The bytes are not a chapter.</exception>
    public static AJLinkerOutputChapterFlow Read(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return new FlowReader(utf8).Flow();
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException)
        {
            throw new JsonException("A value is of the wrong kind.", failure);
        }
    }

    // One chapter is hundreds of thousands of tokens in a single call, so the reader is compiled optimized at once
    // rather than running its first loads as quick, unoptimized code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJLinkerOutputChapterFlow Flow()
    {
        var flow = new AJLinkerOutputChapterFlow();
        json.Read();
        for (Expect(JsonTokenType.StartObject); NextMember(out var key);)
        {
            if (key is nameof(flow.Objects))
                flow.Objects = [.. Items([], static (ref reader) => reader.Obj())];
            else
                json.Skip();
        }

        return json.Read() ? throw new JsonException("Something follows the chapter.") : flow;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJObj Obj()
    {
        var obj = new AJObj();
        for (Expect(JsonTokenType.StartObject); NextMember(out var key);)
        {
            switch (key)
            {
                case nameof(obj.Type): obj.Type = Text(); break;
                case nameof(obj.EType): obj.EType = (AJType)json.GetInt32(); break;
                case nameof(obj.Properties): Fill(obj.Properties); break;
                default: json.Skip(); break;
            }
        }

        return obj;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(AJObjProps node)
    {
        for (Expect(JsonTokenType.StartObject); NextMember(out var key);)
        {
            switch (key)
            {
                case nameof(node.TechnicalName): node.TechnicalName = Text(); break;
                case nameof(node.Id): node.Id = Text(); break;
                case nameof(node.DisplayName): node.DisplayName = Text(); break;
                case nameof(node.Parent): node.Parent = Text(); break;
                case nameof(node.Attachments): node.Attachments = Items(ids, static (ref reader) => reader.Text()); break;
                case nameof(node.Color): Fill(ref node.Color); break;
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
        for (Expect(JsonTokenType.StartObject); NextMember(out var key);)
        {
            switch (key)
            {
                case nameof(color.r): color.r = json.GetSingle(); break;
                case nameof(color.g): color.g = json.GetSingle(); break;
                case nameof(color.b): color.b = json.GetSingle(); break;
                case nameof(color.a): color.a = json.GetSingle(); break;
                default: json.Skip(); break;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    AJPin Pin()
    {
        var pin = new AJPin();
        for (Expect(JsonTokenType.StartObject); NextMember(out var key);)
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
        for (Expect(JsonTokenType.StartObject); NextMember(out var key);)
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
        scratch.Clear();
        for (Expect(JsonTokenType.StartArray); json.Read() && json.TokenType != JsonTokenType.EndArray;)
            scratch.Add(readItem(ref this));
        return scratch.ToArray();
    }

    /// <summary>Moves to the value of the object's next member that is not null. The key lasts until the next read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool NextMember(out ReadOnlySpan<char> key)
    {
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            key = ShortText();
            if (json.Read() && json.TokenType != JsonTokenType.Null)
                return true;
        }

        key = default;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    string Text()
    {
        // Most of a chapter's values are empty.
        if (json.ValueSpan.IsEmpty && !json.HasValueSequence && json.TokenType == JsonTokenType.String)
            return "";

        var text = ShortText();
        if (text.IsEmpty)
            return json.GetString() ?? "";

        ref var slot = ref recent[(uint)string.GetHashCode(text) % RecentTexts];
        return slot is not null && text.SequenceEqual(slot) ? slot : slot = text.ToString();
    }

    /// <summary>The current text without making a string of it; empty when it is a long one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    readonly ReadOnlySpan<char> ShortText() =>
        json.ValueSpan.Length > LongestShortText ? [] : buffer.AsSpan(0, json.CopyString(buffer));

    readonly void Expect(JsonTokenType token)
    {
        if (json.TokenType != token)
            throw new JsonException($"Expected {token} at byte {json.TokenStartIndex}.");
    }
}
