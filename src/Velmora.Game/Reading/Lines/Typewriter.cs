using System.Globalization;

namespace Velmora.Reading;

/// <summary>Types a text out. The whole of it is laid out from the start, so the lines never reflow.</summary>
sealed class Typewriter(Component host)
{
    const float CharactersPerSecond = 150;

    /// <summary>With so few characters left a tap no longer counts as hurrying the line.</summary>
    const int AsGoodAsDone = 4;

    Routine? CurrentTextType;
    Label? target;
    bool WhildeTypeingText;

    /// <param name="shownAtOnce">How many characters, not counting tags, appear without being typed.</param>
    public void PlayText(Label label, string text, int shownAtOnce)
    {
        Finish();
        (target, label.Text, WhildeTypeingText) = (label, text, true);
        CurrentTextType = host.StartRoutine(Type(label, shownAtOnce));
    }

    /// <summary>Shows the whole text.</summary>
    /// <returns>Whether it was still being typed.</returns>
    public bool Finish()
    {
        CurrentTextType?.Stop();
        target?.VisibleCharacters = int.MaxValue;
        var hurried = WhildeTypeingText;
        WhildeTypeingText = false;
        return hurried;
    }

    /// <summary>The count, raised so that it does not end inside an emoji or between a letter and its accent.</summary>
    static int WholeCharacters(string text, int count) =>
        StringInfo.ParseCombiningCharacters(text).FirstOrDefault(start => start >= count, text.Length);

    IEnumerable<Wait> Type(Label label, int shown)
    {
        var text = label.PlainText;
        while (true)
        {
            var step = Math.Max(1, (int)MathF.Round(App.Current.Time.Delta * CharactersPerSecond));
            label.VisibleCharacters = shown = WholeCharacters(text, shown + step);
            WhildeTypeingText = text.Length - shown > AsGoodAsDone;
            if (shown == text.Length)
                break;
            yield return Wait.Frame;
        }

        label.VisibleCharacters = int.MaxValue;
    }
}
