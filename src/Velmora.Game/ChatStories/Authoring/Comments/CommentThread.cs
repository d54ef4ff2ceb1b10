using ScrollArea = Velmora.Engine.Widgets.ScrollView;

namespace Velmora.ChatStories;

/// <summary>A screen that lists comments or replies over a field for writing one more.</summary>
public abstract class CommentThread(Node view) : Component
{
    readonly ScrollArea scroll = view.Get<ScrollArea>("Body/Scroll");

    protected Node container => scroll.Content;
    protected InputField input { get; } = view.Part<InputField>("Input");

    /// <summary>Has the send button and the Enter key send, and the back button close.</summary>
    protected void Bind(Action send, Action close)
    {
        Node["Body/InputBar"].Part("SendButton").OnClick(send);
        input.Submitted += _ => send();
        Node["Header/BackButton"].GoesBack(close);
    }

    /// <summary>The typed text. The field is emptied, unless the text cannot go out now and would be lost.</summary>
    protected string TakeText()
    {
        var text = input.Text;
        if (SocketConnector.Instance.IsConnected)
            input.Text = "";
        return text;
    }

    protected void ScrollToNewest() => scroll.NormalizedPosition = 0;

    protected void ScrollToFirst() => scroll.NormalizedPosition = 1;
}
