namespace Velmora.Menu;

/// <summary>A genre's row: its title over a strip of tiles.</summary>
sealed class UICategoryPattern(Label titleLabel, Image titleBckgImg, Node contentRTF) : Component
{
    public void Show(string title, Sprite? background, IEnumerable<Node> tiles)
    {
        titleLabel.Text = title;
        (titleBckgImg.Sprite, titleBckgImg.Enabled) = (background, background is not null);
        contentRTF.Add(tiles);
    }
}
