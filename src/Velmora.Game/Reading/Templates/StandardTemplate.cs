/*
 * Builds the node tree of the standard reading screen, before any skin is applied. Build puts the
 * location, speakers and counters into one group, and the text blocks, choices and windows into a
 * second one after it; the private methods each return one branch. fullGrowth decides between
 * Figure and Bust for both speakers, and is passed on to the windows. Node names and nesting are a
 * contract, since Skinning finds by them what to dress. Positions are offsets from the pinned edge
 * or the centre, with y growing upwards.
 */
using static Velmora.Reading.TemplateWords;

namespace Velmora.Reading;

/// <summary>The screen of every book that brings none of its own, laid out for 540 x 960.</summary>
static class StandardTemplate
{
    /// <summary>A speaker's plates all hang from this line, and the portraits stand on it.</summary>
    const float PlateTop = -108;
    const float NarratorTop = -140;
    const float EntryWidth = 440;
    const float EntryHeight = 55;

    /// <summary>The end of an entry where its price stands, which stays readable on a locked one.</summary>
    const float RequirementWidth = 80;
    const float FirstEntry = -256;
    /// <summary>
    /// An entry's height of 55 and a gap of 7.
    /// </summary>
    const float EntryStep = 62;

    /// <param name="fullGrowth">Speakers stand full height, instead of as busts in frames.</param>
    public static Node Build(bool fullGrowth) => new Node(fullGrowth ? "StandartUI_2" : "StandartUI",
        Kit.Group("TopAndCharacter", Kit.Group("Root",
            Kit.Cover("LocationBackground", cornerRadius: 0).Sized(Screen.DesignWidth, Screen.DesignHeight),
            new Node("ContinueHandlerWrapper"),
            fullGrowth ? Figure("MainHeroRolBlock", facesLeft: false) : Bust("MainHeroRolBlock", Align.Left),
            fullGrowth ? Figure("SecondRoleBlock", facesLeft: true) : Bust("SecondRoleBlock", Align.Right),
            TopBlock(),
            SharedTemplates.BottomPanel())),
        Kit.Group("TextAndChoices",
            new Node("Root", MainHeroBlock(), SecondRoleBlock(), TellerBlock()),
            WindowTemplates.Build(fullGrowth))).Sized(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>
    /// The frame is held by its bottom at -122, which is 14 below the top edge of the text plates,
    /// so bust and plate overlap. The offset of 184 changes sign with the side to keep the two
    /// speakers symmetrical.
    /// </summary>
    static Node Bust(string name, Align side)
    {
        var character = Kit.Group("Character").Stretch(new Insets(7, 10, 7, 6.5f));
        var frame = Frame(character, facesLeft: side == Align.Right).Sized(300, 360).HeldBy(Align.Bottom);
        return new Node(name, frame).Pin(side, side == Align.Left ? 184 : -184, PlateTop - 14);
    }

    /// <summary>
    /// Much taller than the screen on purpose: held by its centre, the frame reaches from 385 down
    /// to -815, while the screen ends at -480, so the legs fall outside.
    /// </summary>
    static Node Figure(string name, bool facesLeft) =>
        new(name, Frame(Kit.Group("Character"), facesLeft).Sized(560, 1200).At(0, -215));

    /// <summary>Characters are painted facing right.</summary>
    static Node Frame(Node character, bool facesLeft) =>
        new("5Agnle", Kit.Image("Emotion5Angle", null).Stretch(), facesLeft ? character.Mirrored() : character);

    /// <summary>
    /// Skinning relies on names here: "res_keys" and "res_premium" receive the font for counters,
    /// and the two nodes called "plus_icon" are dressed together, so both have to keep that name.
    /// </summary>
    static Node TopBlock() => Kit.Group("TopBlock",
        Skinned("HomeButton", 48, 48).Pin(Align.TopLeft, 22, -26),
        Skinned("PremiumResPlate", 252, 42,
            Kit.Icon("EnergyIcon", Gems.Energy, 30).At(-103, 0),
            Number("res_keys", 56).At(-62, 0),
            Skinned("plus_icon", 24, 24).At(-19, 0),
            Kit.Icon("DiamondIcon", Gems.Diamond, 30).At(20, 0),
            Number("res_premium", 54).At(63, 0),
            Skinned("plus_icon", 24, 24).At(105, 0)).Pin(Align.Top, -22, -51).HeldBy(Align.Bottom),
        ResourcesPlate("ResourcesPlateType1", withKarma: false),
        ResourcesPlate("ResourcesPlateType2", withKarma: true),
        Kit.Image("WarningBlock", Skins.Pill,
            Skinned("WarnIcon", 46, 46).Pin(Align.Left),
            Text("Text", Typography.Strong.At(15), 176, 40).Pin(Align.Left, 52))
            .Sized(238, 46).Pin(Align.TopLeft, 20, -92).With(new FadeIn()),
        Skinned("IncreaseResources", 92, 36, Number("Value", 48).At(14, 0).Shadowed())
            .Pin(Align.TopRight, -18).With(new FadeIn()));

    /// <summary>The plates of the book's currencies line up leftwards from "res_template".</summary>
    static Node ResourcesPlate(string name, bool withKarma) => new Node(name,
        Skinned("res_template", 84, 36, Number("value", 40, 18).At(14, 0)).Pin(Align.Right, withKarma ? -92 : 0),
        withKarma ? Skinned("dynamic", 84, 36, Number("value", 40, 18).At(14, 0)).Pin(Align.Right) : null)
        .Sized(180, 36).Pin(Align.TopRight, -18, -92);

    /// <summary>
    /// The name plate stands 112 left of the centre, and the second speaker's 112 right of it.
    /// "Backgrounds" wraps the plates in both blocks, as Skinning expects.
    /// </summary>
    static Node MainHeroBlock() => new("MainHeroBlock",
        new Node("CardBack",
            Kit.Icon("Rays", Skins.Rays, 520, Palette.GoldLight.WithAlpha(0.55f)),
            Kit.Image("Card", ReadingIcons.CardBack).With(new PopIn())).At(0, -20),
        new Node("TextBlock", new Node("Backgrounds", Plates(PlateTop)), LineLabel()),
        ChoiceBlock(),
        NamePlate(-112));

    static Node SecondRoleBlock() =>
        new("SecondRoleBlock", new Node("Backgrounds", Plates(PlateTop)), LineLabel(), NamePlate(112));

    /// <summary>
    /// Here the plates are direct children, with no "Backgrounds" node between; Skinning looks for
    /// them in just that place.
    /// </summary>
    static Node TellerBlock() =>
        new Node("TellerBlock", Plates(NarratorTop)).Add(LineLabel(), Skinned("Emblem", 46, 46).At(0, NarratorTop + 6));

    /// <summary>
    /// The four sizes share a top edge, so a larger one only reaches further down: from -108 the
    /// small plate ends at -228 and the huge one at -380.
    /// </summary>
    static Node[] Plates(float top) =>
    [
        Plate("BackgroundSmall", top, 120),
        Plate("BackgroundMedium", top, 156),
        Plate("BackgroundBig", top, 206),
        Plate("BackgroundHuge", top, 272),
    ];

    static Node Plate(string name, float top, float height) => Skinned(name, PlateWidth, height).HeldBy(Align.Top).At(0, top);

    static Node LineLabel() => Text("Text", Prose, 436, 100);

    /// <summary>
    /// At -102 and 42 high, it straddles the top edge of the text plate at -108.
    /// </summary>
    static Node NamePlate(float x) =>
        Skinned("CharacterNameBlock", 220, 42, Text("Name", Typography.Title.At(22), 168, 32).OneLine()).At(x, PlateTop + 6);

    /// <summary>
    /// The question's plate ends at -212, just above the entries' background, which starts at
    /// -216.5. "PatternLine2" is empty and only marks the place of a second entry, at -256 - 62 =
    /// -318.
    /// </summary>
    static Node ChoiceBlock() => new("ChoiceBlock",
        EntriesBackground(2),
        EntriesBackground(3),
        EntriesBackground(4),
        Plate("TextBackground", PlateTop, 104),
        Text("Text", Prose, 436, 72).At(0, PlateTop - 54),
        new Node("TimerBlock", Skinned("TimerIcon", 68, 68, Text("Value", Typography.Title, 50, 40))).At(196, PlateTop + 16),
        Entry("PatternLine1").At(0, FirstEntry),
        new Node("PatternLine2").At(0, FirstEntry - EntryStep));

    /// <summary>
    /// Leaves 12 units around the entries. For two, the background runs from -216.5 to -357.5, and
    /// the entries from -228.5 to -345.5. The 17 is both margins, 24, less the gap of 7 that the
    /// last step counts too many.
    /// </summary>
    static Node EntriesBackground(int count) =>
        Skinned($"ChoiceWith{count}Lines", EntryWidth + 24, EntryStep * count + 17).HeldBy(Align.Top).At(0, FirstEntry + 39.5f);

    /// <summary>
    /// "BlockedBack" covers 360 of the 440 units and leaves the right end free, from 140 on, where
    /// the count and the price icon stand. "Frame" starts disabled, so it stays hidden until
    /// something enables it.
    /// </summary>
    static Node Entry(string name) => new Node(name,
        Skinned("Background", EntryWidth, EntryHeight,
            Kit.Image("BlockedBack", null).Stretch(new Insets(0, 0, RequirementWidth, 0)),
            Text("PhraseText", Typography.Strong.In(Palette.Ink) with { LineSpacing = 0.88f }, 380, 44),
            Number("ResCountText", 36, 20, Palette.Ink).At(156, 0),
            Kit.Icon("PriceIcon", null, 30).At(190, 0)),
        Kit.Image("Frame", null).Stretch().Set<Image>(frame => frame.Enabled = false),
        Skinned("LockIcon", 38, 38).At(-190, 0)).Sized(EntryWidth, EntryHeight).With(new FadeIn());
}
