namespace Velmora.Menu;

/// <summary>Hands the finger to the carousel on its node, and keeps the list around it still meanwhile.</summary>
sealed class AssignDynamicSliderEvents2 : PointerHandler
{
    ScrollView? heldList;

    MainDynamicSlider Slider => Node.Get<MainDynamicSlider>();

    protected override void OnPress(Pointer pointer)
    {
        heldList = Node.GetAbove<ScrollView>();
        heldList?.Enabled = false;
        Slider.FingerDown();
    }

    protected override void OnRelease(Pointer pointer)
    {
        Slider.FingerUp();
        LetListGo();
    }

    protected override void OnClick(Pointer pointer) => Slider.FingerClick();

    protected override void OnExit(Pointer pointer) => LetListGo();

    protected override void OnDisabled() => LetListGo();

    void LetListGo()
    {
        heldList?.Enabled = true;
        heldList = null;
    }
}
