namespace Velmora.Foundation;

public static class ArrayExtends
{
    /// <summary>The first element that is present and matches, or null.</summary>
    public static M? First<M>(M?[] collection, Predicate<M> match) where M : class =>
        Array.Find(collection, element => element is not null && match(element));
}
