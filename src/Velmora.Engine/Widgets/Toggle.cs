using Velmora.Engine.Scene;

namespace Velmora.Engine.Widgets;

/// <summary>A button that stays on or off. Below a <see cref="ToggleGroup"/> it is one of a set of alternatives.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    /// <summary>Raised for every change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetWithoutNotice(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        ShowMarks();
        if (value)
            Node.GetAbove<ToggleGroup>()?.SwitchOffAllBut(this);
    }

    protected override void OnCreated() => ShowMarks();

    protected override void Activate()
    {
        IsOn = !IsOn || Node.GetAbove<ToggleGroup>() is { AllowsNone: false };
        base.Activate();
    }

    void ShowMarks()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }
}

/// <summary>Keeps at most one of the toggles below its node on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => [.. Node.GetAll<Toggle>()];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
