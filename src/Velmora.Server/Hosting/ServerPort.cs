namespace Velmora.Server.Hosting;

/// <summary>The servers' ports, as offsets from the first.</summary>
public enum ServerPort
{
    /// <summary>Content, time and profile. The same number over UDP is NTP.</summary>
    Web,
    SocialSocket,
    ChatStoriesSocket,
    ChatStoriesFiles,
}
