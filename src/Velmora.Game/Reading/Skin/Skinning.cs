/*
 * Applies a book's fonts, colours and pictures to a screen tree that is already built.
 * InitUISprites is the entry: it sets up the premium plate for any book, and goes on to
 * InitStandartizedUI only when the screen uses the standard template. There the fonts go over the
 * whole tree, the colours only over "TextAndChoices", and the pictures come from three tables that
 * pair a path in the skin with the nodes that show it. The nodes are found by name, so a rename in
 * the template has to be repeated here.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Dresses the standard template in a book's skin. A book's own template comes dressed.</summary>
static class Skinning
{
    const string SmallPlate = "/TextPlates/small_text_plate";
    const string HugePlate = "/TextPlates/huge_text_plate";
    const string RegularButton = "/Choice/ChoiceButtons/default/btn_idle";
    const float OutlineWidth = 1;

    /// <summary>Their texts lie on dark plates whatever the book, and keep their colours.</summary>
    static readonly string[] KeepOwnColors =
        ["CharacterNameBlock", "InputField", "TimerBlock", "WardrobePricePlate", "Notification"];

    /// <summary>
    /// Call it once for each tree: the shift for tall screens is relative, so a second call would
    /// lower the plate by another 20 units.
    /// </summary>
    public static void InitUISprites(UIBookInfo screen)
    {
        var plate = screen.Tree.PremiumResPlate;
        // The plate may have no Image of its own; the sprite is then not even looked up.
        plate.GetOrNull<Image>()?.Sprite = GameController.instance.changePicture.GetSpriteWithCurrency(screen.BookID);
        if (App.Current.Screen.Aspect > 1.7f)
            plate.AnchoredPosition -= new Vector2(0, 20);
        if (screen.StandartizedUI)
            InitStandartizedUI(screen.Tree, screen.Skin, screen.Meta);
    }

    /// <summary>Sets a window that is not part of the template in one of the book's fonts.</summary>
    public static void AssignFontsInOfferWindowRecursively(Node window, Font font)
    {
        foreach (var label in window.GetAll<Label>())
            label.Font = font;
    }

    static void InitStandartizedUI(ScreenTree tree, BookSkin skin, AJLinkerMeta meta)
    {
        AssignFontsRecursively(tree.Root, skin);
        AssignColors(tree.Root["TextAndChoices"], meta);
        // The tables only list nodes, and this loop does the dressing. A node named in them must
        // carry an Image itself, not in a child.
        foreach (var (path, widgets) in TopSprites(tree).Concat(LineSprites(tree)).Concat(WindowSprites(tree)))
        {
            foreach (var widget in widgets)
                widget.Get<Image>().Sprite = skin.Sprite(path);
        }
    }

    /// <summary>
    /// The plate has two children called "plus_icon", so they are filtered by name; a lookup by
    /// path stands for a single node.
    /// </summary>
    static (string, Node[])[] TopSprites(ScreenTree tree) =>
    [
        ("/Others/ConsequensesIcon/consequences_icon", [tree.ConsequencesBlock["WarnIcon"]]),
        ("/Others/Shared/shared_plus_icon", [.. tree.PremiumResPlate.Children.Where(child => child.Name == "plus_icon")]),
    ];

    /// <summary>
    /// The last rows come from Range(2, 3), which means three numbers from 2 on: 2, 3 and 4, for
    /// "ChoiceWith2Lines" to "ChoiceWith4Lines".
    /// </summary>
    static (string, Node[])[] LineSprites(ScreenTree tree)
    {
        var choice = tree.MainHeroChoiceBlockTF;
        // Both heroes keep their plates under "Backgrounds", while the teller block holds them
        // directly. Listing the direct parents lets one name reach the plate in all three.
        Node[] blocks = [tree.SecondHeroBlockTF["Backgrounds"], tree.MainHeroTextBlockTF["Backgrounds"], tree.TellerBlockTF];
        return
        [
            ("/TextPlates/character_name_plate", Each([tree.MainHeroBlockTF, tree.SecondHeroBlockTF], "CharacterNameBlock")),
            ("/TextPlates/narrator_emblem", [tree.TellerBlockTF["Emblem"]]),
            (SmallPlate, [.. Each(blocks, "BackgroundSmall"), choice["TextBackground"]]),
            ("/TextPlates/medium_text_plate", [.. Each(blocks, "BackgroundMedium"), tree.SmallWindowTF["BackgroundHuge"]]),
            ("/TextPlates/big_text_plate", Each(blocks, "BackgroundBig")),
            (HugePlate, Each(blocks, "BackgroundHuge")),
            ("/Choice/Timer/choice_timer_background", [choice["TimerBlock/TimerIcon"]]),
            ("/Choice/Lock/choice_lock", [choice["PatternLine1/LockIcon"]]),
            ("/Choice/Frames/blocked_choice_frame_idle", [choice["PatternLine1/Background/BlockedBack"]]),
            .. Enumerable.Range(2, 3).Select(count =>
                ($"/Choice/ChoiceBackgrounds/choice_{count}_variants_background", new[] { choice[$"ChoiceWith{count}Lines"] })),
        ];
    }

    static (string, Node[])[] WindowSprites(ScreenTree tree)
    {
        var (end, buy, name, look) = (tree.EndChapterWindowTF, tree.BuyResWindowTF, tree.TypeYourNameTF, tree.ChooseYourLookTF);
        var wardrobe = tree.WindowsRoot["Wardrobe"];
        return
        [
            (HugePlate, Each([end, buy], "BackgroundHuge")),
            (SmallPlate, [name["InputParent"], look["TextBlock"]]),
            ("/TextPlates/narrator_emblem", [end["Emblem"]]),
            ("/Others/Shared/shared_diamond_icon", [end["DiamondIcon"]]),
            ("/Windows/SmallButton/small_wnd_btn_idle",
                [.. Each([end, buy, tree.SmallWindowTF], "SmallButtonLeft/Button"), buy["SmallButtonRight/Button"]]),
            ("/Windows/WideButton/wide_wnd_btn_idle", [end["ContinueButtonRight/Button"], end["BecomeVIPButtonRight/Button"]]),
            (RegularButton, Each([name, look, wardrobe], "AcceptButton")),
            ("/CharacterPlates/blue_character_plate", Each([.. new Previews(look).Frames, name["Portrait"]], "Emotion5Angle")),
            ("/Others/MessagePopups/message_popup_background", [tree.NotificationTF]),
            ("/Others/InputField/input_bar_background", [name["InputParent/InputField"]]),
            ("/Others/Wardrobe/text_plate", [wardrobe["TextBlock"]]),
        ];
    }

    /// <summary>
    /// Gives one node for each parent, in the same order.
    /// </summary>
    static Node[] Each(Node[] parents, string path) => Array.ConvertAll(parents, parent => parent[path]);

    static void AssignFontsRecursively(Node root, BookSkin skin)
    {
        // A skin may lack any of these fonts. A "Name" label then falls back from the name font to
        // the main font, and with neither it keeps the font of the template.
        var (main, names, counters) = (skin.Font("main_font"), skin.Font("character_name_font"), skin.Font("premium_res_font"));
        foreach (var label in root.GetAll<Label>())
        {
            var special = label.Node.Name switch
            {
                "Name" => names,
                "res_keys" or "res_premium" => counters,
                _ => null,
            };
            label.Font = special ?? main ?? label.Font;
        }
    }

    /// <summary>
    /// Walks down from the given node, parents before children. A node in KeepOwnColors ends the
    /// walk, so nothing beneath it is recoloured.
    /// </summary>
    static void AssignColors(Node node, AJLinkerMeta meta)
    {
        if (node.GetOrNull<Label>() is { } label)
            Recolor(label, meta);
        // This has to stand before the check below: "CharacterNameBlock" is itself in
        // KeepOwnColors, so the walk never reaches its "Name" label.
        if (node.Name == "CharacterNameBlock" && meta.NameColor is { } color)
            node.Get<Label>("Name").Color = color;
        if (KeepOwnColors.Contains(node.Name))
            return;

        foreach (var child in node.Children)
            AssignColors(child, meta);
    }

    static void Recolor(Label label, AJLinkerMeta meta)
    {
        // The count in a choice entry follows only the counter colour, and leaves before the text
        // colour and outline could touch it.
        if (label.Node.Name == "ResCountText")
        {
            label.Color = meta.CounterColor ?? label.Color;
            return;
        }

        label.Color = meta.TextColor ?? label.Color;
        // No outline colour leaves the template's outline alone, while a fully transparent one
        // removes it by setting the width to 0.
        if (meta.OutlineColor is { } outline)
            (label.OutlineColor, label.OutlineWidth) = (outline, outline.A > 0 ? OutlineWidth : 0);
    }
}
