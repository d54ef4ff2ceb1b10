/*
 * Leads the reader through the look steps and the naming of the hero, driven by button presses.
 * Begin clears the stage, and ShowChooseYourLook opens a step or passes over it when it has no
 * variants. Each pick goes at once into screen.Portraits.Look, which holds the look until it is
 * saved. Accepting leads to the next step, after Clothes to the name window, and from there
 * through the subchapter divider to FinishIntroMode, which saves the look, restores the stage and
 * lets the book go on.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Before a book's first line: the reader picks the hero's look step by step, then names the hero.</summary>
sealed class LookIntro
{
    const string GenderVariable = "General.Gender";

    readonly UIBookInfo screen;
    readonly Node lookWindow;
    readonly Node nameWindow;
    readonly Previews previews;
    /// <summary>
    /// The frames' places as first laid out, taken once because each step moves the frames.
    /// </summary>
    readonly Vector2[] ChooseLookPentagonsLP;

    /// <summary>What the intro has cleared off the stage, to be put back after it.</summary>
    readonly List<Node> setAside = [];
    ChooseLookModeE ChooseLookMode;

    public LookIntro(UIBookInfo screen)
    {
        this.screen = screen;
        (lookWindow, nameWindow) = (screen.Tree.ChooseYourLookTF, screen.Tree.TypeYourNameTF);
        previews = new Previews(lookWindow);
        ChooseLookPentagonsLP = [.. previews.Frames.Select(frame => frame.AnchoredPosition)];
        previews.OnPick(ChooseLookWithN);
        lookWindow["AcceptButton"].OnPush(AcceptChoosingLook);
        nameWindow["AcceptButton"].OnPush(AcceptNameHandler);
        NameField.Submitted += _ => AcceptNameHandler();
    }

    BookController Book => screen.DC;
    AJLinkerMeta Meta => screen.Meta;
    InputField NameField => nameWindow.Get<InputField>("InputParent/InputField");

    /// <summary>A book with two genders names both heroes in one text: "Ellis,Wren".</summary>
    public static string DefaultName(string names, bool byGender, int gender) =>
        byGender ? names.Split(',').ElementAtOrDefault(gender) ?? names : names;

    public void Begin()
    {
        screen.LockEscapeHandlerState = true;
        screen.Portraits.Look = default;
        screen.Tree.HideAllWindows();
        screen.Lines.HideDialogueFragments();
        // The location stays, as the intro plays in front of it. Only nodes still active at this
        // point are remembered, so whatever the two Hide calls above have put away is not switched
        // on again by End.
        var stage = screen.Tree.Stage.Children.Where(child => child != screen.Tree.Location);
        setAside.AddRange(stage.Append(screen.Tree.Texts).Where(node => node.ActiveSelf));
        setAside.ForEach(node => node.SetActive(false));
        screen.ChangleLocation(Book.GetIntroLocation(), intro: true);
    }

    /// <summary>Puts the stage back, whether or not the intro was finished.</summary>
    public void End()
    {
        // Calling this again is harmless, since the list is empty after the first time.
        setAside.ForEach(node => node.SetActive(true));
        setAside.Clear();
        ChooseLookMode = ChooseLookModeE.None;
    }

    public void ShowChooseYourLook(ChooseLookModeE mode)
    {
        ChooseLookMode = mode;
        var count = VariantsOf(mode);
        // A step without variants accepts itself. A book that offers only hair goes from Gender
        // through Race to Hair in one call, and one that offers nothing ends up at the name
        // window. The skipped parts keep the default look set in Begin.
        if (count == 0)
        {
            AcceptChoosingLook();
            return;
        }

        lookWindow.SetText("TextBlock/Text", Localiz.G($"InBookChoose{mode}Title"));
        lookWindow.SetText("AcceptButton/Text", Localiz.G("InBookChooseLookAcceptButton"));
        lookWindow.SetActive(true);
        previews.ShowFirst(count);
        var drop = mode == ChooseLookModeE.Gender ? new Vector2(5, 65) : new Vector2(0, 15);
        foreach (var (variant, frame) in previews.Frames.Take(count).Index())
        {
            // Counted from the saved place and not from the current one, so that the drops of
            // successive steps don't add up.
            frame.AnchoredPosition = ChooseLookPentagonsLP[variant] - drop;
            screen.Portraits.FillPreview(frame.Part("Character"), mode, variant);
        }

        // The first variant is picked in advance, so accepting without a tap still leaves a valid
        // choice.
        ChooseLookWithN(0);
    }

    public void SetLook(HeroLook look)
    {
        screen.Portraits.Look = look;
        // The story hears of the gender only in a book that has both; elsewhere the variable is
        // left untouched.
        if (Meta.MainHeroHasDifferentGenders)
            Book.FlowPlayer.GlobalVariablesList[GenderVariable] = look.Gender;
    }

    /// <summary>
    /// None when the book does not offer the step. A preview needs art, so there are no more than the book has.
    /// </summary>
    int VariantsOf(ChooseLookModeE mode) => Math.Clamp(
        mode switch
        {
            ChooseLookModeE.Gender => Book.IsDifferentGenderActive() ? 2 : 0,
            ChooseLookModeE.Race => Book.IsChooseRacesActive() ? Book.GetRacesList().Count : 0,
            ChooseLookModeE.Hair => Meta.CustomHairCount,
            ChooseLookModeE.Clothes => Meta.CustomClothesCount,
            _ => 0,
        },
        0,
        previews.Frames.Length);

    void ChooseLookWithN(int variant)
    {
        // ChooseLookMode tells which part of the look the variant belongs to, so it must be set
        // before any pick is handled.
        SetLook(screen.Portraits.Look.With(ChooseLookMode, variant));
        previews.Highlight(variant);
    }

    void AcceptChoosingLook()
    {
        // Relies on the enum's numbers following the order of the steps: Race is 2, so the next is
        // 3, Hair.
        if (ChooseLookMode < ChooseLookModeE.Clothes)
        {
            ShowChooseYourLook(ChooseLookMode + 1);
            return;
        }

        lookWindow.SetActive(false);
        ShowTypeYourNameWindow();
    }

    void ShowTypeYourNameWindow()
    {
        nameWindow.SetText("InputParent/TypeNameLabel", Localiz.G("InBookTypeNameTitle"));
        nameWindow.SetText("AcceptButton/Text", Localiz.G("InBookTypeNameAcceptButton"));
        var names = LocalizController.GetBookLocalizString("DefaultPlayerName");
        // With "Ellis,Wren", gender 0 gives "Ellis" and 1 gives "Wren". A text without a comma has
        // no second name, so gender 1 gets the whole text.
        NameField.Placeholder.Text = DefaultName(names, Meta.MainHeroHasDifferentGenders, screen.Portraits.Look.Gender);
        NameField.Text = "";
        if (nameWindow.FindDescendant("Character") is { } holder)
            screen.Portraits.Fill(holder, Meta.Hero, EChEmotion.Happy);
        nameWindow.SetActive(true);
    }

    void AcceptNameHandler()
    {
        // An empty or blank field saves the placeholder, which is why the placeholder is filled
        // before the window opens.
        Book.SavePlayerName(string.IsNullOrWhiteSpace(NameField.Text) ? NameField.Placeholder.Text : NameField.Text);
        nameWindow.SetActive(false);
        // The look is saved only when the divider calls back; until then the intro is still in
        // force.
        screen.ShowSubchapterDivider(FinishIntroMode);
    }

    void FinishIntroMode()
    {
        var look = screen.Portraits.Look;
        screen.LockEscapeHandlerState = false;
        Book.SaveCustomizationChoicee(look.Hair, look.Clothes, look.Race, look.Gender);
        // The stage comes back before the book resumes, so that the story does not continue on
        // hidden nodes.
        End();
        Book.FinishIntroMode();
    }
}
