namespace Velmora.Engine.Scene;

/// <summary>A named rectangle in the tree, with components. Later siblings are drawn over earlier ones.</summary>
public sealed class Node : Placement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    float alpha = 1;
    int sortingOrder;

    /// <param name="children">Null entries are skipped, so that a template can have optional parts.</param>
    public Node(string name, params IEnumerable<Node?> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once destruction has taken effect, at the end of the frame that asked for it.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Fades the node and everything below it.</summary>
    public float Alpha { get => alpha; set => Move(ref alpha, value); }

    /// <summary>Among siblings a higher order lies in front, whatever their places in the list.</summary>
    public int SortingOrder { get => sortingOrder; set => Move(ref sortingOrder, value); }

    /// <summary>Stops the pointer from reaching what lies behind, as a modal's ground and plate do.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer pass through the node and everything below it.</summary>
    public bool IgnoresInput { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.InvalidateLayout();
            }
        }
    }

    internal SceneTree? Tree { get; private set; }
    internal bool NeedsLayout { get; set; } = true;

    /// <summary>Whether the template gave the node a width that no column may stretch.</summary>
    internal bool HasFixedWidth { get; set; }

    /// <summary>The children from back to front.</summary>
    internal IReadOnlyList<Node> DrawOrder =>
        children.Exists(child => child.sortingOrder != 0) ? [.. children.OrderBy(child => child.sortingOrder)] : children;

    private protected override Placement? Container => Parent;

    /// <summary>The child at a slash-separated path, which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new MissingPartException($"{Path} has no child \"{path}\".");

    /// <summary>The child at a slash-separated path, active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);

        return node;
    }

    /// <summary>Appends the nodes as children, and returns this node.</summary>
    public Node Add(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetParent(this);

        return this;
    }

    /// <summary>Attaches the component, and returns it.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        InvalidateLayout();
        if (Tree is not null)
        {
            component.NotifyCreated();
            component.SyncLiveness();
        }

        return component;
    }

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its anchors and offsets.</summary>
    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?.children.Add(this);
        ResolveSize();
        InvalidateLayout();
        if (Tree != parent?.Tree)
            Join(parent?.Tree);

        SyncActivation();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.InvalidateLayout();
            SyncActivation();
        }
    }

    /// <summary>Sets the own flag of this node and of every descendant.</summary>
    public void SetActiveRecursively(bool active)
    {
        foreach (var child in children.ToArray())
            child.SetActiveRecursively(active);

        SetActive(active);
    }

    /// <summary>
    /// A deep copy named "...(Clone)". References between the copied components follow the copy, lists and arrays are
    /// copied, handlers and routines are dropped, and any other object is shared with the original.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = NodeCopier.Copy(this);
        copy.Name += "(Clone)";
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the node and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (Tree is null)
        {
            DestroyNow();
        }
        else
        {
            Tree.DestroyLater(this);
        }
    }

    public void DestroyNow()
    {
        if (IsAlive)
        {
            SetActive(false);
            MarkDestroyed();
            SetParent(null);
        }
    }

    public override void Repaint()
    {
        if (ActiveInHierarchy)
            Tree!.NeedsRepaint = true;
    }

    /// <summary>Has the node laid out again before the frame ends.</summary>
    public void InvalidateLayout()
    {
        Repaint();
        for (var node = this; node is not null; node = node.Parent)
            node.NeedsLayout = true;
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(SceneTree tree, Vector2 size) =>
        new("Canvas") { Size = size, Tree = tree, ActiveInHierarchy = true };

    internal Node CopyBare()
    {
        var copy = new Node(Name)
        {
            ActiveSelf = ActiveSelf,
            alpha = alpha,
            sortingOrder = sortingOrder,
            BlocksInput = BlocksInput,
            IgnoresInput = IgnoresInput,
            HasFixedWidth = HasFixedWidth,
        };
        copy.CopyPlacement(this);
        return copy;
    }

    internal void Detach(Component component) => components.Remove(component);

    private protected override void OnResized()
    {
        InvalidateLayout();
        foreach (var child in children)
            child.ResolveSize();
    }

    void Join(SceneTree? tree)
    {
        List<Node> joining = [this, .. this.Descendants()];
        foreach (var node in joining)
            node.Tree = tree;

        if (tree is not null)
        {
            // The flags come first, so that a component can start a routine as it is created.
            RefreshActiveFlags([]);
            joining.SelectMany(node => node.components).ToList().ForEach(component => component.NotifyCreated());
            SyncComponents(joining);
        }
    }

    void SyncActivation()
    {
        List<Node> changed = [];
        RefreshActiveFlags(changed);
        SyncComponents(changed);
    }

    void RefreshActiveFlags(List<Node> changed)
    {
        var active = ActiveSelf && Tree is not null && (Parent?.ActiveInHierarchy ?? Tree.Root == this);
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            changed.Add(this);
            children.ForEach(child => child.RefreshActiveFlags(changed));
        }
    }

    static void SyncComponents(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].SyncLiveness();
        }
    }

    void MarkDestroyed()
    {
        IsAlive = false;
        Array.ForEach([.. components], component => component.NotifyDestroyed());
        Array.ForEach([.. children], child => child.MarkDestroyed());
    }
}
