/*
 * Lets the player pick a ready-made picture from two tabs and passes the choice to the handler
 * given to Init, then closes. Init opens the first tab and requests the contents of both, without
 * waiting for one before the other. The tabs are filled by routines that add one avatar per frame,
 * which spreads the work and keeps the screen responsive. A tap on an avatar leads to OnSelect.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>Ready-made pictures for characters: nameless ones, and the casts of the game's own books.</summary>
public sealed class AvatarGallery(Node view) : Component
{
    const ThemeColor selectedColor = ThemeColor.Accent;
    const ThemeColor unselectedColor = ThemeColor.Field;
    const float NamedCellHeight = 134;

    readonly IReadOnlyList<Node> tabs = view.Part("Tabs").Children;
    /// <summary>
    /// Paired with the tabs by index, so the order here must match the order of the pages under
    /// Tabs.
    /// </summary>
    readonly Node[] tabsButton = [view.Part("CommonTab"), view.Part("StoriesTab")];

    /// <summary>Starts with placeholders, which the first pictures take over.</summary>
    readonly Node container1 = view.Part("Common")["Content"];

    readonly Node container2 = view.Part("Stories")["Content"];
    Action<string, Sprite>? onSelect;

    public static AvatarGallery Create(Node parent) =>
        parent.Spawn(CharacterTemplates.Gallery(), view => new AvatarGallery(view));

    /// <param name="callback">Runs when the first tab has been filled.</param>
    /// <param name="onSelect">Gets the chosen avatar's name, which may be empty, and its picture.</param>
    public void Init(Action callback, Action<string, Sprite> onSelect)
    {
        this.onSelect = onSelect;
        OpenTab(0);
        InitTab1(callback);
        InitTab2();
    }

    /// <summary>
    /// The answer is ignored if the gallery has been closed in the meantime.
    /// </summary>
    public void InitTab1(Action callback) => StoryContainer.Instance.LoadCommonAvatarsList(
        this.WhileAlive<AvatarGalleryData.CommonList>(list => StartRoutine(FillCommon(list.avatars, callback))));

    /// <summary>
    /// Each story received gets a routine and a section of its own, appended below those already
    /// there.
    /// </summary>
    public void InitTab2() =>
        StoryContainer.Instance.LoadAvatarsData(
            this.WhileAlive<AvatarGalleryData.Story>(story => StartRoutine(FillSection(story))));

    public void OpenTab(int number)
    {
        foreach (var (index, button) in tabsButton.Index())
        {
            tabs[index].SetActive(index == number);
            button.Recolor(index == number ? selectedColor : unselectedColor);
            button["Text"].Recolor(index == number ? ThemeColor.OnAccent : ThemeColor.Text);
        }
    }

    public void OnSelect(string name, Sprite picture)
    {
        // The handler runs before Close destroys the gallery.
        onSelect?.Invoke(name, picture);
        Close();
    }

    public void Close() => Node.Destroy();

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(Close);
        foreach (var (index, button) in tabsButton.Index())
            button.OnClick(() => OpenTab(index));
    }

    IEnumerable<Wait> FillCommon(List<string> imageNames, Action callback)
    {
        // Drops the placeholders that have no picture to show: with 12 placeholders and 8 names,
        // the last 4 go. They must be gone at once, because the loop below compares its index with
        // the number of children.
        container1.Children.Skip(imageNames.Count).ToList().ForEach(spare => spare.DestroyNow());
        foreach (var (index, imageName) in imageNames.Index())
        {
            // Reached only when the names outnumber the placeholders. With 12 placeholders and 15
            // names, cells 0 to 11 are reused; at index 12 the count is 12, so one is added, and
            // likewise for 13 and 14.
            if (index == container1.Children.Count)
                container1.Add(CharacterTemplates.Avatar());

            container1.Children[index].AddComponent(new AvatarView()).Init("", imageName, OnSelect);
            yield return Wait.Frame;
        }

        // Comes after the last cell, and also runs for an empty list, so a caller that waits
        // behind a loading view is released.
        callback();
    }

    IEnumerable<Wait> FillSection(AvatarGalleryData.Story story)
    {
        var grid = CharacterTemplates.Grid(NamedCellHeight);
        // The heading and the empty grid go in together before the first pause, so sections being
        // filled at the same time do not mix their avatars.
        container2.Add(ChatKit.Heading("Title").Reads(story.name), grid);
        foreach (var hero in story.heroes)
        {
            grid.Spawn(CharacterTemplates.Avatar(), _ => new AvatarView())
                .Init(hero.name, story.folderName, hero.imageName, OnSelect);
            yield return Wait.Frame;
        }
    }
}
