/*
 * Reads chapters as a player would and checks the book screen: names and looks that outlive a
 * relaunch, texts and widgets that fit, the switch to another book, and taps on the picture. Most
 * tests open a book, pass its intro and read until a text or widget appears. The layout tests
 * share one check, which uses the list of widgets that must not overlap, and they run it on
 * several screen shapes because each shape lays the book out differently.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Reading;
using Velmora.Tests.Reading;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class ReadingJourneys
{
    /// <summary>Whichever of these are shown together must keep clear of each other.</summary>
    static readonly string[] SeparateWidgets =
    [
        "TopAndCharacter/HomeButton", "PremiumResPlate", "RubyButton", "WarningBlock", "res_insight", "dynamic",
        "ResourcesPlate", "BottomPanel",
        "BackgroundSmall", "BackgroundMedium", "BackgroundBig", "TextBackground", "ChoiceWith2Lines", "ChoiceWith3Lines",
        "ChoiceWith4Lines", "reward", "1Variant", "2Variant", "3Variant", "AcceptButton", "Wardrobe/TextBlock",
    ];

    /// <summary>
    /// The first name contains markup that must be shown as typed; the second mixes an emoji, an e
    /// with a combining accent and right-to-left Hebrew.
    /// </summary>
    [Theory]
    [InlineData("<b>Eve-2</b>")]
    [InlineData("Mia 🙂 e\u0301 שלום")]
    public void TheLookAndTheTypedNameSurviveARelaunch(string name)
    {
        // The character's layers in the order expected, as they follow from variants 2, 3 and 2
        // chosen below.
        string[] look = ["MainFemale_Dark_Base", "MainFemale_Dark_Emotions_Surprised", "MainFemale_0", "MainFemale_Dark_Hair2"];
        using var player = Player.OnMainScreen(phone => phone.Options = phone.Options with { Testers = true });
        player.Tap("Fenwick_1");
        player.Tap("StartFirstChapter");
        player.WaitForBook();

        foreach (var (title, variant) in new[] { ("Who will you be?", 2), ("Choose your look", 3), ("Choose your hair", 2) })
        {
            player.WaitForText(title);
            player.Tap($"ChooseYourLook/{variant}Variant");
            player.Tap("ChooseYourLook/AcceptButton");
        }

        Assert.Equal("Wren", player.TextOf("TypeYourName/Placeholder"));
        player.Fill("TypeYourName/InputField", name);
        // A key pressed after the name is filled in, with the testers' option on, must not alter
        // it: the later checks expect the name unchanged.
        player.PressKey(Key.E);
        player.PassIntro().ReadUntilText($"Dear {name},").ReadUntil(() => player.IsShown("MainHeroBlock"));

        // A new launch on the same phone has only the stored profile to take the name and the look
        // from.
        var again = player.Phone.Play().ContinueBook("Fenwick_1");
        Assert.Equal(name, again.TextOf("MainHeroBlock/Name"));
        Assert.Empty(again.TextProblems());
        Assert.Equal(look, again.Layers("MainHeroRolBlock/Character"));
    }

    [Fact]
    public void APastedNameIsCutToTheLongestNameAndShowsWholeInTheSpeakersPlate()
    {
        // 23 copies of 22 characters make 506, cut to exactly 500, with Latin and Cyrillic letters
        // mixed.
        var paste = string.Concat(Enumerable.Repeat("Wrenna-Lisbeth Ёлкина ", 23))[..500];
        using var player = Player.OnMainScreen();
        player.App.Get<IClipboard>().Text = paste;
        player.OpenBook("Fenwick_1");
        while (player.IsShown("ChooseYourLook"))
            player.Tap("ChooseYourLook/AcceptButton");

        player.Tap("TypeYourName/InputField");
        player.PressKey(Key.V, KeyModifiers.Command);
        player.PassIntro().ReadUntil(() => player.IsShown("MainHeroBlock"));

        // The expected name is the start of the paste, so the field must cut the end and change
        // nothing else.
        var name = paste[..WindowTemplates.LongestName];
        Assert.Equal(name, player.TextOf("MainHeroBlock/Name"));
        Assert.Equal([], player.TextProblems());
        Assert.Equal(name, player.Phone.Play().ContinueBook("Fenwick_1").TextOf("MainHeroBlock/Name"));
    }

    /// <summary>
    /// Each of the three books is read on all three screen shapes, with the languages spread over
    /// the nine cases instead of multiplied into them.
    /// </summary>
    [Theory]
    [InlineData("Fenwick_1", 1080, 1920, SystemLanguage.German)]
    [InlineData("Fenwick_1", 1080, 2340, SystemLanguage.Russian)]
    [InlineData("Fenwick_1", 1536, 2048, SystemLanguage.Polish)]
    [InlineData("Kestrel_1", 1080, 1920, SystemLanguage.Russian)]
    [InlineData("Kestrel_1", 1080, 2340, SystemLanguage.French)]
    [InlineData("Kestrel_1", 1536, 2048, SystemLanguage.Spanish)]
    [InlineData("Brisa_1", 1080, 1920, SystemLanguage.French)]
    [InlineData("Brisa_1", 1080, 2340, SystemLanguage.English)]
    [InlineData("Brisa_1", 1536, 2048, SystemLanguage.Russian)]
    public void AChapterReadsThroughWithNothingOverlappingOrCutOff(string book, int width, int height, SystemLanguage language)
    {
        using var player = Player.OnMainScreen(
            phone => phone.Options = phone.Options with { Screen = new(width, height), Language = language });

        CheckScreen(player.OpenBook(book));
        var seen = new HashSet<string>();
        // The condition runs the layout check as a side effect. A screen is checked when its
        // combined texts have not been seen before, which saves repeated work while nothing
        // changes, and the end window is checked before the reading stops.
        player.PassIntro().ReadUntil(() =>
        {
            if (seen.Add(string.Concat(player.VisibleTexts)))
                CheckScreen(player);
            return player.IsShown("EndChapterWindow");
        });
    }

    [Fact]
    public void AnotherBookReplacesTheScreenAndThePlusesOpenTheShopOverIt()
    {
        using var player = Player.OnMainScreen().OpenBook("Thornby_1").PassIntro();
        // Kept so that the test can ask whether the first book's screen is gone once the second
        // has opened.
        var first = UIBookInfo.Instance!;

        player.Tap("HomeButton");
        player.OpenBook("Kestrel_1").PassIntro();
        Assert.Equal((false, "UI_Kestrel_1(Clone)"), (first.IsAlive, UIBookInfo.Instance!.RootTF.Name));

        // The line is compared after the shop closes, to show that the tap on the plus did not
        // also move the story on.
        var line = player.TextOf("TellerBlock/Text");
        player.Tap("PremiumResPlate/plus_icon");
        player.Find("diamonds.pack.1");
        player.PressKey(Key.Escape);
        Assert.Equal(line, player.WaitForBook().TextOf("TellerBlock/Text"));
    }

    [Fact]
    public void AOneBookEditionHasNoWayHomeAndAdvertisesTheFullGame()
    {
        using var player = Player.OnMainScreen(
            phone => phone.Options = phone.Options with { AppId = Edition.OneBookAppId + ".Brisa_1" });
        player.OpenBook("Brisa_1").PassIntro();
        Assert.False(player.IsShown("TopAndCharacter/HomeButton"));

        CheckScreen(player.ReadToChapterEnd());
        Assert.False(player.IsShown("EndChapterWindow/SmallButtonLeft"));
        player.Tap("FreeVersionBanner/Button");
        Assert.Single(player.Phone.OpenedLinks);

        player.Tap("ContinueButtonRight");
        player.Tap("StandInAd/ContinueButton");
        player.WaitForBook();
        // The reader goes straight on to chapter 2, and the menu at the bottom is not shown on the
        // way.
        Assert.Equal((2, false), (GameController.instance.BookC.GetCurrentChapterN(), player.IsShown("BottomMenu")));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1536, 2048)]
    public void ATapAnywhereOnThePictureMovesTheStoryOn(int width, int height)
    {
        using var player = Player.OnMainScreen(phone => phone.Options = phone.Options with { Screen = new(width, height) });
        player.OpenBook("Fenwick_1").PassIntro().ReadUntilText("Mind the last step");
        player.Run(1);

        // Canvas coordinates have their origin in the centre, so the screen runs from minus half
        // to plus half on both axes.
        var half = player.App.Screen.CanvasSize / 2;
        // The two bars have controls of their own, so points inside them are exempt.
        Node[] bars = [player.Find("TopAndCharacter/Root/TopBlock"), player.Find("TopAndCharacter/Root/BottomPanel")];
        // Probes a grid of 19 by 31 points from edge to edge, 2 units inside the border: step 0
        // gives -half.X + 2 and step 18 gives half.X - 2. A point is dead when it hits nothing or
        // something other than the continue handler, and its description names what was in the
        // way.
        var dead =
            from x in Enumerable.Range(0, 19).Select(step => -half.X + 2 + step * (2 * half.X - 4) / 18)
            from y in Enumerable.Range(0, 31).Select(step => -half.Y + 2 + step * (2 * half.Y - 4) / 30)
            let node = player.App.Pointer.NodeAt(new Vector2(x, y))
            where node?.Name != "ContinueHandlerWrapper" && !bars.Any(bar => node?.IsWithin(bar) == true)
            select $"({x:0}, {y:0}): {node?.Path ?? "nothing"}";
        Assert.Empty(dead);

        // Taps 4 units from the left edge, well away from the text, must carry the story to the
        // next line.
        player.TapAt(new Vector2(-half.X + 4, 0));
        player.TapAt(new Vector2(-half.X + 4, 0));
        player.WaitForText("Missing.");
    }

    /// <summary>
    /// Reports texts with problems, widgets that leave the screen and widgets that overlap, for
    /// whatever is shown at the moment of the call.
    /// </summary>
    static void CheckScreen(Player player)
    {
        var screen = player.Root.Rect;
        var shown = SeparateWidgets.SelectMany(player.FindAll).ToList();
        Assert.Empty(player.TextProblems());
        // With both opposite corners inside the screen, the whole rectangle is inside.
        Assert.DoesNotContain(shown, widget => !screen.Contains(widget.WorldRect.Min) || !screen.Contains(widget.WorldRect.Max));
        // Each widget is compared with those after it in the list, so a pair is reported once and
        // no widget is compared with itself.
        Assert.Empty(
            from one in shown.Index()
            from other in shown.Skip(one.Index + 1)
            where one.Item.WorldRect.Overlaps(other.WorldRect)
            select $"{one.Item.Name} over {other.Name}");
    }
}
