using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>Rings what a page of the tutorial speaks of, and keeps the page beside it, toward the middle of the screen.</summary>
sealed class TutorialGuide : Component
{
    const float HaloMargin = 4;
    const float PageGap = 22;

    Node? page;
    Node? subject;

    /// <param name="about">Null leaves the page where its template put it.</param>
    public void Show(Node shown, Node? about)
    {
        (page, subject) = (shown, about);
        shown.SetActive();
        Node["Halo"].SetActive(about is not null);
        Node.Parent!.RebuildLayout();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (page is null || subject is null)
            return;

        var world = subject.WorldRect;
        var area = Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max)).Inflate(HaloMargin);
        Node["Halo"].At(area.Center.X, area.Center.Y).Size = area.Size;

        var side = area.Center.Y > 0 ? -1 : 1;
        var furthest = Math.Max(0, (Node.Height - page.Height) / 2 - HaloMargin);
        page.At(0, Math.Clamp(area.Center.Y + side * ((area.Height + page.Height) / 2 + PageGap), -furthest, furthest));
    }
}
