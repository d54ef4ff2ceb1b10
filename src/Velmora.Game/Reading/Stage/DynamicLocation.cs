/*
 * Moves an enlarged background around its base position and dissolves from one picture to the
 * next. Show swaps the sprites at once, and SetDynamicLocationBaseOffset only sets a goal;
 * UpdateDynamicLocation, called with the time passed, does the gradual part of both. Speaker side
 * and tilt are kept as separate offsets in units of -1 to 1, and are averaged into one position.
 */
namespace Velmora.Reading;

/// <summary>The background, which drifts with the phone's tilt and with the side of whoever speaks.</summary>
sealed class DynamicLocation
{
    const float Overscan = 0.1f;

    /// <summary>Less than the whole overscan is travelled, so that no edge ever shows.</summary>
    const float TravelShare = 0.85f;
    const float SpeakerSpeed = 8;
    const float TiltSpeed = 2;
    const float TiltDeadZone = 0.1f;
    const float DissolveSeconds = 0.6f;

    readonly Image picture;
    readonly Image previous = new() { Fit = ImageFit.Cover, Enabled = false };
    readonly Vector2 DL_BasePos;
    readonly Vector2 DL_OffsetSize;
    Vector2 DL_BaseOffsetCur;
    Vector2 DL_BaseOffsetReach;
    Vector2 DL_AccelOffset;

    public DynamicLocation(Node background)
    {
        picture = background.Get<Image>();
        background.Add(new Node("PreviousLocation").Stretch().With(previous));
        // Measured before the size grows. A width of 540 gives 45.9, and the halving in the update
        // leaves at most 22.95 to a side, within the 27 that the overscan adds there.
        DL_OffsetSize = background.Size * Overscan * TravelShare;
        background.Size *= 1 + Overscan;
        DL_BasePos = background.AnchoredPosition;
        Show(null, dissolve: false);
    }

    public Sprite? Sprite => picture.Sprite;

    public void Show(Sprite? sprite, bool dissolve)
    {
        (previous.Sprite, previous.Color) = (Sprite, Color.White);
        // With no old picture, or the same one again, there is nothing to dissolve from.
        previous.Enabled = dissolve && Sprite is not null && Sprite != sprite;
        (picture.Sprite, picture.Color) = (sprite, sprite is null ? Color.Black : Color.White);
    }

    public void SetDynamicLocationBaseOffset(bool left) => DL_BaseOffsetReach = new Vector2(left ? -1 : 1, 0);

    public void UpdateDynamicLocation(Vector2 tilt, float seconds)
    {
        DL_BaseOffsetCur = MoveTowards(DL_BaseOffsetCur, DL_BaseOffsetReach, SpeakerSpeed * seconds);
        var target = new Vector2(-1.4f * tilt.X, -tilt.Y);
        // Tilt is followed only while it differs from the current offset by more than the dead
        // zone on some axis, so a slight tremble of the hand does not move the picture.
        if (Vector2.Abs(target - DL_AccelOffset) is { X: > TiltDeadZone } or { Y: > TiltDeadZone })
            DL_AccelOffset = Vector2.Clamp(MoveTowards(DL_AccelOffset, target, TiltSpeed * seconds), -Vector2.One, Vector2.One);
        picture.Node.AnchoredPosition = DL_BasePos + (DL_AccelOffset + DL_BaseOffsetCur) / 2 * DL_OffsetSize / 2;

        if (previous.Enabled)
        {
            previous.Color = Color.White.WithAlpha(previous.Color.A - seconds / DissolveSeconds);
            previous.Enabled = previous.Color.A > 0;
        }
    }

    /// <summary>
    /// The distance check prevents overshooting, and also keeps a zero vector, which would
    /// normalize to NaN, out of the second branch.
    /// </summary>
    static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Vector2.Normalize(to - from) * step;
}
