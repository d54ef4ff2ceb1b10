namespace Velmora;

/// <summary>Look-ups and copies for the screens that bind a template by its children's names.</summary>
public static class HelpUI
{
    /// <summary>A copy beside the pattern, in the same pose. The caller owns it.</summary>
    public static Node DuplicateTF(Node pattern) => DuplicateTFtoNewParent(pattern, null);

    /// <summary>A copy with the pattern's local position and scale, under the new parent or else beside the pattern.</summary>
    public static Node DuplicateTFtoNewParent(Node pattern, Node? newParent)
    {
        var copy = pattern.Clone(newParent ?? pattern.Parent);
        copy.LocalPosition = pattern.LocalPosition;
        return copy;
    }

    public static Label ChildTxt(Node parent, string path) => parent.Get<Label>(path);

    public static Node ChildRTF(Node parent, string path) => parent[path];

    public static Image Img(Node node) => node.Get<Image>();

    /// <summary>The one look-up that tolerates a missing child: it logs an error and yields null.</summary>
    public static Image? ChildImg(Node? parent, string path)
    {
        const string NotFound = "Not found gameobject in function ChildImg()";
        var child = parent?.Find(path);
        if (child is null)
            App.Current.Log.Error(parent is null ? NotFound : $"{NotFound}: _tf = {parent} _name = {path}");

        return child?.GetOrNull<Image>();
    }

    public static void SetX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
}
