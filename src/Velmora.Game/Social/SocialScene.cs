/*
 * Assembles the social features on the main scene's canvas: the module with its services, the
 * window controller on its own layer, the book chat, and the leader board with its waiting veil.
 */
using Vantrel.Server;

namespace Velmora.Social;

public static class SocialScene
{
    /// <summary>Adds the social controllers and their screens to the main scene's canvas.</summary>
    public static void Build(Node canvas)
    {
        // The module receives these three in its constructor and the same instances go onto nodes
        // below, so all of them work on shared objects.
        var windows = new Social_UIController();
        var receiver = new Social_Receiver();
        var serverApi = new Social_ServerAPI();
        var module = new Social_Module(windows, receiver, serverApi);
        canvas.Add(
            new Node("SocialModule").With(module, receiver, serverApi, new Social_API(), new ImageDownloader()),
            new Node("ProfileServer").With(new ServerManager(), new SocialManager()),
            Kit.Group("SocialWindows").OnLayer(Layer.Window, rank: 8).With(windows),
            BookChatTemplate.Panel().OnLayer(Layer.FullScreen, rank: 9));

        // Panel and veil come first because the controller takes both.
        var board = LeaderBoardTemplate.Panel().OnLayer(Layer.Page, rank: 4);
        var waiting = SocialKit.Waiting("LeaderBoardLoading").OnLayer(Layer.Effects);
        canvas.Add(board, waiting,
            new Node("LeaderBoard").With(new LeaderBoardController(board.Get<LeaderBoardPanel>(), waiting)));
    }
}
