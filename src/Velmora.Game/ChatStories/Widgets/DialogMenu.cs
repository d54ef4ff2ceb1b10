/*
 * Shows one question at a time: Open stores the text and both callbacks, and either button hides
 * the dialog and runs its own. A null callback just closes it.
 */
namespace Velmora.ChatStories;

/// <summary>Asks the player to confirm something.</summary>
public sealed class DialogMenu(Node view) : Component
{
    readonly Label infoText = view.Part<Label>("InfoText");
    Action? _onConfirm;
    Action? _onCancel;

    public static DialogMenu Instance => App.Get<DialogMenu>();

    public static DialogMenu Create(Node parent) => parent.Spawn(WidgetTemplates.Dialog(), view => new DialogMenu(view));

    public void Open(string text, Action? onConfirm, Action? onCancel = null)
    {
        (infoText.Text, _onConfirm, _onCancel) = (text, onConfirm, onCancel);
        Node.SetActive(true);
    }

    public void OnConfirm() => Answer(_onConfirm);

    public void OnCancel() => Answer(_onCancel);

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        Node.Part("ConfirmButton").OnClick(OnConfirm);
        Node.Part("CancelButton").GoesBack(OnCancel);
    }

    void Answer(Action? action)
    {
        // Hidden before the action runs, so an action that opens the dialog for another question
        // does not have it closed again.
        Node.SetActive(false);
        action?.Invoke();
    }
}
