namespace Velmora.Social;

/// <summary>An amount beside the picture of its currency. Nothing is shown for an amount of nothing.</summary>
public sealed class Social_UIElement_Reward : BoundView
{
    public void Init(int count)
    {
        Write("countText", $"{count}");
        Node.SetActive(count > 0);
    }
}
