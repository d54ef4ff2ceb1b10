namespace Velmora.ChatStories;

static class Delivery
{
    /// <summary>
    /// Finds out what became of a save, which has no reply of its own: the server takes requests in order, so it has dealt
    /// with the save by the time that it answers the next one. Call it in the frame that sent the save.
    /// </summary>
    /// <param name="settled">Gets whether the save was accepted. It does not run when the connection is lost first.</param>
    public static void ConfirmSave(this SocketConnector server, int storyId, Action<bool> settled)
    {
        var refusalsBefore = server.Refusals;
        server.GetChaptersTableData(storyId, released: false, _ => settled(server.Refusals == refusalsBefore));
    }
}
