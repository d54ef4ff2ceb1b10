/*
 * Derives the column count and cell size from the node's present width, then uses them both to
 * measure the block of cells and to place each child in it.
 */
namespace Velmora.Engine.Layout;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>A width of 0 shares the node's width among the <see cref="Columns"/>.</summary>
    public Vector2 CellSize { get; set => ChangeLayout(ref field, value); } = new(100);

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set => ChangeLayout(ref field, value); }

    public override float PreferredWidth => Block(Members().Count).X + Padding.Total.X;
    public override float PreferredHeight => Block(Members().Count).Y + Padding.Total.Y;

    /// <summary>
    /// The 0.01 keeps rounding from losing a column that fits exactly: room 320, cells 100 and
    /// spacing 10 give 330.01 / 110, so 3.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing + 0.01f) / (CellSize.X + Spacing)));
    Vector2 Cell => CellSize.X > 0 ? CellSize : CellSize with { X = (Room.X - Gaps(ColumnCount)) / ColumnCount };

    protected internal override void SizeChildren() => Members().ForEach(child => child.Size = Cell);

    protected internal override void PlaceChildren()
    {
        var members = Members();
        var origin = Slack(Block(members.Count));
        var columns = ColumnCount;
        // With 3 columns, child 4 goes to column 1, row 1; y counts downward here.
        for (var i = 0; i < members.Count; i++)
            Place(members[i], origin + new Vector2(i % columns, i / columns) * (Cell + new Vector2(Spacing)));
    }

    Vector2 Block(int count)
    {
        // Rounds up: 7 children in 3 columns make 3 rows, and none make 0.
        var rows = (count + ColumnCount - 1) / ColumnCount;
        return new Vector2(ColumnCount * Cell.X + Gaps(ColumnCount), rows * Cell.Y + Gaps(rows));
    }
}
