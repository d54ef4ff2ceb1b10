/*
 * Wires the block's two buttons to the library and the player's own stories, handing both openers
 * UpdateText so that the second button's label can be brought in line with isAuthor again.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The block among the main screen's shelves that leads to chat stories.</summary>
public sealed class BlockSetup : Component
{
    Node myStoriesButton => Node.Part("MyStoriesButton");

    public static Node Build() => BlockTemplate.Build().With(new BlockSetup());

    public void UpdateText() =>
        myStoriesButton.Reads(Localiz.G(ModuleC.Instance.Data.isAuthor ? "chat_write_story" : "chat_bacome_author"));

    protected override void OnCreated()
    {
        Node.Part("LibraryButton").OnClick(() => ModuleC.Instance.OpenLibrary(UpdateText));
        myStoriesButton.OnClick(() => ModuleC.Instance.OpenMyStoriesPage(UpdateText));
        UpdateText();
    }
}
