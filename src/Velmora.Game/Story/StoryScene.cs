namespace Velmora.Story;

/// <summary>The story engine's part of the main scene.</summary>
public static class StoryScene
{
    public static void Build(Node canvas) => canvas.Add(
        new Node("Story").With(
            new BundlesController(), new AJFlowPlayer(), new BookController(), new AIReader(), new CardsController()),
        CardScreens.Gallery(),
        CardScreens.Viewer());
}
