/*
 * Drives the reading screen through a headless player and checks how a line of story is shown: its
 * plate, colouring, typing, the sliding frame of its speaker, and the pauses, dividers, notices
 * and meters around it. The first two theories call LineText directly; the rest start from Read,
 * which leaves the player on the script's first line. From there a test either reads on through
 * the script or uses Say to show a line outside it. Time passes only through the player's steps,
 * runs and waits, so the order of those calls is part of what is tested.
 */
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Support;
using static Velmora.Tests.Reading.ScreenRig;

namespace Velmora.Tests.Reading;

public class LineTests
{
    /// <summary>
    /// Spelled exactly as the screen's node is named, because Find looks the frame up by this path.
    /// </summary>
    const string GuardFrame = "TopAndCharacter/SecondRoleBlock/5Agnle";

    /// <summary>
    /// Ten sentences of 15 characters with nine spaces between them make 159 characters.
    /// </summary>
    static readonly string LongLine = string.Join(' ', Enumerable.Repeat("The lamp turns.", 10));

    /// <summary>
    /// The limits are scaled by book before they are compared: the rows put 100 at 80 for Fenwick_1
    /// and at 90 for Kestrel_1. A length equal to the scaled limit already takes the next plate,
    /// and 240, which is the last limit of 300 scaled, gives 3, one past the last index.
    /// </summary>
    [Theory]
    [InlineData("Fenwick_1", 79, 0)]
    [InlineData("Fenwick_1", 80, 1)]
    [InlineData("Kestrel_1", 89, 0)]
    [InlineData("Kestrel_1", 90, 1)]
    [InlineData("Fenwick_1", 239, 2)]
    [InlineData("Fenwick_1", 240, 3)]
    public void ALineTakesTheFirstPlateWhoseLimitItIsUnder(string book, int length, int plate) => Assert.Equal(
        plate, LineText.PlateFor(new string('a', length),
            new AJLinkerMeta { UniqueID = book, UITextPlateLimits = [100, 200, 300] }));

    /// <summary>
    /// Only colour tags are stripped; others such as italics stay, and the paint goes inside them.
    /// The initial may be two UTF-16 units, as in the candle row, or the whole escape &lt;lt&gt;. A
    /// text of a single letter is left unpainted.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff351aff>Run</color>, <color=red>now</color>", false, "Run, now")]
    [InlineData("Run", true, "<color=#e85959>R</color>un")]
    [InlineData("<i>Run</i>", true, "<i><color=#e85959>R</color>un</i>")]
    [InlineData("\U0001F56Frun", true, "<color=#e85959>\U0001F56F</color>run")]
    [InlineData("<lt>3 you", true, "<color=#e85959><lt></color>3 you")]
    [InlineData("R", true, "R")]
    public void AuthorsColoursGoAndThePaintedInitialIsAWholeCharacter(string text, bool paints, string expected) =>
        Assert.Equal(expected, LineText.Prepare(text, new AJLinkerMeta { UIPaintFirstLetterInRedException = paints }));

    [Fact]
    public void ANewSpeakerSlidesInFromTheirSideAndTheSameOneOnlyChangesFace()
    {
        using var player = Read("Hello.");

        player.Say(Guard, "Halt!");
        var frame = player.Find(GuardFrame);
        // Say runs one frame, so the slide has only begun: the frame is still far to the right and
        // small, and the text waits for it to arrive.
        Assert.True(frame.AnchoredPosition.X > 200 && frame.Scale.X < 0.7f && !player.Shows("Halt!"));
        player.WaitForText("Halt!");
        Assert.Equal((Vector2.Zero, Vector2.One, "Guard"), (frame.AnchoredPosition, frame.Scale, player.TextOf("Name")));

        // The guard is already in place, so the new text must be there within the same frame, with
        // no wait.
        player.Say(Guard, "I said halt!", EChEmotion.Angry);
        Assert.True(player.Shows("I said halt!"));
        Assert.Equal(["Guard_Base", "Guard_Emotions_Angry", "Guard_0"], player.Layers(GuardFrame + "/Character"));
        Assert.Equal("Angry", frame.Get<Image>("Emotion5Angle").Sprite!.Name);

        player.Say(Hero, "No.");
        // The hero comes from the left, hence the negative offset, and the other speaker's frame
        // goes at once.
        Assert.True(player.Find("MainHeroRolBlock/5Agnle").AnchoredPosition.X < -200 && !player.IsShown(GuardFrame));
    }

