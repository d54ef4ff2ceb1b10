/*
 * Fills two inputs with the author's current texts and sends what was typed to the server. Init
 * must follow Create, as it supplies both the texts and the callback that OnSave runs. A
 * successful save and Cancel both destroy the window's node.
 */
namespace Velmora.ChatStories;

/// <summary>The window in which an author rewrites their description and link.</summary>
public sealed class AuthorInfoEditing(Node view) : Component
{
    readonly InputField descriptionInput = view.Part<InputField>("DescriptionInput");
    readonly InputField socialRefInput = view.Part<InputField>("SocialRefInput");
    Action<string, string>? onSave;

    public static AuthorInfoEditing Create(Node parent) =>
        parent.Spawn(AuthorTemplates.Editing(), view => new AuthorInfoEditing(view));

    /// <param name="callback">Gets the description and the link once they have been sent.</param>
    public void Init(Sprite? picture, string name, string description, string refurl, Action<string, string> callback)
    {
        Node.Part("Photo").Show(picture);
        Node.Part("Name").Reads(name);
        (descriptionInput.Text, socialRefInput.Text, onSave) = (description, refurl, callback);
    }

    public void OnSave()
    {
        // A false result keeps the window open with the typed texts in place, and the callback
        // does not run.
        if (!SocketConnector.Instance.UpdateAuthorDescription(descriptionInput.Text, socialRefInput.Text))
            return;

        onSave?.Invoke(descriptionInput.Text, socialRefInput.Text);
        Node.Destroy();
    }

    public void Cancel() => Node.Destroy();

    protected override void OnCreated()
    {
        Node.Part("SaveButton").OnClick(OnSave);
        Node.Part("CancelButton").GoesBack(Cancel);
    }
}
