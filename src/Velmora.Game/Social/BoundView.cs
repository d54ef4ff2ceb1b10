using System.Runtime.CompilerServices;

namespace Velmora.Social;

/// <summary>A controller that reaches the parts of its template through properties named like their nodes.</summary>
public abstract class BoundView : Component
{
    protected Node Part([CallerMemberName] string name = "") =>
        Node.FindDescendant(name) ?? throw new KeyNotFoundException($"{Node.Path} has no part \"{name}\".");

    /// <summary>The first such component on the named node or below it.</summary>
    protected T Part<T>([CallerMemberName] string name = "") where T : class => Part(name).GetAll<T>().First();

    protected void Show(params IEnumerable<string> parts) => SetShown(true, parts);

    protected void Hide(params IEnumerable<string> parts) => SetShown(false, parts);

    protected void SetShown(bool shown, params IEnumerable<string> parts)
    {
        foreach (var name in parts)
            Part(name).SetActive(shown);
    }

    /// <summary>Shows the named label with that text.</summary>
    protected void Write(string part, string text)
    {
        Part<Label>(part).Text = text;
        Show(part);
    }
}
