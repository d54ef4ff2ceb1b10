/*
 * Builds the node trees for characters: the bar, the window for one character and the gallery of
 * avatars. Components such as CharacterList and HeroPresenter find their parts in these trees by
 * node name, so a name changed here must change there too. Chips and add buttons both go through
 * Place, which gives them one size and lines them up in the bar.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class CharacterTemplates
{
    const float FaceSize = 58;
    const int Placeholders = 12;

    /// <summary>
    /// CharacterList.Init spares the last child of "Others" when it clears the row, so
    /// "AddHeroButton" has to stay last. "MainHero" starts hidden with its add button in its place,
    /// which is the state of a chapter without a main character.
    /// </summary>
    public static Node Bar(float height) => Kit.ScrollRow("CharacterList", height, Kit.Row(
        Chip("Narrator"),
        Chip("MainHero").Hidden(),
        AddButton("AddMainButton", Icons.Star, "chat_main_hero"),
        Kit.Row(AddButton("AddHeroButton", Icons.Plus, "chat_character")).Named("Others").Gap(2).FitWidth())
        .Gap(2).Pad(new Insets(8, 0)))
        .With(new Image()).Themed(ThemeColor.Surface);

    /// <summary>
    /// HeroPresenter needs "Face", "Name", "SelectedRing" and the PointerEvents, whose press and
    /// release let it tell a tap from a hold.
    /// </summary>
    public static Node Chip(string name) => Place(name, ChatKit.Avatar("Face", FaceSize).Add(Ring("SelectedRing").Hidden()))
        .With(new PointerEvents(), new ButtonScaleStates());

    public static Node Window() => ChatKit.Modal("AddWindow",
        ChatKit.Title().OneLine(),
        Portrait("Preview", 150).Tappable().Add(Kit.Image("Badge", ButtonLook.Primary.Sprites.Normal,
            Kit.Icon("Icon", Icons.Picture, 24, Palette.Ink)).Sized(46).Pin(Align.BottomRight, 2, -2)),
        Captioned("chat_hero_name", ChatKit.Input("NameInput").Says("chat_hero_name_hint")),
        Kit.Space(2),
        Kit.Buttons(
            CancelButton(),
            ChatKit.Button("DeleteButton", Icons.Trash, ThemeColor.Danger).Says("chat_delete"),
            Kit.Button("OkButton", icon: Icons.Check).Says("chat_crop_done")),
        Kit.CloseButton()).Hidden();

    public static Node Gallery() => ChatKit.Page("AvatarGallery", ChatKit.Header().Says("chat_gallery"),
        Kit.Buttons(Tab("CommonTab", "chat_avatars_common"), Tab("StoriesTab", "chat_avatars_stories"))
            .Gap(10).DockTop(18, Kit.Margin),
        Kit.Group("Tabs",
            Kit.Scroll("Common", Grid(112).Pad(new Insets(Kit.Margin, 8))
                .Add(Enumerable.Range(0, Placeholders).Select(_ => Avatar()))),
            Kit.Scroll("Stories", Kit.Column().Gap(10).Pad(new Insets(Kit.Margin, 0)))).Stretch(new Insets(0, 84, 0, 0)));

    public static Node Grid(float cellHeight) => Kit.Grid("Avatars", 4, cellHeight);

    public static Node Avatar() => new Node("Avatar",
        ChatKit.Avatar("Face", 104).Pin(Align.Top),
        ChatKit.Text("Name", Typography.Strong.At(17), alignment: Align.Center).OneLine().Tall(24).DockTop(108)).Tappable();

    /// <summary>
    /// The height counts in Gallery: the row of tabs starts at 18 and ends at 68, which leaves 16
    /// before the pages at 84.
    /// </summary>
    static Node Tab(string name, string key) => ChatKit.Button(name).Says(key).Tall(50);

    static Node AddButton(string name, Sprite icon, string key) =>
        Place(name, ChatKit.Disc("Face", icon, FaceSize)).Says(key).Tappable();

    /// <summary>A round face over a "Name", which shrinks no smaller than is legible before it gives way to an ellipsis.</summary>
    static Node Place(string name, Node face) => new Node(name,
        face.Pin(Align.Top, 0, -10),
        ChatKit.Text("Name", Typography.Strong.At(16), ThemeColor.MutedText, Align.Center).OneLine().Tall(22).DockBottom(4))
        .Sized(96, 102);
}
