using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The field at the foot of the editor, for the chapter's next line. Putting it away keeps what was typed.</summary>
/// <param name="send">Takes the text if it will have it, and then empties and hides the field.</param>
public sealed class BigInput(Node view, Action send) : Component
{
    readonly InputField input = view.Part<InputField>("Input");
    readonly Button sendButton = view.Part<Button>("SendButton");
    readonly Node selectedHeroImage = view.Part("Speaker");
    readonly Label selectedHeroName = view.Part<Label>("SpeakerName");

    public string InputText { get => input.Text; set => input.Text = value; }

    public void Setup(StoryModel.Data.Hero hero)
    {
        selectedHeroImage.ShowHero(hero);
        selectedHeroName.Text = hero.ShownName();
        input.Focus();
    }

    public void OnSend() => send();

    protected override void OnCreated()
    {
        var limit = ModuleC.Instance.ChapterSettings.MaxCharInReplicaLimit;
        Node.With(new LetterCounter(input, Node.Part<Label>("Count"), sendButton.Node.Get<Image>("Icon"), limit));
        Node["Background"].GoesBack(Node.SetInactive);
        input.Changed += text => sendButton.Interactable = text.Length > 0;
        sendButton.Interactable = false;
        sendButton.Clicked += OnSend;
    }
}
