/*
 * Gives each screen a Create that spawns an empty named group, and an Init that finishes within
 * the call. Two of the Init methods run their callback at once, and the other three destroy their
 * own node.
 */
namespace Velmora.ChatStories;

// PENDING: every class in this file is a shell.
public sealed class MyStoriesPage : Component
{
    public static MyStoriesPage Create(Node parent) => parent.Spawn(Kit.Group("MyStoriesPage"), _ => new MyStoriesPage());

    /// <summary>
    /// The callback runs before Init returns, so the caller must have ready whatever it uses.
    /// </summary>
    public void Init(Action callback) => callback();
}

public sealed class ConstuctorController : Component
{
    public static ConstuctorController Create(Node parent) => parent.Spawn(Kit.Group("Constuctor"), _ => new ConstuctorController());

    public void Init(int storyId, int chapterNumber, Action callback) => callback();

    public void OnSelect(Node rect, int index) { }
}

public sealed class AuthorPage : Component
{
    public static AuthorPage Create(Node parent) => parent.Spawn(Kit.Group("AuthorPage"), _ => new AuthorPage());

    /// <summary>
    /// The node is destroyed here whatever the id, so the caller must not count on it afterwards.
    /// </summary>
    public void Init(int authorId) => Node.Destroy();
}

public sealed class CommentController : Component
{
    public static CommentController Create(Node parent) => parent.Spawn(Kit.Group("Comments"), _ => new CommentController());

    public void Init(int storyId) => Node.Destroy();
}

public sealed class ReportView : Component
{
    public static ReportView Create(Node parent) => parent.Spawn(Kit.Group("ReportView"), _ => new ReportView());

    public void Init(int storyId) => Node.Destroy();
}
