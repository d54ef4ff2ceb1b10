using Velmora.Social;

namespace Velmora.Menu;

/// <summary>The main screen with the two bars that lie over its scrolling list.</summary>
sealed class MainScreenView(Node root, Node topBlock, Node bottomBar)
{
    const float NotchInset = 45;

    readonly ScrollView scroll = root.GetAll<ScrollView>().First();

    public Node Root => root;
    public Node TopBlockRT => topBlock;
    public Node BottomMenuRT => bottomBar;
    public Node List => scroll.Content;
    public LayoutElement Menu2TopBlockLE { get; } = root.Part<LayoutElement>("TopSpace");
    public LayoutElement Menu2BottomMenuLE { get; } = root.Part<LayoutElement>("BottomSpace");

    public void SetVisible(bool visible)
    {
        SetBarsVisible(visible);
        root.SetActive(visible);
    }

    public void SetBarsVisible(bool visible)
    {
        topBlock.SetActive(visible);
        bottomBar.SetActive(visible);
    }

    public void Adapt(bool tall)
    {
        topBlock.Part("ExtraSpace").SetActive(tall);
        if (tall)
        {
            Social_Module.Instance?.UIController.offset = NotchInset;
        }

        SetMenuSpaceHeight();
        scroll.NormalizedPosition = 1;
    }

    /// <summary>Makes room for the bars at both ends of the list.</summary>
    void SetMenuSpaceHeight()
    {
        topBlock.RebuildLayout();
        Menu2TopBlockLE.PreferredHeight = topBlock.Height;
        Menu2BottomMenuLE.PreferredHeight = bottomBar.Height;
    }
}
