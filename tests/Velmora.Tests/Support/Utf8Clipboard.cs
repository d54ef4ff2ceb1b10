using System.Text;
using Velmora.Engine.Input;

namespace Velmora.Tests.Support;

/// <summary>
/// A clipboard like the desktop's: it keeps the text as a C string of UTF-8, so a lone surrogate comes back as U+FFFD and
/// the text ends at its first NUL.
/// </summary>
public sealed class Utf8Clipboard : IClipboard
{
    byte[] bytes = [];

    public string Text
    {
        get => Encoding.UTF8.GetString(bytes);
        set => bytes = [.. Encoding.UTF8.GetBytes(value).TakeWhile(unit => unit != 0)];
    }
}
