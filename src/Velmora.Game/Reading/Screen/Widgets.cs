using Velmora.Foundation;

namespace Velmora.Reading;

/// <summary>What the screen's parts keep doing to the widgets of a template.</summary>
static class Widgets
{
    /// <summary>Runs the handler on a tap, with no feedback of its own.</summary>
    public static void OnTap(this Node node, Action handler) => node.GetOrAdd<PointerEvents>().Clicked += handler;

    /// <summary>Makes the node a button that gives under the finger and clicks.</summary>
    public static void OnPush(this Node node, Action handler)
    {
        node.GetOrAdd<ButtonScaleStates>();
        node.OnTap(() =>
        {
            SoundC.Play(GameSoundE.M_DefaultClick);
            handler();
        });
    }

    public static void SetText(this Node node, string path, string text) => node.Get<Label>(path).Text = text;

    /// <summary>A book that names no size keeps the template's.</summary>
    public static void UseFontSize(this Label label, int size) => label.FontSize = size > 0 ? size : label.FontSize;

    public static void SetSprite(this Node node, string path, Sprite? sprite) => node[path].SetSprite(sprite);

    /// <summary>Without a sprite the image is switched off, or it would fill its rectangle.</summary>
    public static void SetSprite(this Node node, Sprite? sprite)
    {
        var image = node.Get<Image>();
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
    }
}