    [Fact]
    public void ALineThatInterruptsASlideInLeavesTheFrameAtRestAndNothingToFinish()
    {
        using var player = Read("Hello.");

        player.Say(Guard, "Halt!");
        // This arrives while the first slide is still under way. The frame must end at rest with
        // the second text, and the final check makes sure that no unfinished building of the first
        // line remains for a later tap to complete.
        player.Say(Guard, "Oh.");
        player.Run(0.5f);

        Assert.Equal((Vector2.Zero, "Oh."), (player.Find(GuardFrame).AnchoredPosition, player.TextOf("SecondRoleBlock/Text")));
        Assert.False(View.CheckFinalizationBuildingDialogFrag());
    }

    /// <summary>
    /// The plain text is 165 characters. The rig's limits of 90, 150, 230 and 400 shrink to 72,
    /// 120, 184 and 320 for this book, so the line lands on plate 2, the big background.
    /// </summary>
    [Fact]
    public void TextIsTypedWithoutReflowingAndATapFinishesItWithoutMovingOn()
    {
        using var player = Read($"Hello.\n<b>Look:</b> {LongLine}\nLater.").ReadUntilText("Look");
        var label = player.Find("TellerBlock/Text").Get<Label>();
        var (lines, typed) = (label.LineCount, label.VisibleCharacters);

        player.Step(6);
        // Six frames reveal 30 characters, five a frame. The line count is the same before and
        // after because the whole text is laid out from the start and only its visible part grows.
        Assert.Equal((lines, typed + 30), (label.LineCount, label.VisibleCharacters));
        Assert.True(player.IsShown("TellerBlock/BackgroundBig"));

        player.TapStory();
        Assert.True(label.VisibleCharacters >= label.PlainText.Length && player.Shows("Look: The lamp"));
    }

    /// <summary>
    /// Each candle takes two UTF-16 units, so a plain pace of five units would stop in the middle
    /// of the third one. The first hidden unit must therefore be a high surrogate at each stop. The
    /// loop ends once the text is complete, which keeps the index in range.
    /// </summary>
    [Fact]
    public void TheTypewriterNeverStopsInsideACharacter()
    {
        using var player = Read("Hello.");
        player.Say(Narrator, string.Concat(Enumerable.Repeat("\U0001F56F", 30)));
        var label = player.Find("TellerBlock/Text").Get<Label>();

        for (; label.VisibleCharacters < label.PlainText.Length; player.Step())
            Assert.True(char.IsHighSurrogate(label.PlainText[label.VisibleCharacters]));
    }

    [Fact]
    public void AKarmaConditionPutsItsNoticeOnTheNextLineOnly()
    {
        // Both exits lead to the same line, so it is reached however the condition turns out, and
        // the notice comes from the condition itself.
        using var player = Read("Hello.\n? Currency.Renown < 3 -> low low\n@low They stare.\nThey leave.");

        player.ReadUntilText("They stare.");
        Assert.StartsWith("Your reputation", player.TextOf("TellerBlock/Text"));
        Assert.True(player.IsShown("BackgroundHuge"));
        // The exact match proves that the notice was used up by the line before.
        Assert.Equal("They leave.", player.ReadUntilText("They leave.").TextOf("TellerBlock/Text"));
    }

    [Fact]
    public void ANewPlaceHoldsTheLineBackUntilItsPauseEndsOrATapSkipsIt()
    {
        using var player = Read("Hello.\n> Location.loc = 2;\nHarbour.\n> Location.loc = 3;\nTower.");

        // Counting starts in the frame where the old line disappears. The pause therefore ends
        // between 1.4 and 1.7 seconds later.
        player.ReadUntil(() => !player.Shows("Hello.")).Run(1.4f);
        Assert.False(player.Shows("Harbour."));
        player.Run(0.3f);
        Assert.True(player.Shows("Harbour."));

        player.ReadUntil(() => !player.Shows("Harbour.")).TapStory();
        Assert.True(player.Shows("Tower."));
    }

    [Fact]
    public void TheDividerLocksTheBackKeyUntilItHasFaded()
    {
        using var player = Read("Hello.\n# Harbour\nAt sea.");

        player.ReadUntil(() => player.IsShown("SubchapterDivider")).PressKey(Key.Escape);
        Assert.True(View.BookIsOpened);

        player.WaitForText("At sea.");
        player.PressKey(Key.Escape);
        Assert.False(View.BookIsOpened);
    }

    [Theory]
    [InlineData("> Location.loc = 2;")]
    [InlineData("# Harbour")]
    public void ALineThatWasOnItsWayIsThereWhenTheReaderComesBack(string change)
    {
        using var player = Read($"Hello.\n{change}\nAt sea.\nLand!");

        player.ReadUntil(() => !player.Shows("Hello.")).InFrame(() => Book.CloseBook(forced: true));
        // Three seconds give anything still scheduled by the closed book time to fire; a divider
        // appearing now would belong to a book that is no longer open.
        player.Run(3);
        Assert.False(player.IsShown("SubchapterDivider"));

        player.ContinueBook(BookId).WaitForText("At sea.");
        // Reading on shows that the restored line did not leave the story stuck.
        player.ReadUntilText("Land!");
    }

