using Velmora.Foundation;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Menu;

/// <summary>The set-ups and looks that the menu's tests share.</summary>
static class MenuSteps
{
    public const string Date = "Dates_Merrow";
    public const string Fenwick = "Fenwick_1";
    public const string Kestrel = "Kestrel_1";

    /// <summary>A weekly book whose only chapter is for VIP readers.</summary>
    public const string Ashgrove = "Ashgrove_1";

    /// <summary>Stores a book as read up to the chapter of that index.</summary>
    public static void HasRead(this Phone phone, string bookId, int chapter, bool finished = false) =>
        phone.EditProfile(profile =>
        {
            var point = new StorySnapshot { Type = ESnapshotType.LastDialogPhrase, CurrentChapterIndex = chapter };
            profile.Books.Add(new BookLoadData(bookId) { Snapshots = [point], Finished = finished });
            profile.RecentBooks.Add(bookId);
        });

    public static void EditBook(this Phone phone, string bookId, Action<ServerBookData> change) =>
        phone.EditCatalogue(catalogue => change(catalogue.Books.Single(book => book.UniqueID == bookId)));

    public static void Escape(this Player player) => player.PressKey(Key.Escape);

    /// <summary>Presses the back key as soon as the reading screen lets go of it.</summary>
    public static void EscapeFromBook(this Player player)
    {
        player.WaitUntil(() => !GameController.instance.BookC.GetLockEscapeHandlerState());
        player.Escape();
    }

    public static void FinishChapterAndLeave(this Player player) =>
        player.ReadToChapterEnd().Tap("EndChapterWindow/SmallButtonLeft");

    /// <summary>Checks the information window's text, and closes it by that button.</summary>
    public static void Dismiss(this Player player, string textId, string button = "CloseButtonBig")
    {
        Assert.Equal(Localiz.G(textId), player.TextOf("InformationWindow/Message"));
        player.Tap($"InformationWindow/{button}");
    }

    public static string[] NamesIn(this Player player, string path) =>
        [.. player.Find(path).Children.Where(child => child.ActiveSelf).Select(child => child.Name)];
}
