namespace Vantrel.Server;

// PENDING
public sealed class ServerManager : Component
{
    public static ServerManager? Instance => App.Current.Find<ServerManager>();

    public string GetUserID() => "";
    public void GetBonus(string? userID) { }
    public void SetSave(string? userID, string data, string message, string ver) { }
    public void SetStatistics(string bookName, bool chapter, bool book, bool date, bool card) { }

    protected override void OnCreated() => App.RegisterFirst(this);
}
