namespace Velmora.Engine.Scene;

/// <summary>Look-ups in a tree. All of them see inactive nodes too.</summary>
public static class NodeQueries
{
    /// <summary>The node's component of that type, which must exist.</summary>
    public static T Get<T>(this Node node) where T : class =>
        node.GetOrNull<T>() ?? throw new MissingPartException($"{node.Path} has no {typeof(T).Name}.");

    /// <summary>The component of the child at the path; both must exist.</summary>
    public static T Get<T>(this Node node, string path) where T : class => node[path].Get<T>();

    public static T GetOrAdd<T>(this Node node) where T : Component, new() => node.GetOrNull<T>() ?? node.AddComponent(new T());

    /// <summary>The components of the node and its descendants, depth first.</summary>
    public static IEnumerable<T> GetAll<T>(this Node node) where T : class =>
        node.Descendants().Prepend(node).SelectMany(each => each.Components).OfType<T>();

    /// <summary>The nearest such component on the node or above it.</summary>
    public static T? GetAbove<T>(this Node node) where T : class => node.GetOrNull<T>() ?? node.Parent?.GetAbove<T>();

    public static Node? FindDescendant(this Node node, string name) =>
        node.Descendants().FirstOrDefault(each => each.Name == name);

    /// <summary>
    /// The child of that name, or else the first such descendant, however deep a template has put it. It must exist.
    /// </summary>
    public static Node Part(this Node root, string name) =>
        root.Find(name) ?? root.FindDescendant(name) ?? throw new MissingPartException($"{root.Path} has no \"{name}\".");

    /// <summary>The part's own component, or the first one inside it.</summary>
    public static T Part<T>(this Node root, string name) where T : Component =>
        root.Part(name).GetAll<T>().FirstOrDefault()
        ?? throw new MissingPartException($"{root.Path} has no {typeof(T).Name} in \"{name}\".");

    /// <summary>Depth first: each child is followed by its own descendants.</summary>
    public static IEnumerable<Node> Descendants(this Node node)
    {
        var pending = new Stack<Node>();
        for (var next = node; next is not null; pending.TryPop(out next))
        {
            if (next != node)
                yield return next;

            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    /// <summary>The node, its parent, and so on up to the root.</summary>
    public static IEnumerable<Node> SelfAndAncestors(this Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            yield return each;
    }

    public static bool IsWithin(this Node node, Node ancestor) => node.SelfAndAncestors().Contains(ancestor);
}
