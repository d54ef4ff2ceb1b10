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

    /// <summary>Gives a part of the view a controller of its own.</summary>
    public static T Attach<T>(this Node view, string name, Func<Node, T> controller) where T : Component
    {
        var part = view.Part(name);
        return part.AddComponent(controller(part));
    }

    /// <summary>A tap on the node runs the step, and so does the back key while no later such node is shown.</summary>
    public static Node GoesBack(this Node node, Action step) => node.OnClick(step).With(new BackKeyCatcher(step));

    /// <summary>The callback, silenced once its owner has been destroyed.</summary>
    public static Action<T> WhileAlive<T>(this Component owner, Action<T> callback) => result =>
    {
        if (owner.IsAlive)
            callback(result);
    };

    public static T? OrNull<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;
}
