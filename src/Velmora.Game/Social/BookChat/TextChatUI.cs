/*
 * Shows the lobby channel's conversation while the view is enabled and sends what the player
 * types. ChatController.messagesList outlives the rows: OnEnabled rebuilds them from it, and
 * OnDisabled destroys them. A message received in between goes into both the list and the view.
 * Send only hands text to the service.
 */
using Velmora.Foundation;
using Velmora.Platform.TextChat;

namespace Velmora.Social;

/// <summary>The messages of a book's chat, and the field in which the player writes.</summary>
public sealed class TextChatUI : BoundView
{
    const string TimeFormat = "dd.MM.yyyy HH:mm";

    /// <summary>
    /// The channel that Send writes to. It is set on enabling if the lobby is already joined,
    /// otherwise when a participant is added.
    /// </summary>
    string? sendTarget;

    static ITextChat Chat => App.Get<ITextChat>();

    Button EnterButton => Part<Button>();
    InputField MessageInputField => Part<InputField>();
    ScrollView Messages => Part<ScrollView>("Scroll View");
    Node ChatContentObj => Messages.Content;

    protected override void OnCreated()
    {
        EnterButton.Clicked += Send;
        MessageInputField.Submitted += _ => Send();
    }

    protected override void OnEnabled()
    {
        StartRoutine(FillPreviousMessages());

        // The field is enabled after this component, and can take the keyboard only then.
        CoroutineTemplate.DoAfterNextFrameCoroutine(this, ResetField);
        Chat.ParticipantAdded += OnParticipantAdded;
        Chat.MessageReceived += OnTextMessageLogReceivedEvent;
        if (Chat.Channels.Contains(ChatController.LobbyChannelName))
            sendTarget = ChatController.LobbyChannelName;
    }

    protected override void OnDisabled()
    {
        Chat.ParticipantAdded -= OnParticipantAdded;
        Chat.MessageReceived -= OnTextMessageLogReceivedEvent;
        // The next enabling builds a row for each stored message again, so rows left here would
        // appear twice.
        foreach (var row in ChatContentObj.Children)
            row.Destroy();
    }

    /// <summary>One row in a frame, so that a long history does not stall the opening.</summary>
    IEnumerable<Wait> FillPreviousMessages()
    {
        // FindAll returns a separate list, so a message added to messagesList between two frames
        // does not break the loop.
        var stored = ChatController.messagesList.FindAll(message => message.LobbyChannelName == ChatController.LobbyChannelName);
        foreach (var message in stored)
        {
            ChatContentObj.Add(BookChatTemplate.MessageObject(message));
            yield return Wait.Frame;
        }

        if (stored.Count > 0)
            yield return Wait.For(SendScrollRectToBottom());
    }

    IEnumerable<Wait> SendScrollRectToBottom()
    {
        // The position is set at the end of the frame, once the new row has had the chance to
        // count in the content's height.
        yield return Wait.EndOfFrame;
        Messages.NormalizedPosition = 0;
    }

    /// <summary>
    /// The event's own arguments are not used: the first joined channel becomes the target, and
    /// without one the old target stays.
    /// </summary>
    void OnParticipantAdded(string name, string channel) => sendTarget = Chat.Channels.FirstOrDefault() ?? sendTarget;

    void OnTextMessageLogReceivedEvent(ChatMessage received)
    {
        if (received.ApplicationNamespace == "")
            ProcessRecievedMessage(received);
    }

    void ProcessRecievedMessage(ChatMessage received)
    {
        // The time is stored as finished text in the player's zone: 14:05 UTC reads 17:05 at
        // UTC+3, and stays so if the zone changes later.
        var time = TimeZoneInfo.ConvertTime(received.ReceivedAt, App.Time.LocalZone).ToString(TimeFormat);
        var message = new MessageConfig(ChatController.LobbyChannelName, received.SenderName, received.Text, time);
        ChatController.messagesList.Add(message);
        ChatContentObj.Add(BookChatTemplate.MessageObject(message));
        if (received.FromSelf)
            StartRoutine(SendScrollRectToBottom());
    }

    /// <summary>Adds no row: the player's own message shows when the service delivers it back.</summary>
    void Send()
    {
        // Text that the service does not accept stays in the field, so the player can send it
        // again.
        if (MessageInputField.Text == "" || !Chat.Send(sendTarget, MessageInputField.Text))
            return;

        App.Dispatcher.ExpectReply();
        ResetField();
    }

    void ResetField()
    {
        MessageInputField.Text = "";
        MessageInputField.Focus();
    }
}
