/*
 * Drives the three frames of a picker window, where a frame's place in Frames is the index that
 * OnPick hands back and Highlight expects.
 */
namespace Velmora.Reading;

/// <summary>The three framed portraits of a window, of which the reader picks one.</summary>
sealed class Previews(Node window)
{
    const float ChosenScale = 0.71f;
    const float OtherScale = 0.45f;

    public Node[] Frames { get; } = [window["1Variant"], window["2Variant"], window["3Variant"]];

    public void OnPick(Action<int> picked)
    {
        foreach (var (index, frame) in Frames.Index())
            frame.OnTap(() => picked(index));
    }

    public void ShowFirst(int count)
    {
        foreach (var (index, frame) in Frames.Index())
            frame.SetActive(index < count);
    }

    public void Highlight(int chosen)
    {
        foreach (var (index, frame) in Frames.Index())
        {
            // The negative x mirrors the frame, so the chosen one gets (-0.71, 0.71). An index
            // outside 0 to 2 leaves them all small.
            frame.Scale = new Vector2(-1, 1) * (index == chosen ? ChosenScale : OtherScale);
            frame.SortingOrder = index == chosen ? 1 : 0;
            frame.Find("Halo")?.SetActive(index == chosen);
        }
    }
}
