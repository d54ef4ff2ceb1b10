using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Wires the buttons around the story. Each window wires its own.</summary>
static class ScreenButtons
{
    static GameController Game => GameController.instance;

    public static void AssignHandlers(ScreenTree tree, BookController book, BookSkin skin)
    {
        // The whole reading area, whatever the screen's shape: a catcher of the template's 515 x 850 left strips of the picture
        // where a tap did nothing, a fifth of a tablet's width and the band below the plates.
        tree.ContinueHandlerWrapper.Stretch().OnTap(book.Continue);
        WireHome(tree.HomeButton, book, skin);
        tree.Root.FindDescendant("GalleryButton")?.OnPush(() => CardsController.instance.ShowCollection());
        tree.Root.FindDescendant("SettingsButton")?.OnPush(() => Game.MenuUI.OpenSettingsScreen());
        tree.Root.FindDescendant("RestartButton")?.OnPush(() => Game.MenuUI.PreBookUI.AgainButton());
        foreach (var (index, plus) in tree.PremiumResPlate.Children.Where(child => child.Name == "plus_icon").Index())
        {
            var wrapper = SharedTemplates.OpenShopInBookWrapper();
            plus.Add(wrapper);
            wrapper.OnTap(() => book.OpenShop(index == 0 ? EShopSection.Energy : EShopSection.Diamonds));
        }
    }

    static void WireHome(Node home, BookController book, BookSkin skin)
    {
        if (GameController.IsItSeparateVersion)
        {
            home.SetActive(false);
            return;
        }

        var states = skin.States("/Others/HomeButton/home_btn_", ["idle", "pressed", "released"]);
        var press = home.GetOrAdd<Button3States>();
        (press.IdleState, press.PressedState, press.ReleasedState) = (states[0], states[1], states[2]);
        home.SetSprite(states[0]);
        home.AnchoredPosition += new Vector2(-0.5f, 0.2f);
        home.OnTap(() =>
        {
            if (GameController.AllowSkipChapterByHomeButton && GameController.BuildForTesters)
            {
                book.EndCurrentChapter();
                return;
            }

            book.CloseBook(forced: true);
            SoundC.Play(GameSoundE.M_CloseOrReturnClick);
        });
    }
}