    [Fact]
    public void ASpeakerWhoWasSlidingInHasArrivedWhenTheReaderComesBack()
    {
        using var player = Read("Hello.");

        player.Say(Guard, "Halt!");
        player.LeaveAndContinue();

        Assert.Equal((Vector2.Zero, "Halt!"), (player.Find(GuardFrame).AnchoredPosition, player.TextOf("SecondRoleBlock/Text")));
    }

    [Fact]
    public void ADividerLeftBehindDoesNotPushAStoryThatIsEnteredAfresh()
    {
        using var player = Read("Hello.\nStill here.\n# Harbour\nAt sea.");

        player.ReadUntil(() => player.IsShown("SubchapterDivider")).InFrame(() => Book.CloseBook(forced: true));
        // OpenBook starts the story over, unlike ContinueBook. A leftover divider would move it
        // past its first line within these four seconds, or keep the back key locked.
        player.OpenBook(BookId).Run(4);

        Assert.True(player.Shows("Hello.") && !View.LockEscapeHandlerState);
    }

    [Fact]
    public void ChangesOfTheBooksCurrenciesPopUpStackAndMoveTheKarmaMeter()
    {
        using var player = Read("""
            Hello.
            > Currency.Wit += 2; Currency.Renown += 4; Currency.Wit -= 1; Remember.Kind = true;
            Known.
            > Currency.Renown += 1;
            Famous.
            """);
        var (meter, states) = (View.KarmaInfo!.KarmaImg, View.KarmaInfo.States);
        Assert.Same(states[0], meter.Sprite);

        var popups = player.ReadUntilText("Known.").FindAll("IncreaseResources(Clone)").ToList();
        // Each change gets its own popup in script order, 40 units apart, even when one currency
        // changes twice. The remembered fact gets no popup but a warning block.
        Assert.Equal([("+2", -220), ("+4", -180), ("-1", -140)],
            popups.Select(each => (each.Get<Label>("Value").Text, each.AnchoredPosition.Y)));
        // Wit ends at 2 - 1 = 1. Renown 4 equals the rig's good border and still shows the middle
        // state; the later 5 passes it.
        Assert.Equal(("1", "4", states[1]), (player.TextOf("res_wit"), player.TextOf("dynamic"), meter.Sprite));

        player.Run(3.2f);
        Assert.True(!player.IsShown("IncreaseResources(Clone)") && player.IsShown("WarningBlock"));
        player.Run(2);
        Assert.False(player.IsShown("WarningBlock"));

        player.ReadUntilText("Famous.");
        Assert.Same(states[2], meter.Sprite);
    }

    [Fact]
    public void ASecondNoticeReplacesTheFirstAndGetsItsOwnTwoSeconds()
    {
        using var player = Read("Hello.");
        foreach (var text in new[] { "Saved", "Loaded" })
        {
            player.InFrame(() => Book.UIC.ShowAdditionalInfo(text));
            // The second notice is checked 3.6 seconds after the first was shown. Had the first
            // one's timer survived, it would have hidden the second after 0.2 seconds.
            player.Run(1.8f);
            Assert.True(player.Shows(text));
        }

        player.Run(0.3f);
        Assert.False(player.IsShown("Notification"));
    }

    [Fact]
    public void HoldingTheEyeHidesTheTextUntilItIsLetGo()
    {
        using var player = Read("Hello.");

        player.PressAt(player.Find("ViewContextButton").WorldPosition);
        Assert.False(player.Shows("Hello."));
        player.Release();
        Assert.True(player.Shows("Hello."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeyEEndsTheBookOnlyForTesters(bool testers)
    {
        using var player = Read("Hello.", prepare: phone => phone.Options = phone.Options with { Testers = testers });

        player.PressKey(Key.E);

        Assert.Equal(testers, player.IsShown("EndChapterWindow"));
    }

    [Fact]
    public void MusicSwitchedOffInsideABookFallsSilentAtOnce()
    {
        using var player = Read("> Music.Fear = true;\nHello.");
        // The music must have reached full volume first, or the silence below would prove nothing.
        player.WaitUntil(() => Book.Sound.MusicAudioS.Volume == 1);

        player.Tap("BottomPanel/SettingsButton");
        player.Tap("MusicSwitch");
        player.Tap("SettingsScreen/AcceptButton");

        // No time is run after the last tap, so a gradual fade would fail here. The sound of the
        // location has its own source and stays on.
        Assert.Equal((0, 1), (Book.Sound.MusicAudioS.Volume, Book.Sound.LocationIdleAudioS.Volume));
    }
}
