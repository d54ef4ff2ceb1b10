namespace Velmora.ChatStories;

// PENDING
public sealed class MyLibrary : Component
{
    public static MyLibrary Create(Node parent) => parent.Spawn(Kit.Group("Library"), _ => new MyLibrary());

    public void Init(List<StoryModel.Genre> genres) { }

    public void Close() => Node.Destroy();
}
