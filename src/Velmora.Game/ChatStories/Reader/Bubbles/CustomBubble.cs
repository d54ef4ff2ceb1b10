namespace Velmora.ChatStories;

/// <summary>Makes a text bubble as wide as its name and text need. Its height then follows from the layout.</summary>
public sealed class CustomBubble : Component
{
    /// <summary>What a text leaves of the chat's width, for the avatar, the padding and a margin on the far side.</summary>
    const float Reserve = 160;

    public void Init(float chatWidth)
    {
        var maxSize = chatWidth - Reserve;
        var widest = Node.GetAll<Label>().Max(label => label.Measure(maxSize).X);
        Node.Width = Math.Min(MathF.Ceiling(widest) + 1, maxSize) + Node.Get<LayoutGroup>().Padding.Total.X;
    }
}
