namespace Velmora.Foundation;

/// <summary>Keeps hidden copies of a template for reuse.</summary>
public sealed class Pool<T>(T template, Node parent) where T : Component
{
    readonly Queue<T> list = new();

    public void Push(T item)
    {
        item.SetInactive();
        list.Enqueue(item);
    }

    /// <summary>The oldest pooled item, still hidden; or a new copy of the template when there is none.</summary>
    public T Pull() => list.TryDequeue(out var item) ? item : template.Node.Clone(parent).Get<T>();
}
