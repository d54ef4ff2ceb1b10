/*
 * Collects a message and an optional screenshot and sends them as a report on one story. Init must
 * supply the story id before SendReport runs. The window closes itself only after a report has
 * been sent.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The window in which a reader reports a story, in words, with a screenshot, or both.</summary>
public sealed class ReportView(Node view) : Component
{
    readonly InputField inputField = view.Part<InputField>("MessageInput");
    readonly Node screenshot = view.Part("Screenshot");
    int storyId;

    public static ReportView Create(Node parent) => parent.Spawn(CommentTemplates.Report(), view => new ReportView(view));

    public void Init(int storyId) => this.storyId = storyId;

    public void OpenScreenshot() => ImageFromGallery.instance.GetImage(picture =>
    {
        screenshot.SetActive();
        screenshot.Show(picture);
    });

    public void SendReport()
    {
        // Either part is enough: a picture without words passes, and so do words without a
        // picture.
        var isEmpty = screenshot.Shown() is null && inputField.Text.Length == 0;
        // When sending returns false the window stays open, so the message and picture are kept
        // for another try.
        if (isEmpty || !SocketConnector.Instance.SendStoryReport(storyId, inputField.Text, screenshot.Shown()))
            return;

        Tost.Say("chat_report_sended");
        Close();
    }

    public void Close() => Node.Destroy();

    protected override void OnCreated()
    {
        Node.Part("ScreenshotButton").OnClick(OpenScreenshot);
        Node.Part("SendButton").OnClick(SendReport);
        Node.Part("CancelButton").GoesBack(Close);
    }
}
