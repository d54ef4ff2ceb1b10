namespace Velmora.Foundation;

/// <summary>A row of star buttons that light up to the one that was tapped.</summary>
public sealed class Stars(IReadOnlyList<Node> starsList, Sprite activeStar, Sprite inactiveStar) : Component
{
    /// <summary>Gets the tapped star's index: 0 for the first.</summary>
    public event Action<int>? OnRatingSet;

    public void OnStarSet(int starIndex)
    {
        OnRatingSet?.Invoke(starIndex);
        foreach (var (index, star) in starsList.Index())
            star.Get<Image>().Sprite = index <= starIndex ? activeStar : inactiveStar;
    }

    protected override void OnCreated()
    {
        foreach (var (index, star) in starsList.Index())
            star.OnClick(() => OnStarSet(index));
    }
}
