namespace Velmora.Story;

/// <summary>How a line's node becomes what the reader sees.</summary>
static class LineRules
{
    const int ColorTolerance = 20;

    static readonly (EChEmotion Emotion, int R, int G, int B)[] EmotionColors =
    [
        (EChEmotion.Angry, 255, 0, 0),
        (EChEmotion.Happy, 0, 110, 20),
        (EChEmotion.Sad, 41, 6, 88),
        (EChEmotion.Surprised, 255, 134, 0),
    ];

    // Longest first, so that a marker's percent signs go with it.
    static readonly string[] NameMarkers = ["%pname%", "% pname%", "pname", "Pname"];

    /// <summary>Writers set a line's emotion by colouring its node.</summary>
    public static EChEmotion EmotionOf(AJColor color)
    {
        foreach (var (emotion, r, g, b) in EmotionColors)
            if (IsNear(color.r, r) && IsNear(color.g, g) && IsNear(color.b, b))
                return emotion;
        return EChEmotion.Standart;
    }

    /// <summary>The text is markup, and the name is whatever the reader typed: it goes in literally.</summary>
    public static string WithPlayerName(string text, string playerName) =>
        string.Join(Markup.Escape(playerName), text.Split(NameMarkers, StringSplitOptions.None));

    public static int? TutorialStep(string stageDirections) =>
        stageDirections.Contains('t') ? ScriptText.TutorialMark(stageDirections) : null;

    static bool IsNear(float channel, int expected) =>
        Math.Abs(MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue) - expected) < ColorTolerance;
}
