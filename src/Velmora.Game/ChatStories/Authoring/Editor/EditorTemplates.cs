/*
 * Builds the node tree of the chapter editor's screen. Screen is the entry, and the private
 * methods supply its parts, which ConstuctorController and its panel components then find by name.
 * From the bottom up, the character bar takes 116 and the composer the next 80, so the
 * conversation ends 196 above the page's foot. The panels lie in the Stage with the conversation
 * and start hidden.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class EditorTemplates
{
    /// <summary>
    /// Serves both as the bar's height and as the room that the Stage leaves for it, so a change
    /// moves the two together.
    /// </summary>
    const float CastHeight = 116;
    const float ComposerHeight = 80;
    const float Side = 18;

    /// <summary>The panels cover the "Stage" only, so that the speaker can be changed while one of them is open.</summary>
    public static Node Screen() => ChatKit.Page("Constuctor", Header(),
        Kit.Group("Stage",
            Kit.Group("Conversation", ChatKit.Notice("Empty", Icons.Quill, "chat_editor_empty"))
                .Stretch(new Insets(0, 0, 0, ComposerHeight)),
            Composer(),
            BigInput(),
            ReplicaEditor(),
            ImageEditor()).Stretch(new Insets(0, 0, 0, CastHeight)),
        CharacterTemplates.Bar(CastHeight).DockBottom(),
        EditMenu())
        .Add(CharacterTemplates.Window());

    static Node Header()
    {
        var header = ChatKit.Header(
            Kit.IconButton("SaveButton", Icons.Check, ButtonLook.Primary),
            Kit.IconButton("PreviewButton", Icons.Eye),
            Kit.IconButton("HelpButton", Icons.Help));
        // The title holds the story's name and the chapter's number, so it is set small and may
        // wrap onto a second line.
        header["Title"].Set<Label>(title => (title.FontSize, title.Wraps, title.Alignment) = (22, true, Align.Left)).Lines(2);
        return header;
    }

    /// <summary>
    /// "WriteButton" only looks like a field: a tap on it opens BigInput, where the typing is done.
    /// CharacterList fills "SelectedHero".
    /// </summary>
    static Node Composer() => Kit.Row(
        ChatKit.Avatar("SelectedHero", 52),
        Kit.Row(ChatKit.Text("Text", Typography.Body, ThemeColor.MutedText).OneLine().Says("chat_write_message").Flexible())
            .Named("WriteButton").Pad(new Insets(20, 0)).Tall(52).Plate(Skins.Round, ThemeColor.Field).Tappable().Flexible(),
        ChatKit.IconButton("ImageButton", Icons.Picture))
        .Named("Composer").Gap(10).Pad(new Insets(Side, 6, Side, 0)).Tall(ComposerHeight).DockBottom()
        .Plate(ChatSkins.Sheet, ThemeColor.Surface).Blocking();

    static Node BigInput() => Panel("BigInput", Color.Clear,
        Kit.Row(
            ChatKit.Avatar("Speaker", 36),
            ChatKit.Text("SpeakerName", Typography.Action.At(19), ThemeColor.Accent).OneLine().Flexible(),
            Count("Count")).Gap(10),
        Kit.Row(
            ChatKit.TextArea("Input", lines: 3).Says("chat_write_message").Flexible(),
            ChatKit.IconButton("SendButton", Icons.Send, 58))
            .Gap(10).Aligned(Align.Bottom));

    static Node ReplicaEditor() => Panel("ReplicaEditor", Palette.Veil.WithAlpha(0.5f),
        Kit.Row(ChatKit.Heading("Title").OneLine().Says("chat_message").Flexible(), Count("Count")),
        ChatKit.TextArea("Input", lines: 6).Says("chat_write_message"),
        Decision());

    /// <summary>
    /// The preview has the proportions of the crop in ImageEditor: 224 by 320 is a fifth of 1120 by
    /// 1600.
    /// </summary>
    static Node ImageEditor() => Panel("ImageEditor", Palette.Veil.WithAlpha(0.5f),
        ChatKit.Photo("Preview").Sized(224, 320),
        ChatKit.Button("ChooseButton", Icons.Picture).Says("chat_choose_other_picture"),
        Decision());

    /// <summary>
    /// "SaveButton" occurs in the header and in both panels that use this part. The names do not
    /// clash, because each panel searches from its own node and the header's button is reached by
    /// its path.
    /// </summary>
    static Node Decision() => Kit.Column(
        Kit.Buttons(CancelButton(), Kit.Button("SaveButton").Says("chat_save")),
        ChatKit.Caption("Hint", Align.Center).Says("chat_speaker_hint")).Gap(12);

    /// <summary>
    /// The two edit buttons are alternatives: EditMenu.Init shows one of them by the replica's
    /// type, so six of the seven actions are offered at a time, in three rows of two.
    /// </summary>
    static Node EditMenu() => Kit.Group("EditMenu",
        Kit.Fill("Background", Color.Clear),
        ChatKit.Sheet("Sheet", Kit.Grid("Actions", 2, 54,
            ActionButton("EditTextButton", Icons.Edit, "chat_edit"),
            ActionButton("EditImageButton", Icons.Edit, "chat_edit"),
            ActionButton("DeleteButton", Icons.Trash, "chat_delete", ThemeColor.Danger),
            ActionButton("AddAboveButton", AuthoringArt.InsertAbove, "chat_text_above"),
            ActionButton("ImageAboveButton", Icons.Picture, "chat_picture_above"),
            ActionButton("AddBelowButton", AuthoringArt.InsertBelow, "chat_text_below"),
            ActionButton("ImageBelowButton", Icons.Picture, "chat_picture_below")).Gap(10)).Pad(new Insets(Side, 16))).Hidden();

    /// <summary>
    /// The background blocks taps on the conversation, so no other bubble is chosen while a panel
    /// that works on the selected one is open.
    /// </summary>
    static Node Panel(string name, Color veil, params Node[] content) => Kit.Group(name,
        Kit.Fill("Background", veil).Blocking(),
        ChatKit.Sheet("Sheet", content).Gap(12).Pad(new Insets(Side, Side, Side, 8))).Hidden();
}
