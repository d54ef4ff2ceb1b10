using Velmora.Social;

namespace Velmora.Menu;

/// <summary>The main screen with the two bars that lie over its scrolling list.</summary>
/// <remarks>
/// A screen that closes over a book switches the main screen and the bottom bar back on. So each lies in a holder that only the
/// menu switches, and neither can come out during a story.
/// </remarks>
sealed class MainScreenView(Node screenHolder, Node topBlock, Node bottomBarHolder)
{
    const float NotchInset = 45;

    readonly ScrollView scroll = screenHolder.Part<ScrollView>("MainScrollView");

    public Node Root { get; } = screenHolder["MainScreen"];
    public Node TopBlockRT => topBlock;
    public Node BottomMenuRT { get; } = bottomBarHolder["BottomMenu"];
    public Node List => scroll.Content;
    public LayoutElement Menu2TopBlockLE { get; } = screenHolder.Part<LayoutElement>("TopSpace");
    public LayoutElement Menu2BottomMenuLE { get; } = screenHolder.Part<LayoutElement>("BottomSpace");

    public void SetVisible(bool visible)
    {
        SetBarsVisible(visible);
        Root.SetActive(visible);
        screenHolder.SetActive(visible);
    }

    public void SetBarsVisible(bool visible)
    {
        topBlock.SetActive(visible);
        BottomMenuRT.SetActive(visible);
        bottomBarHolder.SetActive(visible);
    }

    public void Adapt(bool tall)
    {
        topBlock.Part("ExtraSpace").SetActive(tall);
        if (tall)
            Social_Module.Instance?.UIController.offset = NotchInset;

        SetMenuSpaceHeight();
        scroll.NormalizedPosition = 1;
    }

    /// <summary>Makes room for the bars at both ends of the list.</summary>
    void SetMenuSpaceHeight()
    {
        topBlock.RebuildLayout();
        Menu2TopBlockLE.PreferredHeight = topBlock.Height;
        Menu2BottomMenuLE.PreferredHeight = BottomMenuRT.Height;
    }
}
