namespace Velmora.Menu;

/// <summary>What a controller most often does to a named part of its template.</summary>
static class NamedParts
{
    /// <summary>Writes on a label, or on the caption of a button.</summary>
    public static void SetText(this Node root, string name, string text) => root.Part<Label>(name).Text = text;

    public static void Bind(this Node root, string name, Action handler) => root.Part<Button>(name).Clicked += handler;
}
