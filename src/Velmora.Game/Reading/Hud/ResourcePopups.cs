using Velmora.Foundation;

namespace Velmora.Reading;

/// <summary>The small plates that show a change in one of the book's currencies.</summary>
/// <param name="plates">By the currency's place among the book's own.</param>
sealed class ResourcePopups(Node pattern, IReadOnlyList<Sprite> plates)
{
    const float Seconds = 3;
    const float Spacing = 40;

    /// <summary>Oldest first.</summary>
    readonly List<IncreaseResEvent> IncResEvents = [];

    public void Show(int currency, int change)
    {
        OwnDebug.Log("ShowInvreaseResourcesBlock " + currency);
        if (plates.ElementAtOrDefault(currency) is not { } sprite)
            return;

        // The lowest free place: an older plate may have left while a newer one is still up.
        var place = Enumerable.Range(0, IncResEvents.Count + 1).Except(IncResEvents.Select(popup => popup.Place)).First();
        var plate = pattern.Clone(pattern.Parent);
        plate.SetSprite(sprite);
        plate.SetText("Value", change > 0 ? $"+{change}" : $"{change}");
        plate.AnchoredPosition += new Vector2(0, Spacing * place);
        plate.SetActive(true);
        IncResEvents.Add(new IncreaseResEvent(plate, place));
    }

    /// <summary>At most one plate leaves in a frame, the newest first.</summary>
    public void Update(float seconds)
    {
        for (var i = IncResEvents.Count - 1; i >= 0; i--)
        {
            if ((IncResEvents[i].Timer -= seconds) > 0)
                continue;

            IncResEvents[i].PlateTF.Destroy();
            IncResEvents.RemoveAt(i);
            return;
        }
    }

    sealed record IncreaseResEvent(Node PlateTF, int Place)
    {
        public float Timer { get; set; } = Seconds;
    }
}
