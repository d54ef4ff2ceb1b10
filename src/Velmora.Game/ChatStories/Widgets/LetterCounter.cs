namespace Velmora.ChatStories;

/// <summary>Limits a text field, counts its characters, and lights the count and the send button while there are any.</summary>
/// <param name="countText">A themed label.</param>
/// <param name="sendImage">A themed image, or null for a field without a send button.</param>
public sealed class LetterCounter(InputField input, Label countText, Image? sendImage, int characterLimit) : Component
{
    const ThemeColor activeColor = ThemeColor.Accent;
    const ThemeColor defaultColor = ThemeColor.MutedText;

    public string InputText { get => input.Text; set => input.Text = value; }

    public void Open() => input.Focus();

    protected override void OnCreated()
    {
        input.CharacterLimit = characterLimit;
        input.Changed += Count;
    }

    protected override void OnFirstFrame() => Count(input.Text);

    void Count(string text)
    {
        var color = text.Length > 0 ? activeColor : defaultColor;
        sendImage?.Node.Recolor(color);
        countText.Node.Recolor(color);
        countText.Text = $"{text.Length}/{characterLimit}";
    }
}
