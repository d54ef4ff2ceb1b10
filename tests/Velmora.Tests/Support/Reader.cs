using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Story;

namespace Velmora.Tests.Support;

/// <summary>What a player does inside a book, through real taps.</summary>
public static class Reader
{
    const int LongestChapterInTaps = 1500;

    /// <summary>On the location, clear of every plate and button.</summary>
    static readonly Vector2 OpenAir = new(0, 120);

    static BookController Book => GameController.instance.BookC;

    static int FreeEntry(DialogChoice choice, HashSet<(string Choice, int Entry)> taken)
    {
        var free = choice.Entries.Index().Where(each => each.Item.Type == EChoiceEntryType.Normal).Select(each => each.Index);
        return free.Reverse().FirstOrDefault(index => taken.Add((choice.RootTechID, index)), free.First());
    }

    extension(Player player)
    {
        public bool SeesChoice => player.IsShown("ChoiceBlock/0");

        /// <summary>The story waits for more than a tap.</summary>
        public bool IsAsked => player.SeesChoice || player.IsShown("Wardrobe") || player.IsShown("EndChapterWindow");

        /// <summary>Starts the book's current chapter, without going through the library.</summary>
        public Player OpenBook(string id)
        {
            var start = GameController.instance.MenuUI.PreBookUI;
            player.InFrame(() =>
            {
                start.Open(id, hidden: true);
                start.LoadNextChapter();
            });
            return player.WaitForBook();
        }

        /// <summary>Leaves by the home button, and comes back to the same line.</summary>
        public Player LeaveAndContinue()
        {
            player.Tap("HomeButton");
            Assert.False(UIBookInfo.Instance!.BookIsOpened);
            player.Run(3);
            return player.ContinueBook(Book.BookID);
        }

        public Player ContinueBook(string id)
        {
            var start = GameController.instance.MenuUI.PreBookUI;
            player.InFrame(() =>
            {
                start.Open(id, hidden: true);
                start.ContinueHandler();
            });
            return player.WaitForBook();
        }

        public Player WaitForBook()
        {
            var menu = GameController.instance.MenuUI;
            player.WaitUntil(() => UIBookInfo.Instance is { BookIsOpened: true } && !menu.LoadingScreenIsOpened);
            if (player.Shows(Localiz.G("UnvailableLanguageForBook")))
                player.Tap("InformationWindow/CloseButtonBig");
            return player;
        }

        /// <summary>Accepts the first look of every step and the default name, and waits for the first line.</summary>
        public Player PassIntro()
        {
            while (player.IsShown("ChooseYourLook"))
                player.Tap("ChooseYourLook/AcceptButton");
            player.Tap("TypeYourName/AcceptButton");
            player.WaitUntil(() => !player.IsShown("SubchapterDivider"));
            return player;
        }

        public void TapStory() => player.TapAt(OpenAir);

        /// <summary>
        /// Taps on until the condition holds. It takes a choice's last free entry, or another when led back to it.
        /// </summary>
        public Player ReadUntil(Func<bool> arrived)
        {
            var taken = new HashSet<(string Choice, int Entry)>();
            for (var taps = 0; !arrived(); taps++)
            {
                Assert.True(taps < LongestChapterInTaps, $"Still reading: {string.Join(" | ", player.VisibleTexts)}");
                if (player.SeesChoice && Book.CurrentChoice is { } choice)
                    player.Tap($"ChoiceBlock/{FreeEntry(choice, taken)}");
                else if (player.IsShown("Wardrobe"))
                    player.AcceptFreeOutfit();
                else
                    player.TapStory();
            }

            return player;
        }

        public Player ReadUntilText(string text) => player.ReadUntil(() => player.Shows(text));

        public Player ReadToChapterEnd() => player.ReadUntil(() => player.IsShown("EndChapterWindow"));

        void AcceptFreeOutfit()
        {
            if (player.IsShown("SelectionPanel"))
                player.Tap("SelectionPanel/Left");
            player.Tap("Wardrobe/AcceptButton");
        }
    }
}
