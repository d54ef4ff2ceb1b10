/*
 * Shows a new author's name and photo, and lets them save a few words and a link or put it off.
 * Create finds the controls in the view, and Init must follow it to supply the callback in which
 * both buttons end. The component does not destroy its own node, so closing is up to that
 * callback.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The step in which a new author may describe themselves and leave a link.</summary>
public sealed class BecomeAuthorDescription(Node view) : Component
{
    const float PhotoFadeSeconds = 0.3f;

    readonly Label nameText = view.Part<Label>("Name");
    readonly InputField descriptionInput = view.Part<InputField>("DescriptionInput");
    readonly InputField socialRefInput = view.Part<InputField>("SocialRefInput");
    readonly Node image = view.Part("Photo");
    Action? callback;

    public static BecomeAuthorDescription Create(Node parent) =>
        parent.Spawn(BecomeAuthorTemplates.Description(), view => new BecomeAuthorDescription(view));

    public void Init(string name, string photo, Action callback)
    {
        (nameText.Text, this.callback) = (name, callback);
        // The photo comes later than the name, so its handler is tied to the life of this
        // component.
        StoryContainer.Instance.LoadImageFromUrl(photo, this.WhileAlive<Sprite>(picture =>
        {
            image.Show(picture);
            CoroutineTemplate.LerpCoroutine(this, PhotoFadeSeconds, 0, 1, alpha => image["Picture"].Alpha = alpha);
        }));
    }

    /// <summary>
    /// Two empty fields count as done and send nothing. Otherwise the callback runs only if the
    /// connector returns true, so after a refusal the window stays open.
    /// </summary>
    public void UpdateAuthorDescription()
    {
        var (description, link) = (descriptionInput.Text, socialRefInput.Text);
        if (Censor.HaveBadWords(description))
            Tost.Say("chat_bad_words");
        else if ((description, link) is ("", "") || SocketConnector.Instance.UpdateAuthorDescription(description, link))
            callback?.Invoke();
    }

    public void Later() => callback?.Invoke();

    protected override void OnCreated()
    {
        Node.Part("SaveButton").OnClick(UpdateAuthorDescription);
        Node.Part("CancelButton").GoesBack(Later);
    }
}
