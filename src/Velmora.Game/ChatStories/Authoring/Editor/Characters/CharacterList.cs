/*
 * Keeps a chip for the narrator, one for the main character and a dictionary of chips by id for
 * the others, and tracks who is speaking. A selection by id runs in a circle: Select finds the
 * chip, the chip reports back through OnSelect, which stores the hero and raises Selected, and the
 * chip then marks itself. Init reads the heroes from StoryContainer, so the chapter has to be
 * loaded there first.
 */
using Velmora.Foundation;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;
using ScrollArea = Velmora.Engine.Widgets.ScrollView;

namespace Velmora.ChatStories;

/// <summary>The bar of the chapter's characters. New lines are spoken by the one who is selected.</summary>
public sealed class CharacterList(Node view, Node selectedHeroImage, ConstuctorController editor) : Component
{
    readonly HeroPresenter narrationChar = view.Attach("Narrator", chip => new HeroPresenter(chip, editor, editable: false));
    readonly HeroPresenter mainChar = view.Attach("MainHero", chip => new HeroPresenter(chip, editor));
    readonly Node addMainChar = view.Part("AddMainButton");

    /// <summary>The secondary characters' chips, and last the button that adds one.</summary>
    readonly Node container = view.Part("Others");

    readonly Dictionary<int, HeroPresenter> heroPresenterDictionary = [];

    public event Action<Hero>? Selected;

    public Hero SelectedCharecter { get; private set; } = new();

    /// <summary>Shows the characters of the container's current chapter, with the narrator selected.</summary>
    public void Init()
    {
        // The last child is the add button and must survive. The list is a copy, since destroying
        // chips changes the children, and the old chips have to be gone before new ones are placed
        // by count.
        container.Children.SkipLast(1).ToList().ForEach(chip => chip.DestroyNow());
        heroPresenterDictionary.Clear();
        ShowMain(false);
        var stories = StoryContainer.Instance;
        narrationChar.Setup(stories.GetHero(Hero.NarratorId) ?? new Hero(), OnSelect);
        // Distinct keeps a repeated id from getting a second chip, which would push the first out
        // of the dictionary. OfType drops the ids that have no hero.
        foreach (var hero in stories.ChapterData.heroesIds.Distinct().Select(stories.GetHero).OfType<Hero>())
            AddHero(hero);

        // AddHero selects each hero that it shows, so the narrator has to be selected last.
        Select(Hero.NarratorId);
    }

    /// <summary>Shows and selects the character. A main one without a name does not exist yet.</summary>
    public void AddHero(Hero hero)
    {
        OwnDebug.Log($"AddHero: {hero.id}");
        if (hero is { id: < Hero.MainId } or { id: Hero.MainId, name: "" })
            return;

        if (hero.id == Hero.MainId)
        {
            ShowMain(true);
        }
        else
        {
            var chip = container.Spawn(CharacterTemplates.Chip($"Hero {hero.id}"), chip => new HeroPresenter(chip, editor));
            // A spawned chip lands behind the add button. With two chips present, the third gets
            // index 2 and the button moves to 3.
            chip.Node.SiblingIndex = heroPresenterDictionary.Count;
            heroPresenterDictionary[hero.id] = chip;
        }

        Present(hero);
    }

    public void OnUpdateHero(Hero hero)
    {
        OwnDebug.Log($"OnUpdateHero {hero.id}");
        Present(hero);
    }

    public void OnDeleteHero(int heroId)
    {
        OwnDebug.Log("OnDeleteHero hero");
        if (heroId == Hero.MainId)
            ShowMain(false);
        else if (heroPresenterDictionary.Remove(heroId, out var chip))
            chip.Node.Destroy();

        Select(Hero.NarratorId);
    }

    /// <summary>A chip's report, after which it marks itself.</summary>
    public void OnSelect(Hero hero)
    {
        OwnDebug.Log($"On select: {hero.id}");
        SelectedCharecter = hero;
        selectedHeroImage.ShowHero(hero);
        foreach (var chip in heroPresenterDictionary.Values.Append(mainChar).Append(narrationChar))
            chip.Unselect();

        Selected?.Invoke(hero);
    }

    public void Select(int id)
    {
        // An id without a chip leaves the selection as it is.
        if (ChipOf(id) is not { } chip)
            return;

        chip.Select();
        Node.Get<ScrollArea>().Reveal(chip.Node);
    }

    protected override void OnCreated()
    {
        addMainChar.OnClick(() => editor.OpenAddWindow(isMain: true));
        container["AddHeroButton"].OnClick(() => editor.OpenAddWindow(isMain: false));
    }

    HeroPresenter? ChipOf(int id) => id switch
    {
        Hero.NarratorId => narrationChar,
        Hero.MainId => mainChar,
        _ => heroPresenterDictionary.GetValueOrDefault(id),
    };

    void Present(Hero hero)
    {
        // Setup comes first because a chip reports the hero that it was last given.
        ChipOf(hero.id)?.Setup(hero, OnSelect);
        Select(hero.id);
    }

    void ShowMain(bool exists)
    {
        mainChar.SetActive(exists);
        addMainChar.SetActive(!exists);
    }
}
