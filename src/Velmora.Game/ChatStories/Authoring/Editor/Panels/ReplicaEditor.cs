using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The panel in which one text replica is written or rewritten.</summary>
public sealed class ReplicaEditor(Node view) : Component
{
    readonly InputField input = view.Part<InputField>("Input");
    Action<int>? onSave;
    int index;

    public string text => input.Text;

    /// <param name="onSave">Gets the index back, and reads <see cref="text"/>.</param>
    public void Init(string text, Action<int> onSave, int index)
    {
        (input.Text, this.onSave, this.index) = (text, onSave, index);
        input.Focus();
    }

    /// <summary>The panel closes whether or not the text is accepted.</summary>
    public void Save()
    {
        onSave?.Invoke(index);
        Node.SetInactive();
    }

    public void Cancel() => Node.SetInactive();

    protected override void OnCreated()
    {
        var limit = ModuleC.Instance.ChapterSettings.MaxCharInReplicaLimit;
        Node.With(new LetterCounter(input, Node.Part<Label>("Count"), null, limit));
        Node.Part("SaveButton").OnClick(Save);
        Node.Part("CancelButton").GoesBack(Cancel);
    }
}
