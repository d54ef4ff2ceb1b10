using Velmora.Foundation;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.ChatStories;

/// <summary>A tour of the editor, played on a second one that holds a sample story. Each page adds to the sample.</summary>
public sealed class Tutorial : Component
{
    public const int tutorialStoryId = 100;

    const int HeroineId = 2;

    /// <summary>For each page, the part of the editor that it speaks of.</summary>
    static readonly string?[] Subjects =
    [
        null, "AddMainButton", "WriteButton", "Narrator", "AddHeroButton", "ImageButton",
        "SecondaryReplica/Bubble", "Actions", $"Hero {HeroineId}", "Window", "PreviewButton", "Header/SaveButton",
    ];

    readonly ConstuctorController constuctor;
    readonly TutorialGuide guide;
    readonly List<Node> pages;
    int counter;
    int originalStoryId;
    int originalChapterNumber;

    Tutorial(Node view)
    {
        constuctor = ConstuctorController.Create(view);
        constuctor.Node.Named("SampleEditor").SiblingIndex = 0;
        pages = [.. Subjects.Select((_, index) => TutorialTemplates.Page(index + 1, Subjects.Length))];
        guide = view["Guide"].Add(pages).AddComponent(new TutorialGuide());

        // Until a page is shown the back key does nothing, and so cannot reach the sample editor's way out.
        guide.Node.With(new BackKeyCatcher(() => { }));
    }

    static StoryContainer Stories => StoryContainer.Instance;

    public static Tutorial Create(Node parent) => parent.Spawn(TutorialTemplates.Build(), view => new Tutorial(view));

    /// <summary>
    /// Starts the tour, after which that chapter opens. Without its sample the tour is put off until next time.
    /// </summary>
    public void Init(int originalStoryId, int originalChapterNumber)
    {
        (this.originalStoryId, this.originalChapterNumber, counter) = (originalStoryId, originalChapterNumber, 0);
        constuctor.Load(tutorialStoryId, 1, () =>
        {
            constuctor.Node["Header/Title"].Reads(Localiz.G("chat_tutorial_title"));
            ShowPage();
        }, OpenOriginal);
    }

    public void NextPage()
    {
        OnNext();
        if (counter == pages.Count - 1)
            return;

        pages[counter++].SetInactive();
        ShowPage();
    }

    /// <summary>The current page's step. It changes what the sample editor shows, and not its chapter.</summary>
    public void OnNext()
    {
        switch (counter)
        {
            case 1:
                constuctor.CharacterList.AddHero(Cast(Hero.MainId, "chat_tutorial_hero"));
                break;
            case 2:
                Say(id: 1, Hero.MainId, "chat_tutorial_farewell");
                break;
            case 3:
                Say(id: 2, Hero.NarratorId, "chat_tutorial_narration");
                break;
            case 4:
                constuctor.CharacterList.AddHero(Heroine());
                Say(id: 3, HeroineId, "chat_tutorial_answer");
                break;
            case 5:
                Show(new Replica { id = 5, author = Hero.NarratorId, type = Replica.ImageType, imageName = "image_0" });
                break;
            case 6:
                constuctor.EditMenu.Init(isText: true);
                constuctor.EditMenu.SetActive();
                break;
            case 7:
                constuctor.EditMenu.SetInactive();
                break;
            case 8:
                constuctor.AddWindow.Init(Heroine(), Stories.HeroesImage(ChapterEdits.PictureNameOf(HeroineId)), null, null);
                break;
            case 9:
                constuctor.AddWindow.SetInactive();
                break;
            case 11:
                Finish();
                break;
        }
    }

    protected override void OnCreated() => pages.ForEach(page => page.Part("NextButton").GoesBack(NextPage));

    static Hero Heroine() => Cast(HeroineId, "chat_tutorial_heroine");

    /// <summary>Bubbles take their speakers from the story, so the names in the player's language go into it.</summary>
    static Hero Cast(int id, string nameKey)
    {
        var hero = new Hero { id = id, name = Localiz.G(nameKey), imageName = ChapterEdits.PictureNameOf(id) };
        Stories.Data.heroes.ReplaceOrAdd(each => each.id == id, hero);
        return hero;
    }

    void ShowPage() =>
        guide.Show(pages[counter], Subjects[counter]?.Split('/').Aggregate(constuctor.Node, (node, name) => node.Part(name)));

    void Say(int id, int author, string key) =>
        Show(new Replica { id = id, author = author, type = Replica.TextType, text = Localiz.G(key) });

    void Show(Replica replica) => constuctor.ScrollView.Add(replica, constuctor.ScrollView.BubbleCount);

    void Finish()
    {
        ModuleC.Instance.Data.toturialPassed = true;
        SLS.Save();
        OpenOriginal();
    }

    void OpenOriginal()
    {
        Stories.Reset();
        LoadingView.instance.Show();
        ModuleC.Instance.Constuctor?.Load(
            originalStoryId, originalChapterNumber, LoadingView.instance.Hide + (Action)Node.Destroy);
    }
}
