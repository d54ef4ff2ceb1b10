/*
 * Lays out the full-screen windows as hidden posters, each a centred subject of pictures, texts
 * and buttons in one column. Sheet supplies the shared frame, and the small helpers keep type
 * sizes and button heights alike. The node names are what EndOfBookWindow and BuildMoveWindows use
 * to bind buttons and set texts, so a name changed here must be changed there as well.
 */
namespace Velmora.Menu;

/// <summary>The windows that take the whole screen, in a <see cref="Poster"/>'s units.</summary>
static class PosterTemplates
{
    const float Width = 280;

    /// <summary>
    /// The close button is added to the poster and not to the column, so it is pinned to the corner
    /// instead of taking a row. The phrase and cover are filled in by EndOfBookWindow.Open.
    /// </summary>
    public static Node EndOfBook() => Sheet("SeparateFinishStoryWindow",
        Kit.Cover("Cover").Sized(240, 320).Add(Kit.Image("Edge", MenuArt.CoverEdge).Stretch()),
        Heading("Phrase"),
        Kit.Flourish(),
        Button("DownloadButton", "SeparateVersionAdButtonText"),
        Button("RelaunchStoryButton", "SeparateVersionEndButtonText", ButtonLook.Secondary)).Add(Close());

    public static Node MoveOut() => Sheet("IOSMoveToAnotherBuildWindow",
        Kit.Image("Logo", TitleArt.Logo).Sized(250, 100),
        Heading("TopText"),
        Paragraph("MiddleText", "MoveToAnotherBuildMiddleText"),
        Button("CopyDataButton", "MoveToAnotherBuildButtonCopyData", ButtonLook.Secondary),
        Button("DownloadButton", "MoveToAnotherBuildButtonDownload"),
        Paragraph("BottomText", "MoveToAnotherBuildBottomText"),
        Button("LaterButton", "MoveToAnotherBuildButtonLater", ButtonLook.Quiet)).Add(Close());

    /// <summary>
    /// It has no corner button: the quiet one at the bottom, named "CloseWindow" and not
    /// "CloseButton", closes it.
    /// </summary>
    public static Node MoveIn() => Sheet("IOSMoveFromOldBuildWindow",
        Kit.Image("Logo", TitleArt.Logo).Sized(250, 100),
        Paragraph("TopText", "MFOBW_TopText"),
        Button("PasteDataButton", "MFOBW_PasteProgressButton"),
        Button("CloseWindow", "MFOBW_CloseWindowButton", ButtonLook.Quiet));

    static Node Sheet(string name, params IEnumerable<Node> content) =>
        Poster.Build(name, Kit.Column(content).Gap(12).Wide(Width)).On(Skins.Backdrop).OnLayer(Layer.Window).Hidden();

    static Node Close() => Kit.IconButton("CloseButton", Icons.Close).Pin(Align.TopRight, -16, -16);

    /// <summary>
    /// Takes no text key, since the text of a heading is chosen when its window opens.
    /// </summary>
    static Node Heading(string name) => Kit.Text(name, Typography.Title.At(21));

    static Node Paragraph(string name, string key) => Kit.Text(name, Typography.Body.At(15)).Says(key);

    static Node Button(string name, string key, ButtonLook? look = null)
    {
        var button = Kit.Button(name, look).Tall(46).Says(key);
        // The label is a child named "Text", reached here to set its size after the button is
        // built.
        button.Get<Label>("Text").FontSize = 16;
        return button;
    }
}
