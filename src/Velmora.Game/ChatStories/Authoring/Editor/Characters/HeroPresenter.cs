/*
 * Binds one chip to a hero and turns presses into a selection or, on an editable chip, into the
 * character's window.
 */
using Velmora.Foundation;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;

namespace Velmora.ChatStories;

/// <summary>A character's chip in the editor's bar. A press selects them, and holding it opens their window.</summary>
public sealed class HeroPresenter(Node view, ConstuctorController editor, bool editable = true) : Component
{
    const float HoldSeconds = 0.6f;
    const ThemeColor defaultColor = ThemeColor.MutedText;

    readonly Label characterName = view.Part<Label>("Name");
    readonly Node image = view["Face"];
    readonly Node selectedRing = view.Part("SelectedRing");
    Hero hero = new();
    Action<Hero>? onSelect;
    CoroutineItem? holding;

    public void Setup(Hero hero, Action<Hero> onSelect)
    {
        (this.hero, this.onSelect, characterName.Text) = (hero, onSelect, hero.ShownName());
        image.ShowHero(hero);
    }

    public void Select()
    {
        // The report goes first: CharacterList.OnSelect unmarks every chip, this one too, and
        // would wipe a mark set before it.
        onSelect?.Invoke(hero);
        Mark(selected: true);
    }

    public void Unselect() => Mark(selected: false);

    protected override void OnCreated()
    {
        var pointer = Node.Get<PointerEvents>();
        pointer.Pressed += OnPress;
        // A release within 0.6 seconds stops the timer, so only the selection made on the press
        // remains. A chip that is not editable has no timer to stop.
        pointer.Released += () => holding?.Stop();
    }

    void Mark(bool selected)
    {
        selectedRing.SetActive(selected);
        characterName.Node.Recolor(selected ? ThemeColor.Text : defaultColor);
    }

    void OnPress()
    {
        Select();
        if (editable)
            holding = CoroutineTemplate.WaitAndDoCoroutine(this, HoldSeconds, OpenWindow);
    }

    void OpenWindow() => editor.AddWindow.Init(hero, image.Shown(), UpdateHero, editor.DeleteHero);

    void UpdateHero(int id, string name, Sprite picture)
    {
        // The name and the picture are stored before OnUpdateHero, which asks for both again to
        // refresh the chip and selects the hero.
        hero.name = name;
        StoryContainer.Instance.UpdateHeroImage(hero.imageName, picture);
        editor.CharacterList.OnUpdateHero(hero);
        editor.ScrollView.UpdateList();
    }
}
