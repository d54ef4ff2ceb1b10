/*
 * Drives the three plates of a PlateStrip. OnUpdate turns the page after a rest, while
 * AssignDynamicSliderEvents2 passes in presses, releases and clicks. A drag shifts the strip by
 * forcedOffset; on release Slide animates from there to a neighbour or back, and FinishSlide
 * recycles the plates and clears the slide's state. Nothing turns until Launch has filled the
 * strip, and a carousel with a single page only answers taps.
 */
using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The banner carousel: VIP's benefits in turn or, while it lasts, the first-purchase offer.</summary>
public sealed class MainDynamicSlider : Component
{
    const float RestSeconds = 2.5f;
    const float SlideSeconds = 0.5f;

    // A tap this soon after a swipe is the swipe's own; a press during a slide that lasts longer is no tap.
    const float TapSeconds = 0.2f;

    // In fractions of the width: what a finger must travel to move the plates, and to turn the page.
    const float DragThreshold = 0.01f;
    const float TurnThreshold = 0.1f;

    PlateStrip strip = null!;
    Routine? slideCoroutine;
    int slideCurOffset;
    float slideshowTimer;
    float forcedOffset;
    (Vector2 Start, Vector2 Last)? finger;
    /// <summary>
    /// Negative infinity makes the time since the last swipe infinite, so the first tap counts.
    /// </summary>
    double swipedAt = double.NegativeInfinity;
    double? pressedDuringSlideAt;

    public bool IsActive { get; private set; }
    public EMainSliderMode Mode { get; private set; }
    public int CurrentPlateIndex { get; private set; }

    bool SlideShowActive => strip.Pages.Count > 1;

    /// <summary>Builds the carousel afresh. It may be called at any time.</summary>
    public void Launch() =>
        Launch(OfferController.isOfferActive ? EMainSliderMode.FirstPurchaseDiscount : EMainSliderMode.PromoteVIP);

    public void Launch(EMainSliderMode mode)
    {
        // Running routines stop first, or an old slide or countdown would go on writing to plates
        // that Rebuild recycles. The new countdown comes after Rebuild because it needs the centre
        // plate's label.
        StopAllRoutines();
        (IsActive, Mode, CurrentPlateIndex) = (true, mode, 0);
        (slideCoroutine, finger, forcedOffset, slideshowTimer) = (null, null, 0, 0);
        strip.Rebuild(mode);
        RunOfferCountdown();
    }

    /// <summary>
    /// Ends automatic turning and dragging in OnUpdate, but does not cut short a slide in progress.
    /// </summary>
    public void Stop() => IsActive = false;

    internal void FingerDown()
    {
        // A press during a slide starts no drag; only its time is kept, for FingerClick to judge.
        if (SlideShowActive && slideCoroutine is not null)
            pressedDuringSlideAt = App.Time.Elapsed;
        else if (SlideShowActive)
            (finger, pressedDuringSlideAt) = ((App.Pointer.Position, App.Pointer.Position), null);
    }

    internal void FingerUp()
    {
        // forcedOffset stays 0 until the finger passes DragThreshold, so a still press starts no
        // slide.
        var dragged = finger is not null && forcedOffset != 0;
        finger = null;
        if (dragged)
        {
            // Dragging left gives a negative offset and asks for the next page. On a width of 400,
            // -60 is 0.15 of it and turns the page, while -30 is 0.075 and springs back.
            Slide(Math.Abs(forcedOffset) / strip.PlateWidth > TurnThreshold ? -Math.Sign(forcedOffset) : 0);
            swipedAt = App.Time.Elapsed;
        }
    }

    internal void FingerClick()
    {
        // A comparison with null is false, so a press outside a slide passes the second test. A
        // press during a slide still counts if the click follows within 0.2 seconds.
        var ignored = App.Time.Elapsed - swipedAt < TapSeconds || App.Time.Elapsed - pressedDuringSlideAt > TapSeconds;
        pressedDuringSlideAt = null;
        if (!ignored)
        {
            OwnDebug.Log(nameof(FingerClick));
            SoundC.Play(GameSoundE.M_DefaultClick);
            OpenPage();
        }
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        strip = new PlateStrip(Node["Plates"], Node["Dots"]);
    }

    protected override void OnEnabled() => RunOfferCountdown();

    protected override void OnDisabled()
    {
        // Hiding the screen ends the slide's routine before its last step.
        finger = null;
        FinishSlide();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || !SlideShowActive)
            return;

        // The timer is added to only when neither a finger nor a slide holds the strip, since &&
        // stops before the addition.
        if (finger is null && slideCoroutine is null && (slideshowTimer += App.Time.Delta) > RestSeconds)
            Slide(1);

        FingerCheck();
    }

    void FingerCheck()
    {
        if (finger is not var (start, last) || App.Pointer.Position == last)
            return;

        var travel = (last.X - start.X) / App.Screen.CanvasSize.X;
        // On a canvas of 400, a travel of 3 is 0.0075 and moves nothing.
        forcedOffset = Math.Abs(travel) > DragThreshold ? strip.PlateWidth * travel : 0;
        strip.MoveAllPlatesFromStartOffset(forcedOffset);
        finger = (start, App.Pointer.Position);
    }

    /// <param name="direction">1 for the next page, -1 for the previous one, 0 to spring back.</param>
    void Slide(int direction)
    {
        (slideCurOffset, CurrentPlateIndex) = (direction, strip.Wrap(CurrentPlateIndex + direction));
        // CurrentPlateIndex has already changed, so a quick tap during the slide opens the page
        // that is coming in.
        var slide = new RT_UIAnimComb(Move, Delay: 0, SlideSeconds);
        slideCoroutine = StartRoutine(AnimHelper.PlanAnimCombination([slide], FinishSlide));

        void Move(float progress)
        {
            // Starts fast and slows down: a progress of 0.5 gives 0.75. The gold point jumps to
            // the new page once eased passes 0.5, at a progress of about 0.29.
            var eased = 1 - (1 - progress) * (1 - progress);
            strip.MoveAllPlatesFromStartOffset(float.Lerp(forcedOffset, -direction * strip.PlateWidth, eased));
            if (eased > 0.5f)
                strip.UpdateWhitePointPosition(CurrentPlateIndex);
        }
    }

    void FinishSlide()
    {
        // Without a slide the direction is 0 and the plates only return to rest, which also works
        // before Launch, when there are none. If a slide is cut short, this completes it at once.
        strip.RegenerateSliderPlates(slideCoroutine is null ? 0 : slideCurOffset, CurrentPlateIndex);
        strip.UpdateWhitePointPosition(CurrentPlateIndex);
        (slideCoroutine, forcedOffset, slideshowTimer) = (null, 0, 0);
    }

    void RunOfferCountdown()
    {
        // OnEnabled can come before the first Launch; IsActive is then still false, which keeps
        // strip.Centre from being read without plates.
        if (IsLive && IsActive && Mode.IsOffer())
            StartRoutine(OfferController.Instance.RunTimer(strip.Centre.TimerLabel));
    }

    void OpenPage()
    {
        // A stories carousel without pages has no element at the index, so a tap opens nothing.
        if (Mode == EMainSliderMode.FirstPurchaseDiscount)
            OfferController.Instance.OnClick();
        else if (Mode == EMainSliderMode.PromoteVIP)
            MenuNavigation.OpenShopAtVip();
        else if (strip.Pages.ElementAtOrDefault(CurrentPlateIndex)?.Book is { } book)
            MenuUIController.Instance.PreBookUI.Open(book.UID, hidden: false);
    }
}
