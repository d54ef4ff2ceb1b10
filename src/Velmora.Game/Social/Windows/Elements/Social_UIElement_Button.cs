/*
 * Adds click handlers to its node's button and rewrites the first label found, looking both up at
 * each use.
 */
namespace Velmora.Social;

/// <summary>A push button with a label.</summary>
public sealed class Social_UIElement_Button : Component
{
    Button button => Node.Get<Button>();
    Label buttonText => Node.GetAll<Label>().First();

    public void OnClick(Action action) => button.Clicked += action;

    public void SetText(string text) => buttonText.Text = text;
}
