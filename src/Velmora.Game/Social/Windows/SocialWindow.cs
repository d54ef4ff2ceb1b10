namespace Velmora.Social;

/// <summary>A window that the <see cref="Social_UIController"/> makes when it is needed, and that destroys itself.</summary>
public abstract class SocialWindow : BoundView
{
    protected static Social_Module Module => Social_Module.Current;
    protected static Social_UserData User => Module.Data.userData;
    protected static Social_RewardsData Bonuses => Module.Data.rewardData;

    public virtual void Close()
    {
        // Destruction waits for the frame's end; until then the window must take no second tap.
        Node.SetActive(false);
        Node.Destroy();
    }

    protected void OnClick(string button, Action action) => Part<Social_UIElement_Button>(button).OnClick(action);

    /// <summary>As <see cref="OnClick"/>, for the button that the back key presses too.</summary>
    protected void OnDismiss(string button, Action action)
    {
        OnClick(button, action);
        Node.With(new BackKeyCatcher(action));
    }
}
