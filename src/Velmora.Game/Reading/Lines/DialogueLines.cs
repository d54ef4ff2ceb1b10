/*
 * Puts one line at a time on the screen. Show goes through the screen's pause to Build, which
 * settles the speaker's role, clears the previous line and shows the portrait. A new speaker
 * slides in first, and ShowBlocks runs on arrival; otherwise it runs at once. It turns on the
 * blocks for the role, writes the name, and either shows a question whole or gives the text to the
 * typewriter on a plate that fits. CurChID remembers the last speaker between lines.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>One phrase of the story.</summary>
/// <param name="Name">The speaker's name as plain text.</param>
/// <param name="Text">Markup.</param>
/// <param name="IsQuestion">The phrase stands above the entries of a choice.</param>
sealed record Line(string Name, AJMetaCharacterData Speaker, EChEmotion Emotion, string Text, bool IsQuestion);

/// <summary>Shows a line: the speaker's portrait and name, a plate of the right size, and the text being typed.</summary>
sealed class DialogueLines(UIBookInfo screen)
{
    /// <summary>
    /// From smallest to largest, in step with LineText.PlateFor: 0 is the small plate and
    /// LargestPlate, 3, the huge one.
    /// </summary>
    static readonly string[] PlateNames = ["BackgroundSmall", "BackgroundMedium", "BackgroundBig", "BackgroundHuge"];

    readonly Typewriter typewriter = new(screen);
    readonly SlideIn slideIn = new(screen);
    string CurChID = "";

    enum Role
    {
        Narrator,
        Hero,
        Other,
    }

    /// <summary>The next line that is not a question says that the reader's karma has decided something.</summary>
    public bool ApplyKarmaNoticeToNextDialogFrag { get; set; }

    ScreenTree Tree => screen.Tree;
    AJLinkerMeta Meta => screen.Meta;

    /// <param name="shown">Runs once the speaker has arrived and the plate is up.</param>
    public void Show(Line line, Action? shown)
    {
        // Stopped and not finished, because finishing would report the arrival and bring up the
        // blocks of the line being replaced.
        slideIn.Stop();
        screen.Pause.After(() => Build(line, shown));
    }

    /// <summary>Completes the slide-in and the typing, and tells whether either was under way.</summary>
    public bool Complete()
    {
        // The order matters: finishing the slide runs ShowBlocks, which may start the typing, and
        // that is then finished too. The typewriter stands first in the return because || would
        // skip it after a slide.
        var wasSliding = slideIn.Finish();
        return typewriter.Finish() || wasSliding;
    }

    public void HideDialogueFragments()
    {
        slideIn.Stop();
        typewriter.Finish();
        Node[] parts = [Tree.ContinueHandlerWrapper, Tree.MainHeroBlockTF, Tree.SecondHeroBlockTF, Tree.TellerBlockTF];
        foreach (var part in parts.Concat(Tree.PortraitRoots))
            part.SetActive(false);
    }

    Role RoleOf(Line line)
    {
        var id = line.Speaker.BaseNameInAtlas;
        // Tested first, so the hero keeps his role and portrait in a question as well.
        if (id == screen.DC.GetMainPersonID())
            return Role.Hero;

        // Entries hang under the hero's block, so nobody else's block can carry a question.
        return id == AJMetaCharacterData.Narrator || line.IsQuestion ? Role.Narrator : Role.Other;
    }

    void Build(Line line, Action? shown)
    {
        var role = RoleOf(line);
        // Compared before CurChID is overwritten on the next line.
        var isNewSpeaker = CurChID != line.Speaker.BaseNameInAtlas;
        // The role counts here, not the speaker: after a narrator's line, or a question that
        // another character asks, the narrator is stored. That character's next line therefore
        // slides in again.
        CurChID = role == Role.Narrator ? AJMetaCharacterData.Narrator : line.Speaker.BaseNameInAtlas;
        HideDialogueFragments();
        Tree.ContinueHandlerWrapper.SetActive(true);
        var frame = role == Role.Narrator ? null : ShowPortrait(line, onLeft: role == Role.Hero);
        // While AIReader is working there is no slide, and the blocks come up at once.
        if (frame is not null && isNewSpeaker && !AIReader.instance.Working)
            slideIn.Start(frame, role == Role.Hero ? -1 : 1, () => ShowBlocks(line, role, shown));
        else
            ShowBlocks(line, role, shown);
    }

    Node ShowPortrait(Line line, bool onLeft)
    {
        var root = onLeft ? Tree.MainCharacterRoot : Tree.SecondCharacterRoot;
        var frame = root["5Agnle"];
        root.SetActive(true);
        frame.Get<Image>("Emotion5Angle").Sprite = screen.Skin.EmotionPlate(line.Emotion);
        screen.Portraits.Fill(frame["Character"], line.Speaker, line.Emotion);
        screen.Location.SetDynamicLocationBaseOffset(onLeft);
        if (onLeft && !line.IsQuestion)
            screen.ShiftMainHeroRolBlocPosition(0);
        return frame;
    }

    void ShowBlocks(Line line, Role role, Action? shown)
    {
        var text = LineText.Prepare(line.Text, Meta);
        // The hero's block also carries questions that he does not ask, with his name block left
        // off.
        Tree.MainHeroBlockTF.SetActive(role == Role.Hero || line.IsQuestion);
        Tree.MainHeroTextBlockTF.SetActive(!line.IsQuestion);
        Tree.MainHeroChoiceBlockTF.SetActive(line.IsQuestion);
        Tree.CardBackObject?.SetActive(line.IsQuestion && text.Length == 0);
        Tree.MainHeroBlockTF["CharacterNameBlock"].SetActive(role == Role.Hero && text.Length > 0);
        Tree.SecondHeroBlockTF.SetActive(role == Role.Other);
        Tree.TellerBlockTF.SetActive(role == Role.Narrator && !line.IsQuestion);

        if (role != Role.Narrator)
            ShowName(role == Role.Hero ? Tree.MainHeroNameLabel : Tree.SecondHeroNameLabel, line);
        if (line.IsQuestion)
            ShowQuestion(text);
        else if (role == Role.Narrator)
            FillFlexibleTextBlock(text, Tree.TellerTextLabel, Tree.TellerBlockTF);
        else if (role == Role.Hero)
            FillFlexibleTextBlock(text, Tree.MainHeroSimpleTextLabel, Tree.MainHeroTextBlockTF["Backgrounds"]);
        else
            FillFlexibleTextBlock(text, Tree.SecondHeroTextLabel, Tree.SecondHeroBlockTF["Backgrounds"]);

        // Runs before AIReader is told of the line. A question calls this too but is not reported
        // there.
        shown?.Invoke();
        if (!line.IsQuestion)
            AIReader.instance.DFHasBeenShownHandler();
    }

    void ShowName(Label label, Line line)
    {
        // A typed name is kept as it is, while SpeakerName would cut digits and hyphens: "Max-7"
        // would become "Max". Both are plain text, so they are escaped before Prepare, which takes
        // markup.
        var isTyped = line.Speaker.BaseNameInAtlas == AJMetaCharacterData.MainHero;
        var name = isTyped ? line.Name : LineText.SpeakerName(line.Name);
        label.Text = LineText.Prepare(Markup.Escape(name), Meta);
    }

    /// <summary>A question appears whole. Without one the choice is about a card, which takes the hero's place.</summary>
    void ShowQuestion(string text)
    {
        var label = Tree.MainHeroChoiceTextLabel;
        label.Text = text;
        label.UseFontSize(Meta.UITextBlockFontSize);
        label.Node.SetActive(text.Length > 0);
        Tree.MainHeroChoiceBlockTF["TextBackground"].SetActive(text.Length > 0);
        // Build has already shown the hero's portrait by now, so it has to be hidden again.
        if (text.Length == 0)
            Tree.MainCharacterRoot.SetActive(false);
    }

    void FillFlexibleTextBlock(string text, Label label, Node platesParent)
    {
        // The flag is used up by the first text that gets here. Questions take another path and
        // leave it set.
        var notice = ApplyKarmaNoticeToNextDialogFrag ? Localiz.G("ReputationAffectExplanation") + "\n\n" : "";
        ApplyKarmaNoticeToNextDialogFrag = false;

        var plates = PlateNames.Select(platesParent.Find).OfType<Node>().ToList();
        // The notice adds lines that PlateFor does not measure, so it takes the largest plate
        // outright.
        var size = notice.Length > 0 ? LineText.LargestPlate : LineText.PlateFor(text, Meta);
        // Takes the plate at the wanted size, or the last one there is: size 3 in a block with two
        // plates gives the second. Missing names close up, so with no medium plate size 1 means
        // the big one. It throws only when the block has none.
        var plate = plates.Take(size + 1).LastOrDefault() ?? throw new MissingPartException($"{platesParent.Path} has no plate.");
        plates.ForEach(each => each.SetActive(each == plate));

        label.UseFontSize(Meta.UITextBlockFontSize);
        label.Alignment = Align.Center;
        // Centred on the plate, then moved by half the offset and shortened by all of it: an
        // offset of 20 on a plate 200 high leaves a label of 180, moved by 10, so the whole gap
        // lies at one end.
        label.Node.WorldPosition = plate.WorldRect.Center;
        label.Node.LocalPosition += new Vector2(0, Meta.UITextPlateOffset / 2f);
        label.Node.Height = plate.Height - Meta.UITextPlateOffset;

        var paintedStart = Meta.UIPaintFirstLetterInRedException ? 2 : 0;
        // The notice is counted without its tags: 40 visible characters give 40, or 42 in a book
        // that paints the first letter.
        typewriter.PlayText(label, notice + text, Markup.Strip(notice).Length + paintedStart);
        if (AIReader.instance.Working)
            typewriter.Finish();
    }
}
