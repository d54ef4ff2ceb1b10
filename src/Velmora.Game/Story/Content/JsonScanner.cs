using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// A forward-only walk through JSON text, for a reader that knows the shape it expects: it asks for an object, its next
/// member, a string or a number, and anything else is a <see cref="JsonException"/>.
/// </summary>
/// <remarks>
/// A chapter is hundreds of thousands of short tokens. The general reader searches each string with vector code that the
/// runtime may leave unoptimized for many loads, which made a long chapter's load time a matter of chance. These few scalar
/// loops are compiled optimized from the first call, so a chapter reads at one speed from its first load on.
/// </remarks>
ref struct JsonScanner(ReadOnlySpan<byte> json)
{
    /// <summary>How deeply a skipped value may nest, as with the general reader.</summary>
    const int DeepestSkip = 64;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly ReadOnlySpan<byte> json = json;
    int at;

    /// <summary>Whether the last thing read was a whole value, so that a comma or the container's end comes next.</summary>
    bool afterValue;

    /// <summary>Enters an object or an array; <paramref name="open"/> is its bracket.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Open(byte open)
    {
        if (Peek() != open)
            throw Unexpected($"'{(char)open}'");
        at++;
        afterValue = false;
    }

    /// <summary>Moves past the comma before the next item, or past the container's end, <paramref name="close"/>.</summary>
    /// <returns>False at the end.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Next(byte close)
    {
        var next = Peek();
        if (next == close)
        {
            at++;
            afterValue = true;
            return false;
        }

        if (afterValue)
        {
            if (next != ',')
                throw Unexpected($"',' or '{(char)close}'");
            at++;
            afterValue = false;
        }

        return true;
    }

    /// <summary>A member's name, undecoded, and the colon after it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<byte> Key(out bool escaped)
    {
        var key = String(out escaped);
        if (Peek() != ':')
            throw Unexpected("':'");
        at++;
        afterValue = false;
        return key;
    }

    /// <summary>
    /// Moves to the value of the object's next member that is not null, and decodes its name into <paramref name="buffer"/>
    /// (as empty when it is longer). The member after <paramref name="last"/> among <paramref name="names"/> is tried first,
    /// as a writer without spaces would have put it, since matching its name whole costs far less than reading it byte by
    /// byte.
    /// </summary>
    /// <param name="last">The place among <paramref name="names"/> of the member before; -1 at first or when unknown.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool NextMember(MemberNames names, ref int last, Span<char> buffer, out ReadOnlySpan<char> name)
    {
        while (Next((byte)'}'))
        {
            if (names.IsWritten(json[at..], last + 1, out var length))
            {
                at += length;
                afterValue = false;
                name = names[++last];
            }
            else
            {
                var key = Key(out var escaped);
                name = key.Length > buffer.Length ? [] : buffer[..Decode(key, escaped, buffer)];
                last = names.IndexOf(name);
            }

            if (!TryNull())
                return true;
            if (names.IsValueType(last))
                throw new JsonException($"\"{names[last]}\" cannot be null, at byte {at}.");
        }

        name = default;
        return false;
    }

    /// <summary>Reads a null if one comes next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryNull() => Peek() == 'n' && Literal("null"u8);

    /// <summary>A string's bytes between its quotes, undecoded; <paramref name="escaped"/> when they hold a backslash.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<byte> String(out bool escaped)
    {
        if (Peek() != '"')
            throw Unexpected("a string");
        escaped = false;
        var text = json;
        var start = at + 1;
        for (var end = start; end < text.Length; end++)
        {
            var next = text[end];
            if (next == '"')
            {
                (at, afterValue) = (end + 1, true);
                return text[start..end];
            }

            if (next == '\\')
            {
                escaped = true;
                end++;
            }
            else if (next < 0x20)
            {
                at = end;
                throw Unexpected("a printable character");
            }
        }

        at = text.Length;
        throw Unexpected("the string's end");
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Int32()
    {
        var number = Number();
        return TryDigits(number, out var value)
            || int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)
            ? value
            : throw Unexpected("a whole number");
    }

    /// <summary>
    /// A fraction; null where the general serializer leaves the member at its default: for a named one, such as "NaN", and for
    /// one too large to calculate with.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float? Single()
    {
        if (Peek() == '"')
        {
            var name = ReadString();
            return name is "NaN" or "Infinity" or "-Infinity" ? null : throw Unexpected("a number");
        }

        var number = Number();
        if (TryDigits(number, out var whole))
            return whole;
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? Json.IsCalculable(value) ? value : null
            : throw Unexpected("a number");
    }

    /// <summary>Moves past the next value, whatever it is.</summary>
    public void Skip() => Skip(0);

    /// <summary>Checks that nothing but white space follows.</summary>
    public void End()
    {
        if (Peek() != 0)
            throw new JsonException($"Something follows the value at byte {at}.");
    }

    /// <summary>Decodes a string's bytes into <paramref name="chars"/>, which must hold at least as many.</summary>
    /// <returns>The number of characters.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Decode(ReadOnlySpan<byte> text, bool escaped, Span<char> chars)
    {
        if (!escaped)
        {
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] >= 0x80)
                    return Utf8Decode(text, chars);
                chars[i] = (char)text[i];
            }

            return text.Length;
        }

        var written = 0;
        while (!text.IsEmpty)
        {
            var backslash = text.IndexOf((byte)'\\');
            var plain = backslash < 0 ? text : text[..backslash];
            written += Utf8Decode(plain, chars[written..]);
            if (backslash < 0)
                break;
            text = text[backslash..];
            var (unit, length) = Escape(text);
            if (char.IsHighSurrogate(unit))
            {
                chars[written++] = unit;
                text = text[length..];
                (unit, length) = text.StartsWith("\\u"u8) ? Escape(text) : default;
                if (!char.IsLowSurrogate(unit))
                    throw new JsonException("A string holds half a character.");
            }
            else if (char.IsLowSurrogate(unit))
            {
                throw new JsonException("A string holds half a character.");
            }

            chars[written++] = unit;
            text = text[length..];
        }

        return written;
    }

    public string ReadString()
    {
        var text = String(out var escaped);
        return Decode(text, escaped);
    }

    /// <summary>A whole string, decoded.</summary>
    public static string Decode(ReadOnlySpan<byte> text, bool escaped)
    {
        if (!escaped)
        {
            try
            {
                return Utf8.GetString(text);
            }
            catch (DecoderFallbackException failure)
            {
                throw new JsonException("A string is not UTF-8.", failure);
            }
        }

        var rented = ArrayPool<char>.Shared.Rent(text.Length);
        try
        {
            return new string(rented, 0, Decode(text, escaped, rented));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(rented);
        }
    }

    static int Utf8Decode(ReadOnlySpan<byte> text, Span<char> chars)
    {
        try
        {
            return Utf8.GetChars(text, chars);
        }
        catch (DecoderFallbackException failure)
        {
            throw new JsonException("A string is not UTF-8.", failure);
        }
    }

    /// <summary>The character of the escape at the start of <paramref name="text"/>, and the escape's length.</summary>
    static (char Unit, int Length) Escape(ReadOnlySpan<byte> text)
    {
        switch (text.Length < 2 ? 0 : text[1])
        {
            case (byte)'"': return ('"', 2);
            case (byte)'\\': return ('\\', 2);
            case (byte)'/': return ('/', 2);
            case (byte)'b': return ('\b', 2);
            case (byte)'f': return ('\f', 2);
            case (byte)'n': return ('\n', 2);
            case (byte)'r': return ('\r', 2);
            case (byte)'t': return ('\t', 2);
            case (byte)'u' when text.Length >= 6
                && ushort.TryParse(text[2..6], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit):
                return ((char)unit, 6);
            default: throw new JsonException("A string holds an unknown escape.");
        }
    }

    void Skip(int depth)
    {
        switch (Peek())
        {
            case (byte)'{' or (byte)'[' when depth == DeepestSkip:
                throw new JsonException($"Values nest too deeply at byte {at}.");
            case (byte)'{':
                for (Open((byte)'{'); Next((byte)'}');)
                {
                    Key(out _);
                    Skip(depth + 1);
                }

                break;
            case (byte)'[':
                for (Open((byte)'['); Next((byte)']');)
                    Skip(depth + 1);
                break;
            case (byte)'"':
                String(out _);
                break;
            case (byte)'t' when Literal("true"u8):
            case (byte)'f' when Literal("false"u8):
            case (byte)'n' when Literal("null"u8):
                break;
            default:
                // Any size of number will do, as it is not kept.
                if (!double.TryParse(Number(), NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                    throw Unexpected("a value");
                break;
        }
    }

    /// <summary>The next byte that is not white space, or 0 at the end of the text.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    byte Peek()
    {
        var text = json;
        for (; at < text.Length; at++)
        {
            var next = text[at];
            if (next is not ((byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t'))
                return next;
        }

        return 0;
    }

    bool Literal(ReadOnlySpan<byte> word)
    {
        if (!json[at..].StartsWith(word))
            throw Unexpected("a value");
        at += word.Length;
        afterValue = true;
        return true;
    }

    /// <summary>A number as JSON writes it: no plus sign, no leading zero, and digits on both sides of a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    ReadOnlySpan<byte> Number()
    {
        Peek();
        var start = at;
        Take((byte)'-');
        if (!Take((byte)'0') && Digits() == 0)
            throw Unexpected("a number");
        if (Take((byte)'.') && Digits() == 0)
            throw Unexpected("a digit");
        if (Take((byte)'e') || Take((byte)'E'))
        {
            _ = Take((byte)'+') || Take((byte)'-');
            if (Digits() == 0)
                throw Unexpected("a digit");
        }

        afterValue = true;
        return json[start..at];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Take(byte expected)
    {
        var found = at < json.Length && json[at] == expected;
        at += found ? 1 : 0;
        return found;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int Digits()
    {
        var start = at;
        while (at < json.Length && json[at] is >= (byte)'0' and <= (byte)'9')
            at++;
        return at - start;
    }

    /// <summary>Reads the common case of a few plain digits; everything else is left to the full parser.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool TryDigits(ReadOnlySpan<byte> number, out int value)
    {
        value = 0;
        if (number.IsEmpty || number.Length > 9)
            return false;
        foreach (var digit in number)
        {
            if (digit is < (byte)'0' or > (byte)'9')
                return false;
            value = (value * 10) + (digit - '0');
        }

        return true;
    }

    readonly JsonException Unexpected(string what) =>
        new(at < json.Length ? $"Expected {what} at byte {at}." : $"Expected {what}, found the end.");
}
