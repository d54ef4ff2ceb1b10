namespace Velmora.Platform.TextChat;

public enum ChatLoginState
{
    LoggedOut,
    LoggingIn,
    LoggedIn,
}

/// <param name="ApplicationNamespace">Not empty in a message that is meant for programs rather than for people.</param>
public sealed record ChatMessage(
    string SenderName, string Text, DateTimeOffset ReceivedAt, bool FromSelf, string ApplicationNamespace = "");

/// <summary>A chat service with named text channels. Its events are raised on the main thread.</summary>
public interface ITextChat
{
    event Action? LoggedIn;

    /// <summary>After <see cref="LogOut"/>, and when the service is lost.</summary>
    event Action? LoggedOut;

    /// <summary>Someone, perhaps the player, has entered a joined channel. Gets the participant's name and the channel.</summary>
    event Action<string, string>? ParticipantAdded;

    /// <summary>A message in any joined channel, the player's own included.</summary>
    event Action<ChatMessage>? MessageReceived;

    ChatLoginState State { get; }

    string DisplayName { get; }

    /// <summary>The joined channels, in the order of joining. A channel's name is its id.</summary>
    IReadOnlyList<string> Channels { get; }

    void LogIn(string displayName);

    void LogOut();

    void Join(string channel);

    void LeaveAll();

    /// <returns>False when the player is not in that channel, and so nothing was sent.</returns>
    bool Send(string? channel, string text);
}
