using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>A node that answers the finger, and a point at which a press really lands on it.</summary>
readonly record struct Control(Node Node, Vector2 Point)
{
    static readonly Vector2[] Places = [new(0, 0), new(0, 0.4f), new(0, -0.4f), new(-0.4f, 0), new(0.4f, 0), new(0.45f, 0.45f)];

    /// <summary>Groups whose children are screens in their own right.</summary>
    static readonly string[] Holders =
        ["BookControllers", "WindowsAndNotifications", "ChatStories", "Screens", "SocialWindows", "Shop", "Offer", "FreeDayPass"];

    public string Name => NameOf(Node);

    public string Screen => ScreenOf(Node);

    /// <summary>The controls that can be pressed now, those of the lowest rank first.</summary>
    public static IEnumerable<Control> Within(Driver driver, Func<Node, double> rank) =>
        from node in Answering(driver.Root).OrderBy(rank)
        from point in Places.Select(place => node.ToWorld(node.Rect.Center + node.Size * place))
            .Where(point => driver.Root.Rect.Contains(point) && driver.App.Pointer.NodeAt(point) == node).Take(1)
        select new Control(node, point);

    public static string NameOf(Node node) => $"{ScreenOf(node)}:{node.Parent?.Name}/{node.Name}";

    public static string ScreenOf(Node node) => node.SelfAndAncestors()
        .First(each => each.Parent?.Parent?.Parent is null || Holders.Contains(each.Parent.Name)).Name;

    static IEnumerable<Node> Answering(Node node) => !node.ActiveSelf || node.IgnoresInput
        ? []
        : node.Children.SelectMany(Answering).Concat(node.Components.Any(Answers) ? [node] : []);

    static bool Answers(Component component) => component is (PointerHandler or IDraggable) and { Enabled: true };
}
