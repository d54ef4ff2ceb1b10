using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>A genre as a button that can be marked as chosen.</summary>
public sealed class GenreView(Node view) : Component
{
    readonly Node selection = view["Selection"];
    Action<int>? onSelect;

    public int Id { get; private set; }

    public static GenreView Create(Node parent) => parent.Spawn(LibraryTemplates.GenreButton(), view => new GenreView(view));

    /// <param name="onSelect">Runs before the button marks itself, so it may clear every mark.</param>
    public void Init(StoryModel.Genre genre, Action<int> onSelect)
    {
        (Id, this.onSelect) = (genre.id, onSelect);
        Node.Named($"Genre {genre.id}").Reads(Localiz.G(genre.name));
        StoryContainer.Instance.LoadGenreImage(genre.image_name, Node.Show);
    }

    public void Select()
    {
        onSelect?.Invoke(Id);
        selection.SetActive();
    }

    public void Unselect() => selection.SetInactive();

    protected override void OnCreated() => Node.OnClick(Select);
}
