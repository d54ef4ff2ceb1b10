namespace Velmora;

/// <summary>A click that never follows a press which wandered, even where nothing above it scrolls.</summary>
public sealed class OnClickNotDrug : PointerHandler
{
    const float LongestSlip = 10;

    public event Action? onClickEvent;

    public bool Enable { get; set; } = true;

    protected override void OnClick(Pointer pointer)
    {
        if (Enable && Vector2.Distance(pointer.Position, pointer.PressPosition) <= LongestSlip)
            onClickEvent?.Invoke();
    }
}
