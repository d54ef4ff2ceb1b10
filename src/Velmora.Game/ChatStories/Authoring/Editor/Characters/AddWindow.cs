/*
 * Edits the name and picture of one character and reports the result through handlers, without
 * touching the story's records itself. One Init overload opens the window for a new character, the
 * other for an existing one, and both end in Open, which fills the fields and picks the buttons.
 * Closing only hides the window, so the same one can be opened again.
 */
using Velmora.Foundation;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;

namespace Velmora.ChatStories;

/// <summary>The window in which a character gets a name and a picture, or is deleted.</summary>
public sealed class AddWindow(Node view) : Component
{
    const int PictureSide = 240;

    readonly Label title = view.Part<Label>("Title");
    readonly Node inputImage = view.Part("Preview");
    readonly InputField inputText = view.Part<InputField>("NameInput");
    readonly Node deleteButton = view.Part("DeleteButton");
    readonly Node cancelButton = view.Part("CancelButton");
    /// <summary>
    /// Each Init wraps its own handler in this shape, so OnOk need not know whether it is creating
    /// or updating.
    /// </summary>
    Action<string, Sprite>? onAccept;
    /// <summary>
    /// Set only when an existing character is opened. For a new one it may still hold an earlier
    /// character's handler, and the delete button is hidden.
    /// </summary>
    Action? onDelete;

    /// <summary>
    /// The preview node itself holds the choice; there is no separate field to keep in step.
    /// </summary>
    bool avatarSelected => inputImage.Shown() is not null;

    /// <summary>Opens the window for a new character.</summary>
    public void Init(bool isMain, Action<bool, string, Sprite>? onCreate)
    {
        onAccept = (name, picture) => onCreate?.Invoke(isMain, name, picture);
        Open(newHero: true, "", null);
    }

    /// <summary>Opens the window on a character. Both handlers get their id.</summary>
    public void Init(Hero hero, Sprite? picture, Action<int, string, Sprite>? onUpdate, Action<int>? onDelete)
    {
        onAccept = (name, chosen) => onUpdate?.Invoke(hero.id, name, chosen);
        this.onDelete = () => onDelete?.Invoke(hero.id);
        Open(newHero: false, hero.name, picture);
    }

    public void SelectAvatar() => MenuController.instance.OpenMenu(
        new DownMenu.ButtonData("chat_gallery", OpenAvatarGallery), new DownMenu.ButtonData("chat_phone_galery", OpenExplorer));

    public void OpenExplorer() => ImageFromGallery.instance.GetImage(PictureSide, PictureSide, inputImage.Show);

    public void OpenAvatarGallery()
    {
        // The loading view covers the wait for the first tab; the gallery gets Hide as its
        // callback and calls it when that tab is filled.
        LoadingView.instance.Show();
        AvatarGallery.Create(Node.Parent!).Init(LoadingView.instance.Hide, (name, picture) =>
        {
            // A nameless avatar changes only the picture, so a name already typed is kept.
            if (name.Length > 0)
                inputText.Text = name;
            inputImage.Show(picture);
        });
    }

    public void OnOk()
    {
        if (!AuthoringRules.Passes(AuthoringRules.Hero(inputText.Text, avatarSelected)))
            return;

        // The picture is taken as present because the rule above is told whether one was selected.
        // The handler must run before OnCancel, which clears both fields.
        onAccept?.Invoke(inputText.Text, inputImage.Shown()!);
        OnCancel();
    }

    public void OnCancel()
    {
        inputText.Text = "";
        inputImage.Show(null);
        Node.SetInactive();
    }

    public void OnDelete()
    {
        // Hidden rather than cleared, so that Node.SetActive, handed to the dialog, can bring the
        // window back with its fields as they were.
        Node.SetInactive();
        DialogMenu.Instance.Open(Localiz.G("chat_confirm_hero_delete"), onDelete, Node.SetActive);
    }

    protected override void OnCreated()
    {
        inputText.CharacterLimit = ModuleC.Instance.ChapterSettings.HeroNameLimit;
        inputImage.OnClick(SelectAvatar);
        deleteButton.OnClick(OnDelete);
        cancelButton.OnClick(OnCancel);
        Node.Part("OkButton").OnClick(OnOk);
        Node.Part("CloseButton").GoesBack(OnCancel);
    }

    void Open(bool newHero, string name, Sprite? picture)
    {
        (title.Text, inputText.Text) = (Localiz.G(newHero ? "chat_add_hero" : "chat_edit"), name);
        inputImage.Show(picture);
        deleteButton.SetActive(!newHero);
        // Delete and cancel exclude each other: a new character can be cancelled, an existing one
        // deleted.
        cancelButton.SetActive(newHero);
        Node.SetActive();
    }
}
