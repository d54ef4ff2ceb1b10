/*
 * Builds the node trees of text fields and dropdowns, which share one skin and default size. Input
 * and TextArea both go through Field, which joins two labels to an InputField; TextArea then sets
 * its own height. Dropdown makes a hidden-or-shown choice list from a single toggle row, and uses
 * OptionFace for both that row and its closed face.
 */
namespace Velmora;

public static partial class Kit
{
    const float FieldHeight = 58;

    static readonly Insets FieldInsets = new(16, 14);
    static readonly Sprite FieldSkin = Skins.Flat("Field", 16, Palette.Cream, Palette.GoldDeep.WithAlpha(0.6f), 1.5f);

    /// <summary>A one-line text field on paper. A text given to it with <c>Says</c> is its placeholder.</summary>
    public static Node Input(string name, int characterLimit = 0, Align alignment = Align.Left) =>
        Field(name, characterLimit, alignment, multiLine: false);

    /// <summary>A field of many lines, as tall as that many whole lines. With <c>FitHeight</c> it grows as they are typed.</summary>
    public static Node TextArea(string name, int characterLimit = 0, int lines = 4)
    {
        var field = Field(name, characterLimit, Align.TopLeft, multiLine: true);
        // The height comes from the label's own measure, so the field must be built first; the
        // insets are added because they take room from the text.
        return field.Tall((lines * field.Get<InputField>().Label.Measure().Y) + FieldInsets.Total.Y);
    }

    public static Node Dropdown(string name)
    {
        const float ListRadius = 18;
        // AsToggle looks up "On" and "Off" by name, so the empty "Off" has to stay although it
        // draws nothing.
        var item = new Node(
            "Item", Image("On", Skins.Rounded).Tinted(Palette.Gold.WithAlpha(0.4f)).Stretch(), new Node("Off"), OptionFace());
        var list = Scroll("List", Column(item.Tall(50).AsToggle()).Gap(0).Pad(6)).Pin(Align.Center).On(Skins.Paper)
            .Set<Mask>(mask => mask.CornerRadius = ListRadius);
        var face = OptionFace();
        var arrow = Icon("Arrow", Icons.Down, 22, Palette.InkSoft).Pin(Align.Right, -14);
        // The list grows with its rows up to 330: six rows need 6 * 50 + 12 = 312 and fit, seven
        // need 362 and must scroll.
        return new Node(name, face, arrow) { Size = new Vector2(DefaultWidth, FieldHeight) }
            .On(FieldSkin)
            .With(new Dropdown(face, list.FitHeight(max: 330)) { DisabledAlpha = DisabledAlpha });
    }

    /// <summary>
    /// IconText leaves out the "Icon" child when given no sprite, so one is passed here. The right
    /// inset of 40 clears the arrow, which takes 14 + 22 = 36.
    /// </summary>
    static Node OptionFace() =>
        IconText("Face", Skins.Round, Typography.Strong.In(Palette.Ink)).Aligned(Align.Left).Stretch(new Insets(16, 4, 40, 4));

    static Node Field(string name, int characterLimit, Align alignment, bool multiLine)
    {
        // The placeholder must come first: Says and Reads write to the first label of a node that
        // has no Toggle.
        var area = Group("TextArea",
            Text("Placeholder", Typography.Body.In(Palette.InkSoft), alignment).Stretch().Keep(out Label placeholder),
            Text("Text", Typography.Body.In(Palette.Ink), alignment).Stretch(new Insets(2, 0)).Keep(out Label label));
        return new Node(name, area.Stretch(FieldInsets).With(new Mask())) { Size = new Vector2(DefaultWidth, FieldHeight) }
            .On(FieldSkin)
            .With(new InputField(label, placeholder) { MultiLine = multiLine, CharacterLimit = characterLimit });
    }
}
