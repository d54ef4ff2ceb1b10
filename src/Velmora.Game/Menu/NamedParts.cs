namespace Velmora.Menu;

/// <summary>How a controller finds the parts of its template: by name, however deep the template has put them.</summary>
static class NamedParts
{
    public static Node Part(this Node root, string name) =>
        root.Find(name) ?? root.FindDescendant(name) ?? throw new KeyNotFoundException($"{root.Path} has no \"{name}\".");

    /// <summary>The part's own component, or the first one inside it.</summary>
    public static T Part<T>(this Node root, string name) where T : Component => root.Part(name).GetAll<T>().First();

    /// <summary>Writes on a label, or on the caption of a button.</summary>
    public static void SetText(this Node root, string name, string text) => root.Part<Label>(name).Text = text;

    public static void Bind(this Node root, string name, Action handler) => root.Part<Button>(name).Clicked += handler;
}
