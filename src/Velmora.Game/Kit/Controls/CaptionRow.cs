/*
 * Sizes and places a row in two steps: SizeChildren cuts only the labels when the row is too
 * narrow, then PlaceChildren lines up the members by the resulting widths.
 */
namespace Velmora;

/// <summary>A row of icons and texts in which the texts take the width that they need, and share any shortage.</summary>
public sealed class CaptionRow : LayoutGroup
{
    public override float PreferredWidth => Members().Sum(WantedWidth) + Gaps(Members().Count) + Padding.Total.X;
    public override float PreferredHeight => Node.Height;

    protected override void SizeChildren()
    {
        var texts = Members().FindAll(member => member.GetOrNull<Label>() is not null);
        var wanted = texts.Sum(WantedWidth);
        // Two texts that want 100 and 50 in a row 30 too narrow each lose 30/150, a fifth, and get
        // 80 and 40. The clamp keeps widths from going negative.
        var shortage = Math.Clamp(PreferredWidth - Node.Width, 0, wanted);
        foreach (var text in texts)
            text.Size = new Vector2(wanted > 0 ? WantedWidth(text) * (1 - shortage / wanted) : 0, Room.Y);
    }

    protected override void PlaceChildren()
    {
        var members = Members();
        var width = members.Sum(member => member.Width) + Gaps(members.Count);
        var x = 0f;
        foreach (var member in members)
        {
            Place(member, Slack(new Vector2(width, member.Height)) + new Vector2(x, 0));
            x += member.Width + Spacing;
        }
    }

    static float WantedWidth(Node member) => member.GetOrNull<Label>()?.PreferredWidth ?? member.Width;
}
