/*
 * Builds the node trees of the reading screen: the page with its header, the chat, the chapter's
 * end line and the end block. The nodes' names are a contract, since ScrollView, EndBlock and
 * StoryChat find their parts by them, and renaming one here breaks the lookup there. Much starts
 * hidden and is switched on by those components.
 */
namespace Velmora.ChatStories;

static class ReaderTemplates
{
    /// <summary>The strip below the newest bubble, where a thumb can rest without opening a picture.</summary>
    const float TapRoom = 110;

    /// <summary>
    /// Also sets the room under the end line: 236 - 110 + 20 = 146, which with the chat's own 110
    /// of padding leaves 20 clear above the raised block.
    /// </summary>
    const float EndBlockHeight = 236;

    public static Node Screen()
    {
        var header = ChatKit.Header(Kit.IconButton("ThemeButton", Icons.Moon));
        header["Title"].Set<Label>(title => title.FontSize = 25).Stretch(new Insets(82, 10, 82, 32));
        header["ThemeButton/Icon"].With(new ThembleImage { TISprite = new(ThemeSprite.ThemeButton), ChangeColor = false });
        return ChatKit.Page("StoryChat", header.Add(Kit.Caption("Subtitle").OneLine().Tall(22).DockBottom(12, 82)));
    }

    /// <summary>
    /// With loadAll, the tap handler is off and the room for tapping shrinks to the usual margin,
    /// because bubbles are then not revealed by taps.
    /// </summary>
    public static Node Chat(bool loadAll) => Kit.Group("Chat",
        Kit.Scroll("Scroll", Kit.Column().Gap(12).Pad(new Insets(14, 22, 14, loadAll ? Kit.Margin : TapRoom)))
            .With(new OnClickNotDrug { Enabled = !loadAll }),
        Kit.Column(
            ChatKit.Icon("Icon", Icons.Chat, 64, ThemeColor.Accent),
            ChatKit.Text("Text", Typography.Heading, ThemeColor.MutedText, Align.Center).Says("chat_tap_to_start"))
            .Named("ClickToStartText").Hidden(),
        ChatKit.IconText("ContinueHint", Icons.Down, Typography.Strong.At(17), ThemeColor.MutedText)
            .Says("chat_tap_to_continue").Pad(new Insets(18, 0)).Tall(42).FitWidth().Plate(Skins.Round, ThemeColor.Field)
            .Pin(Align.Bottom, 0, 30).Hidden(),
        ChatKit.Screen("Curtain").Hidden());

    /// <summary>The divider, with room below it for the end block.</summary>
    public static Node EndLine() => Kit.Column(
        Kit.Image("Flourish", Skins.Flourish).Sized(260, 16).Themed(ThemeColor.Accent),
        ChatKit.Caption("Text", Align.Center).Says("chat_chapter_end"))
        .Named("EndLine").Gap(8).Pad(new Insets(0, 16, 0, EndBlockHeight - TapRoom + 20));

    /// <summary>
    /// PreviewBlock is the one state that does not start hidden. At the end of a preview ScrollView
    /// only activates the block, without Init, so no code picks a state and this one shows.
    /// </summary>
    public static Node EndBlock() => new Node("EndBlock",
        State("PreviewBlock",
            ChatKit.Icon("Icon", Icons.Eye, 52, ThemeColor.Accent),
            ChatKit.Heading("Title", Align.Center).Says("chat_preview_end")),
        State("LastChapterBlock",
            ChatKit.Icon("Icon", Icons.Book, 52, ThemeColor.Accent),
            ChatKit.Heading("Title", Align.Center).OneLine().Says("chat_last_chapter"),
            ChatKit.Caption("Text", Align.Center).Says("chat_last_chapter_text")).Hidden(),
        State("NextChapterBlock",
            ChatKit.Text("Title", Typography.Strong, ThemeColor.MutedText, Align.Center).OneLine().Says("chat_next_chapter_in"),
            ChatKit.IconText("Timer", Icons.Clock, Typography.Action.At(38), ThemeColor.Accent),
            Kit.Buttons(
                Kit.Button("AdButton", ButtonLook.Free, Icons.Video).Says("chat_unlock_with_ad"),
                TicketButton())).Hidden(),
        State("UnlockedBlock",
            ChatKit.Icon("Icon", Icons.Check, 44, ThemeColor.Accent),
            ChatKit.Heading("Title", Align.Center).OneLine().Says("chat_next_chapter_open"),
            Kit.Space(0),
            Kit.Button("NextButton", icon: Icons.Play).Says("chat_next_chapter").Wide(340)).Hidden())
        .Tall(EndBlockHeight).DockBottom().Plate(ChatSkins.Sheet, ThemeColor.Surface).Blocking().Hidden();

    /// <summary>
    /// Each state stretches over the whole block, so they lie on top of one another and
    /// EndBlock.ShowState must leave just one active.
    /// </summary>
    static Node State(string name, params Node[] content) =>
        Kit.Column(content).Named(name).Gap(12).Aligned(Align.Center).Stretch(new Insets(Kit.Margin, 0));

    static Node TicketButton()
    {
        var button = Kit.PriceButton("TicketButton", Gems.Energy, ButtonLook.Secondary).Says("chat_unlock_with_ticket");
        // Indexes start at 0, so the icon becomes the button's second child.
        button["Icon"].SiblingIndex = 1;
        return button;
    }
}
