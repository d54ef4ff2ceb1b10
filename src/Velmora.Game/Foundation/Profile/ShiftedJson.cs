using System.Text;

namespace Velmora.Foundation;

/// <summary>
/// A profile's JSON as it travels on the clipboard: every UTF-16 unit shifted, wrapping round. The other build undoes it
/// with the negated shift and reads plain JSON.
/// </summary>
static class ShiftedJson
{
    const char Replacement = '\uFFFD';

    /// <summary>
    /// Shifts JSON text, having first escaped each character that the shift would turn into one that a clipboard does not
    /// carry verbatim: half a surrogate pair, which a UTF-8 clipboard replaces with U+FFFD; a C0 control, since a C-string
    /// clipboard ends at NUL and line-ending conversion adds or drops CR and LF; and U+FFFD itself, so that finding one
    /// tells of a loss. The escapes are plain JSON, so a build that knows nothing of them reads the same profile.
    /// </summary>
    /// <remarks>
    /// Outside its strings JSON is ASCII, and ASCII is left as it is: the shift must keep it carriable, as the default does.
    /// </remarks>
    public static string Shift(string json, short shift)
    {
        var escaped = new StringBuilder(json.Length);
        foreach (var unit in json)
        {
            if (unit > '\x7F' && !IsCarried(Crypt(unit, shift)))
                escaped.Append($"\\u{(int)unit:X4}");
            else
                escaped.Append(unit);
        }
        return Crypt(escaped.ToString(), shift);
    }

    /// <summary>The JSON text back, or null when the clipboard put U+FFFD where it could not carry a character.</summary>
    /// <remarks>
    /// Without a shift the text is plain JSON, where U+FFFD may belong to a name; only a shifted one tells of a loss.
    /// </remarks>
    public static string? Unshift(string text, short shift) =>
        shift != 0 && text.Contains(Replacement) ? null : Crypt(text, unchecked((short)-shift));

    /// <summary>Shifts every UTF-16 code unit, wrapping around. It hides the text from a glance and is no encryption.</summary>
    public static string Crypt(string source, short shift) => new([.. source.Select(unit => Crypt(unit, shift))]);

    static char Crypt(char unit, short shift) => unchecked((char)(unit + shift));

    static bool IsCarried(char unit) => !char.IsSurrogate(unit) && unit >= ' ' && unit != Replacement;
}
