/*
 * Lays children out one after another along the axis, with spacing between them. Widths are
 * settled in SizeChildren, while PlaceChildren settles heights first and then positions, since
 * each position depends on the sizes before it. Both go through Distribute, which shares out free
 * room along the axis and stretches children across it.
 */
using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

/// <summary>A row or a column. Children keep their own sizes unless they are flexible or stretched across.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public Axis Axis => axis;

    /// <summary>Whether children fill a column's width, or a row's height.</summary>
    public bool StretchesAcross { get; set => ChangeLayout(ref field, value); }

    public override float PreferredWidth => Extent(Axis.Horizontal, child => child.OwnSize(Axis.Horizontal) ?? child.Width);
    public override float PreferredHeight => Extent(Axis.Vertical, child => child.Height);

    protected internal override void SizeChildren() => Distribute(Axis.Horizontal, Members());

    protected internal override void PlaceChildren()
    {
        var members = Members();
        Distribute(Axis.Vertical, members);
        var length = members.Sum(child => child.Size.Along(axis)) + Gaps(members.Count);
        var position = 0f;
        foreach (var child in members)
        {
            // Passing the whole run's length instead of the child's own gives every child the same
            // slack along the axis, while across it each keeps its own.
            Place(child, Slack(child.Size.With(axis, length)) + Vector2.Zero.With(axis, position));
            position += child.Size.Along(axis) + Spacing;
        }
    }

    static float Share(Node child) => child.GetOrNull<LayoutElement>()?.Flexible ?? 0;

    float Extent(Axis measured, Func<Node, float> sizeOf)
    {
        var sizes = Members().ConvertAll(child => sizeOf(child));
        // Along the axis sizes add up with their gaps; across it the largest counts.
        // DefaultIfEmpty gives 0 for no children, where Max alone would throw.
        var content = measured == axis ? sizes.Sum() + Gaps(sizes.Count) : sizes.DefaultIfEmpty().Max();
        return content + Padding.Total.Along(measured);
    }

    void Distribute(Axis along, List<Node> members)
    {
        if (along != axis)
        {
            foreach (var child in members.Where(child => StretchesAcross && child.OwnSize(along) is null))
                child.SetSize(along, along == Axis.Horizontal && child.HasFixedWidth ? child.Width : Room.Along(along));

            return;
        }

        var shares = members.Sum(Share);
        if (shares == 0)
            return;

        var taken = members.Where(child => Share(child) == 0).Sum(child => child.OwnSize(along) ?? child.Size.Along(along));
        // Never negative, so in an overfull row flexible children shrink to 0. With 200 free,
        // shares of 1 and 3 get 50 and 150.
        var free = Math.Max(0, Room.Along(along) - Gaps(members.Count) - taken);
        foreach (var child in members.Where(child => Share(child) > 0))
        {
            child.GetOrNull<ContentFitter>()?.StopFitting(along);
            child.SetSize(along, free * Share(child) / shares);
        }
    }
}
