namespace Velmora.ChatStories;

/// <summary>How the chat-stories controllers attach to their templates, and outlive neither them nor their replies.</summary>
public static class Binding
{
    /// <summary>Gives the view its controller, and makes it the parent's last child.</summary>
    public static T Spawn<T>(this Node parent, Node view, Func<Node, T> controller) where T : Component
    {
        var made = view.AddComponent(controller(view));
        parent.Add(view);
        return made;
    }

    /// <summary>The first descendant of that name, however deep. It must exist.</summary>
    public static Node Part(this Node view, string name) =>
        view.FindDescendant(name) ?? throw new KeyNotFoundException($"{view.Path} has no part \"{name}\".");

    /// <summary>The first such component on or below that <see cref="Part"/>.</summary>
    public static T Part<T>(this Node view, string name) where T : Component => view.Part(name).GetAll<T>().First();

    /// <summary>A tap on the node runs the step, and so does the back key while the node is the frontmost of its kind.</summary>
    public static Node GoesBack(this Node node, Action step) => node.OnClick(step).With(new BackStep(step));

    /// <summary>The callback, silenced once its owner has been destroyed.</summary>
    public static Action<T> WhileAlive<T>(this Component owner, Action<T> callback) => result =>
    {
        if (owner.IsAlive)
            callback(result);
    };

    public static T? OrNull<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;
}

/// <summary>What the back key does while this is the frontmost active one.</summary>
public sealed class BackStep(Action step) : Component
{
    public void Take() => step();
}
