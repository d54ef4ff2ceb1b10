/*
 * Assembles the chat-stories services, screens and overlays under one full-screen root and adds it
 * to the canvas, while the toast is created directly on the canvas and put on the effects layer.
 */
namespace Velmora.ChatStories;

/// <summary>What chat stories add to the main scene.</summary>
public static class ChatStoriesScene
{
    public static void Build(Node canvas)
    {
        var (connector, loader) = (new SocketConnector(), new Loader());
        var container = new StoryContainer(loader);
        var screens = Kit.Group("Screens").With(new ModuleC(connector, container), connector, loader, container);

        var root = Kit.Group("ChatStories", screens).OnLayer(Layer.FullScreen, 5).With(new ImageFromGallery());
        root.AddComponent(new MenuController(DownMenu.Create(root)));
        DialogMenu.Create(root);
        LoadingView.Create(root);
        canvas.Add(root);
        Tost.Create(canvas).Node.OnLayer(Layer.Effects);
    }
}
