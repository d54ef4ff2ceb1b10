/*
 * Copies a tree in two passes. CopyTree first builds bare nodes with shallow component clones and
 * records each original with its copy. Only then does Copy rewrite the clones' reference fields
 * through Translate, because a field may point to any part of the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Velmora.Engine.Routines;

namespace Velmora.Engine.Scene;

/// <summary>Makes the deep copy that <see cref="Node.Clone"/> describes.</summary>
sealed class NodeCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    /// <summary>
    /// Keyed by identity, so that an overridden Equals cannot merge two distinct objects.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original);
        foreach (var component in copier.copies.Values.OfType<Component>())
        {
            foreach (var field in ReferenceFields.GetOrAdd(component.GetType(), FindReferenceFields))
                field.SetValue(component, copier.Translate(field.GetValue(component)));
        }

        return copy;
    }

    static FieldInfo[] FindReferenceFields(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields omits the private fields of base types, so each level is read in turn,
        // stopping at Component, whose own fields CopyUnattached handles.
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(Own).Where(field => !field.FieldType.IsValueType), .. FindReferenceFields(type.BaseType!)];
    }

    Node CopyTree(Node original)
    {
        var copy = original.CopyBare();
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.AddComponent(component.CopyUnattached());

        return copy.Add(original.Children.Select(CopyTree));
    }

    object? Translate(object? value) => value switch
    {
        null or Delegate or Routine => null,
        Array array => TranslateItems((Array)array.Clone()),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems((IList)Activator.CreateInstance(type, list)!),
        _ => copies.GetValueOrDefault(value, value),
    };

    /// <summary>
    /// Replaces items in the fresh list or array, leaving the original's untouched; an item from
    /// outside the copied tree stays shared.
    /// </summary>
    IList TranslateItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is { } item && copies.TryGetValue(item, out var copy))
                items[i] = copy;
        }

        return items;
    }
}
