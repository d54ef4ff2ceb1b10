/*
 * Walks the chat stories of the game as a reader and then as an author, once for each language and
 * screen shape that Itinerary yields. Each journey owns a Tour: its stops wait for a node and
 * gather text and picture problems, while calls made on the player only move on to the next
 * screen. The steps form one chain, in which a tap needs the screen that the step before it left
 * open. Problems gathered on the way fail the test only in the closing End.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Tests.ChatStories;
using Velmora.Tests.Server;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class ChatTour
{
    // The samples with comments, several chapters or an age limit are not in every language, so the English ones are used.
    const int ThreeChapters = 101;
    const int ForAdults = 102;
    /// <summary>
    /// The id that the story created in ChatWriting has to receive. The moderation command gets the
    /// same number, so a server that counted from elsewhere would break both the stops and the
    /// command.
    /// </summary>
    const int OwnStory = 10001;

    /// <summary>
    /// Tour takes the method's name through CallerMemberName and puts it into the screenshot paths,
    /// so a rename also moves the pictures.
    /// </summary>
    [Theory, ClassData(typeof(Itinerary))]
    public void ChatReading(SystemLanguage language, string shape)
    {
        // The using ends the World even if a step throws, but the problems gathered until then are
        // reported only when End is reached.
        using var tour = new Tour(language, shape);
        var player = Connected(tour.Phone.Play());
        tour.Visit("ChatStoriesBlock/LibraryButton", "AuthorLogin");
        player.Tap("BecomeAuthorButton");
        tour.Visit($"StandInLogin/{player.FirstAccount()}", "HowItWorks");
        tour.Visit("HowItWorks/NextButton", "Rules");
        tour.Visit("Rules/NextButton", "AuthorDescription/Photo/Picture");
        player.Tap("AuthorDescription/CancelButton");
        // ChatLibrary being shown is not enough; the stop also has to wait until Plug has gone.
        player.WaitUntil(() => player.IsShown("ChatLibrary") && !player.IsShown("Plug"));
        tour.StopAt("ChatLibrary");
        tour.ScrollThrough("ChatLibrary");

        tour.Visit("Banner", "AllStories/Picture");
        player.Tap("AllStories/BackButton");
        tour.Visit("SearchButton", "Search/Genres/Picture");
        player.Fill("SearchInput", "no such title");
        tour.StopAt("NothingFound");
        player.Tap("Search/BackButton");
        // Shown by hand, so the stop does not depend on catching a real load while it lasts.
        player.InFrame(() => LoadingView.instance.Show());
        tour.StopAt("LoadingView/Loading");
        OpenPage(player, ForAdults);
        tour.Visit("StoryPage/ReadButton", "XRaitBlock");
        player.Tap("XRaitBackButton");
        player.Tap("StoryPage/BackButton");

        OpenPage(player, ThreeChapters);
        tour.StopAt("StoryPage");
        tour.Visit("ChaptersButton", "ChapterList");
        player.Tap("ChapterList/CloseButton");
        tour.Visit("CommentsButton", "Comments/Message");
        tour.Visit("Comments/RepliesButton", "CommentPage/Message");
        player.Tap("CommentPage/BackButton");
        player.Tap("Comments/BackButton");
        tour.Visit("StoryPage/MenuButton", "DownMenu/Menu");
        player.Choose("chat_report");
        tour.StopAt("ReportView");
        player.Fill("MessageInput", "Too gripping");
        tour.Visit("ReportView/SendButton", "Toast");
        // Waits the toast out, so that it does not linger into the next stop.
        player.WaitUntil(() => !player.IsShown("Toast"));
        tour.Visit("AuthorButton", $"AuthorPage/Story {ThreeChapters}");
        player.Tap("AuthorPage/BackButton");

        OpenPage(player, ThreeChapters);
        player.StartReading();
        tour.StopAt("StoryChat");
        // The photo has to be on screen after these taps, so the number depends on the text of the
        // sample's first chapter.
        player.TapChat(6);
        tour.StopAt("StoryChat/Photo/Picture");
        tour.Visit("StoryChat/Photo", "FullscreenImage");
        player.Tap("FullscreenImage/CloseButton");
        tour.Visit("ThemeButton", "StoryChat");
        // Three chapters mean three ends: the first shows NextChapterBlock, the second is passed
        // without a stop, and the third shows LastChapterBlock.
        player.ReadToEndBlock();
        tour.StopAt("NextChapterBlock");
        tour.Visit("TicketButton", "UnlockedBlock");
        player.ReadNextChapter();
        player.ReadToEndBlock();
        // The first time, the stops before the tap gave the block 0.7 seconds to settle. This
        // crossing has no stop, so it needs a pause of its own.
        player.Run(0.5f);
        player.Tap("TicketButton");
        player.ReadNextChapter();
        player.ReadToEndBlock();
        tour.StopAt("LastChapterBlock");
        tour.Visit("StoryChat/BackButton", "ChatLibrary");
        tour.End();
    }

    [Theory, ClassData(typeof(Itinerary))]
    public void ChatWriting(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        var player = tour.Phone.Play();
        player.BecomeAuthor(language == SystemLanguage.Russian ? "Алиса" : "Alice", "MyStoriesButton");
        player.OwnPicture(Palette.Jade);
        tour.StopAt("MyStoriesPage/Empty");
        tour.Visit("Author/EditButton", "AuthorInfoEditing");
        player.Tap("AuthorInfoEditing/CancelButton");
        tour.Visit("NewStoryButton", "GenreSelection/Selection");
        player.Tap("GenreSelection/NextButton");
        // The form is proofread with a genre on its button, so the stop waits until the text is
        // there.
        player.WaitUntil(() => player.TextOf("GenreButton") != "");
        tour.StopAt("StoryInfoEditing");
        tour.Visit("LanguageDropdown", "Dropdown/List");
        player.PressKey(Key.Escape);
        tour.Visit("StoryInfoEditing/Poster", "ImageCropper");
        player.Tap("ImageCropper/DoneButton");
        player.Fill("NameInput", "The Lighthouse");
        player.Tap("CreateButton");
        // Each page is awaited by its number, and the button of page 12 has to close the tutorial.
        // With fewer pages a stop would not find its node; with more, the wait after the loop
        // would not end.
        for (var page = 1; page <= 12; page++)
        {
            tour.StopAt($"Page {page}");
            player.Tap($"Page {page}/NextButton");
        }

        player.WaitUntil(() => !player.IsShown("Tutorial"));
        tour.StopAt("Constuctor/Empty");
        tour.Visit("AddMainButton", "AddWindow");
        tour.Visit("AddWindow/Preview", "DownMenu/Menu");
        player.Choose("chat_gallery");
        tour.StopAt("AvatarGallery/Common/Picture");
        tour.Visit("StoriesTab", "AvatarGallery/Stories");
        player.Tap("AvatarGallery/BackButton");
        player.Tap("AddWindow/CloseButton");
        player.AddCharacter("AddMainButton", "Ada");
        tour.Visit("WriteButton", "BigInput");
        // The heart is a character plus a variation selector and the flag is a pair of regional
        // indicators, so the line also tests symbols made of more than one code point.
        player.Fill("BigInput/Input", "Is anyone up there? ❤️ 👍 😂 🎉 🇮🇸");
        player.Tap("BigInput/SendButton");
        player.PickAndCrop("Composer/ImageButton");
        // Bubbles are counted from 0 in the order they were sent: the text is 0 and the picture is
        // 1. Sending anything before them would shift both.
        player.OnBubble(0, "EditTextButton");
        tour.StopAt("ReplicaEditor");
        player.Tap("ReplicaEditor/CancelButton");
        player.OnBubble(1, "EditImageButton");
        tour.StopAt("ImageEditor");
        player.Tap("ImageEditor/CancelButton");
        player.Tap("PreviewButton");
        player.ReadToEndBlock();
        tour.StopAt("PreviewBlock");
        player.Tap("StoryChat/BackButton");
        // Each message repeats a sentence of 14 characters 15 times, which makes 210 characters,
        // and five of them follow the text and the picture.
        foreach (var wave in Enumerable.Range(1, 5))
            player.Write("Narrator", string.Concat(Enumerable.Repeat($"Wave {wave} broke. ", 15)));
        tour.Visit("Constuctor/Header/BackButton", "DownMenu/Menu");
        player.Choose("chat_save_and_leave");
        tour.StopAt($"MyStoriesPage/Story {OwnStory}");

        player.OpenOwnStory(OwnStory);
        tour.Visit("Chapter 1/Summary", "Chapter 1/Menu");
        player.OnChapter(1, "ReleaseButton");
        player.ExpectToast("chat_chapter_sended");
        // The operator can only return a chapter that has been handed in, so the command waits for
        // this status.
        player.WaitUntil(() => player.Find("StoryInfo").Get<StoryInfo>().status == StoryModel.Status.InModeration);
        tour.StopAt("StoryInfo");
        // The command works on the folder that contains the server's folder. Its remark is what
        // the StoryFeedback/Remark stop looks for after the restart.
        OperatorConsole.Read(Path.GetDirectoryName(tour.World.ServerFolder)!,
            "moderate", "return", $"{OwnStory}", "1", "--note", "Promising", "--remark", "0=Say who is asking");

        // The variable has to be set again: Tour.Player follows the latest launch by itself, but
        // this local would still hold the earlier one.
        player = Connected(tour.Phone.Play());
        player.Tap("MyStoriesButton");
        player.OpenOwnStory(OwnStory);
        tour.Visit("Chapter 1/Summary", "FeedbackButton");
        tour.Visit("FeedbackButton", "StoryFeedback/Remark");
        player.Tap("StoryFeedback/BackButton");
        tour.Visit("StoryInfo/MenuButton", "DownMenu/Menu");
        player.Choose("chat_delete");
        // The journey ends at the question, so the deletion is not confirmed.
        tour.StopAt("DialogMenu");
        tour.End();
    }

    /// <summary>
    /// Opens a story by its id instead of looking for its tile, so the library must be on screen
    /// but need not list the story. While no ReadButton exists yet, Any is false and the wait goes
    /// on; it ends once one can be pressed.
    /// </summary>
    static void OpenPage(Player player, int storyId)
    {
        var library = player.Find("ChatLibrary");
        player.InFrame(() => StoryPage.LoadStory(storyId, story => StoryPage.OpenBeside(library, story)));
        player.WaitUntil(() => player.FindAll("StoryPage/ReadButton").Any(button => button.Get<Button>().Interactable));
    }

    /// <summary>
    /// Waits for both the socket and the user's token, because either may arrive last, and hands
    /// the same player back so that the call can wrap a launch.
    /// </summary>
    static Player Connected(Player player)
    {
        player.WaitUntil(() => SocketConnector.Instance.IsConnected && SLS.Data.Social_Data.userData.token != "", realTime: true);
        return player;
    }
}
