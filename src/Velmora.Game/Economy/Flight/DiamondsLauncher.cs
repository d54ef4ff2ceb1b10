using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>
/// Plays a flight of currency icons from a gift to its counter. It needs a node of its own, in front of what the icons fly over.
/// </summary>
public sealed class DiamondsLauncher : Component
{
    /// <summary>Seconds between the starts of two rings.</summary>
    const float circleDelay = 0.05f;

    /// <summary>Seconds over which one ring's icons start.</summary>
    const float diamondDelay = 0.02f;

    const float IconSize = 120;
    const float IconScale = 0.35f;

    readonly Queue<DiamondAnimation> diamondsPull = [];
    Node? parentToDestroyAfterAnimation;
    Vector2 startPosition;
    Vector2 spillPosition;
    Vector2 targetPosition;
    int count;
    int counter;

    /// <summary>Raised as each icon arrives.</summary>
    public event Action? OnDiamondFinish;

    public event Action? OnLastDiamondLaunched;

    /// <summary>
    /// Raised exactly once for each play: after the last icon has arrived, or at once when there are no icons or the
    /// launcher is hidden.
    /// </summary>
    public event Action? OnAnimationFinish;

    public bool IsPlaying { get; private set; }

    /// <summary>Empties the icon queue, unless a flight is using it.</summary>
    public void Init()
    {
        if (!IsPlaying)
            diamondsPull.Clear();
    }

    /// <summary>
    /// Starts a flight of at most 20 icons. During a flight it does nothing, so a second tap earns no second gift.
    /// </summary>
    /// <param name="target">On the canvas.</param>
    /// <param name="start">Moves under the launcher to hold the icons; the next play destroys it.</param>
    public void Play(int count, Sprite picture, Vector2 target, Node start, float scaleFactor = 1)
    {
        if (IsPlaying)
            return;

        Init();
        SetToZero();
        IsPlaying = true;
        this.count = Math.Min(count, FlightRings.MostIcons);
        OwnDebug.Log($"Diamond Animator Count: {this.count}");
        if (this.count <= 0 || !IsLive)
        {
            Finish();
            return;
        }

        (startPosition, targetPosition) = (start.WorldPosition, target);
        Hold(start);
        for (var i = 0; i < this.count; i++)
        {
            var icon = new Node("Diamond").With(new Image { Sprite = picture, Fit = ImageFit.Contain }).Sized(IconSize).Hidden();
            diamondsPull.Enqueue(icon.Scaled(IconScale * Math.Max(1, scaleFactor)).AddComponent(new DiamondAnimation()));
            start.Add(icon);
        }

        StartRoutine(PlayCoroutine());
    }

    /// <summary>Forgets how many icons have been launched.</summary>
    public void SetToZero() => counter = 0;

    protected override void OnDisabled()
    {
        if (!IsPlaying)
            return;

        StopAllRoutines();
        parentToDestroyAfterAnimation?.Destroy();
        Finish();
    }

    void Hold(Node start)
    {
        if (parentToDestroyAfterAnimation != start)
            parentToDestroyAfterAnimation?.Destroy();
        parentToDestroyAfterAnimation = start;
        start.SetParent(Node);
        start.WorldPosition = startPosition;
    }

    IEnumerable<Wait> PlayCoroutine()
    {
        List<DiamondAnimation> icons = [.. diamondsPull];
        var rings = FlightRings.Arrange(count);
        spillPosition = FlightRings.Centre(startPosition, rings[0].Radius, App.Screen.CanvasSize.X);
        foreach (var (ringIcons, radius) in rings)
        {
            StartRoutine(PlayCircleAnimation(ringIcons, radius));
            yield return Wait.Seconds(circleDelay);
        }

        yield return Wait.Until(() => !icons.Exists(icon => icon.IsUnderWay));
        Finish();
    }

    IEnumerable<Wait> PlayCircleAnimation(int icons, float radius)
    {
        int[] slices = [.. Enumerable.Range(0, icons)];
        App.Random.Shuffle(slices);
        foreach (var slice in slices)
        {
            if (!diamondsPull.TryDequeue(out var icon) || !icon.IsAlive)
                yield break;

            if (++counter == count)
                OnLastDiamondLaunched?.Invoke();
            var spill = icons == 1
                ? DiamondAnimation.TowardsCentre(startPosition, radius / 2)
                : DiamondAnimation.RingPoint(slice, icons, radius, spillPosition, App.Random);
            icon.SpillAnimation(startPosition, spill, targetPosition, () => OnDiamondFinish?.Invoke());
            yield return Wait.Seconds(diamondDelay / icons);
        }
    }

    void Finish()
    {
        IsPlaying = false;
        OnAnimationFinish?.Invoke();
    }
}
