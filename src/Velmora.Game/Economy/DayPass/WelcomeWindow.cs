/*
 * Builds the welcome window on construction and looks its widgets up by path at each access, so
 * the paths must match the names in DayPassTemplates. FDP_UI_Controller calls Fill, adds Root to
 * its node, then registers both countdown labels, which Fill leaves alone.
 */
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>The widgets of the window that announces a pass.</summary>
sealed class WelcomeWindow(Action close)
{
    public Node Root { get; } = DayPassTemplates.Welcome(close);

    public Label W_TimerNumber => Root.Get<Label>("Window/Countdown/TimerNumber");
    public Label W_CoverFrameTextTimerLabel => W_BookCover.Node.Get<Label>("FDP_Frame/TimerText");

    Label W_TitleLabel => Root.Get<Label>("Window/Title");
    Label W_Text => Root.Get<Label>("Window/Message");
    Label W_ContinueLabel => Root.Get<Label>("Window/ContinueButton/Text");
    Label W_CoverFrameDPLabel => W_BookCover.Node.Get<Label>("FDP_Frame/DayPassText");
    Image W_BookCover => Root.Get<Image>("Window/Book/BookCover");

    public void Fill(string title, Sprite? cover, string bookName, string currency)
    {
        W_TitleLabel.Text = W_CoverFrameDPLabel.Text = title;
        // The name is escaped so that its characters are not read as markup.
        W_Text.Text = Localiz.G("FDP_W_Text", Markup.Escape(bookName), currency);
        W_BookCover.Sprite = cover;
        W_ContinueLabel.Text = Localiz.G("social_continue");
    }
}
