using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Pictures;
using Velmora.Tests.Support;

namespace Velmora.Tests.ChatStories;

/// <summary>The taps by which an author writes and publishes.</summary>
static class AuthorSteps
{
    /// <summary>What the editor's bubbles show, from the top: a text, or a picture's name.</summary>
    public static string[] Lines(this Driver player, string screen = "Constuctor") =>
    [
        .. player.Find(screen).GetAll<ReplicaView>()
            .Select(bubble => bubble.Node.FindDescendant("Text")?.Get<Label>().Text ?? bubble.Replica.imageName),
    ];

    /// <summary>Waits for the toast, and sends it away, since it may lie over the next thing to tap.</summary>
    public static void ExpectToast(this Driver player, string key, params object[] arguments) =>
        player.ExpectToastText(Localiz.G(key, arguments));

    public static void ExpectToastText(this Driver player, string text)
    {
        player.WaitUntil(() => player.IsShown("ToastText") && player.TextOf("ToastText").Contains(text), what: text);
        player.Tap("ToastButton");
        player.WaitUntil(() => !player.IsShown("Toast"));
    }

    public static void WaitUntilLoaded(this Driver player, string path) =>
        player.WaitUntil(() => player.IsShown(path) && !player.IsShown("ChatStories/LoadingView/Loading"), what: path);

    public static void Choose(this Driver player, string menuKey)
    {
        player.Run(0.2f);
        player.Tap($"DownMenu/Button {Localiz.G(menuKey)}");
        player.Run(0.2f);
    }

    /// <summary>From now on the file dialog answers with a picture of one colour.</summary>
    public static void OwnPicture(this Player player, Color color)
    {
        var path = Path.Combine(player.Phone.Folder, "picked.png");
        File.WriteAllBytes(path, Picture.Paint("Picked", 300, 200, canvas => canvas.Clear(color)).ToPng());
        player.App.Register<IPicturePicker>(new FixedPicker(path));
    }

    public static void PickAndCrop(this Driver player, string button)
    {
        player.Tap(button);
        player.Tap("ImageCropper/DoneButton");
    }

    /// <summary>From the author's own page to the form, with the genre that is offered first.</summary>
    public static void BeginStory(this Driver player)
    {
        player.Tap("MyStoriesPage/NewStoryButton");
        player.Find("GenreSelection/Selection");
        player.Tap("GenreSelection/NextButton");
    }

    public static void PassTutorial(this Driver player)
    {
        foreach (var page in Enumerable.Range(1, 12))
            player.TapSettled($"Page {page}/NextButton");
        player.WaitUntil(() => !player.IsShown("Tutorial"));
    }

    /// <summary>With the first of the gallery's portraits.</summary>
    public static void AddCharacter(this Driver player, string button, string name)
    {
        player.Tap(button);
        player.TapSettled("AddWindow/Preview");
        player.Choose("chat_gallery");
        player.Find("AvatarGallery/Common/Picture");
        player.Tap(player.Find("AvatarGallery/Common/Picture").Parent!.Parent!);
        player.Fill("AddWindow/NameInput", name);
        player.Tap("AddWindow/OkButton");
    }

    public static void Write(this Driver player, string speaker, string text)
    {
        player.Tap($"CharacterList/{speaker}");
        player.Tap("WriteButton");
        player.Fill("BigInput/Input", text);
        player.Tap("BigInput/SendButton");
    }

    /// <summary>Selects the editor's bubble at that index and taps one of the actions on it.</summary>
    public static void OnBubble(this Driver player, int index, string action)
    {
        // Bubbles take no taps while the chat scrolls to a new one.
        player.Step();
        player.WaitUntil(() => !player.Find("Conversation/Content").IgnoresInput);
        player.Tap(player.Find("Constuctor").GetAll<ReplicaView>().ElementAt(index).Node.Part("Bubble"));
        player.Tap($"EditMenu/{action}");
    }

    public static void OnBubble(this Driver player, int index, string action, string text)
    {
        player.OnBubble(index, action);
        player.Fill("ReplicaEditor/Input", text);
        player.Tap("ReplicaEditor/SaveButton");
    }

    public static void SaveAndLeave(this Driver player)
    {
        player.Tap("Constuctor/Header/SaveButton");
        player.WaitUntilLoaded("MyStoriesPage");
    }

    public static void OpenOwnStory(this Driver player, int storyId)
    {
        player.Tap($"MyStoriesPage/Story {storyId}");
        player.WaitUntilLoaded("StoryInfo");
    }

    /// <summary>Unfolds the chapter's row if need be, and taps one of its actions.</summary>
    public static void OnChapter(this Driver player, int number, string action)
    {
        if (!player.IsShown($"Chapter {number}/Menu"))
            player.Tap($"Chapter {number}/Summary");
        player.Tap($"Chapter {number}/{action}");
    }

    public static void EditChapter(this Driver player, int number)
    {
        player.OnChapter(number, "EditButton");
        player.WaitUntil(() => !player.IsShown("StoryInfo"));
    }

    /// <summary>For what pops in: a press on it while it grows may be released beside it.</summary>
    public static void TapSettled(this Driver player, string path)
    {
        player.Find(path);
        player.Run(0.2f);
        player.Tap(path);
    }

    sealed class FixedPicker(string path) : IPicturePicker
    {
        public void Pick(string title, Action<string?> picked, Action unavailable) => picked(path);
    }
}
