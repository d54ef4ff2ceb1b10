namespace Velmora.Foundation;

static class ListExtensions
{
    /// <summary>Puts the item in the place of the first match, or at the end.</summary>
    public static void ReplaceOrAdd<T>(this List<T> list, Predicate<T> match, T item)
    {
        var index = list.FindIndex(match);
        if (index < 0)
            list.Add(item);
        else
            list[index] = item;
    }
}
