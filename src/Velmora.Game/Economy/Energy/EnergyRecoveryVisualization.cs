using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>
/// The countdown beside the energy counter: the time until energy is full, and a circle that fills over one recovery period
/// and empties over the next. It drives the descendants "CircleTimer" and "TextTimer" of its node.
/// </summary>
public sealed class EnergyRecoveryVisualization : Component
{
    /// <summary>The circle moves in this many steps, so that the screen is not redrawn in every frame.</summary>
    const float CircleSteps = 24;

    Image circleTimer = null!;
    Label textTimer = null!;
    bool isClockwise = true;
    int? periodStart;
    float time;
    int? lastValueTimeLeftInSecond;

    /// <summary>Whether energy is at or above the ceiling.</summary>
    public bool State => SLS.Data.Currencies.Energy >= EnergyController.MAX_ENERGY_FOR_REPLENISH;

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    internal static string Clock(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");

    protected override void OnCreated()
    {
        circleTimer = Node.GetAll<Image>().First(image => image.Node.Name == "CircleTimer");
        textTimer = Node.GetAll<Label>().First(label => label.Node.Name == "TextTimer");
        circleTimer.Fill = ImageFill.Clockwise;
        Reset();
    }

    protected override void OnUpdate()
    {
        if (!SLS.IsLoaded || State || EnergyController.OneEnergyRecoveryTime <= 0)
        {
            Reset();
            return;
        }

        UpdateText();
        UpdateCircle();
    }

    void Reset()
    {
        (isClockwise, periodStart, lastValueTimeLeftInSecond) = (true, null, null);
        circleTimer.FillAmount = 0;
        textTimer.Text = "";
        Node.Alpha = 0;
    }

    void UpdateText()
    {
        var seconds = Math.Max(0, EnergyController.FullRecoveryTimeLeftInSecond);
        if (seconds == lastValueTimeLeftInSecond)
            return;

        lastValueTimeLeftInSecond = seconds;
        textTimer.Text = Clock(seconds);
        Node.Alpha = 1;
    }

    void UpdateCircle()
    {
        if (periodStart != EnergyController.TimeLastReplenish)
        {
            isClockwise = periodStart is null or 0 || !isClockwise;
            (periodStart, time) = (EnergyController.TimeLastReplenish, 0);
        }

        // The controller counts whole seconds, and knows of those that passed while the game was away.
        time = Math.Max(time + App.Time.Delta, EnergyController.TimeFromReplenish);
        var part = MathF.Round(time / EnergyController.OneEnergyRecoveryTime * CircleSteps) / CircleSteps;
        circleTimer.FillAmount = isClockwise ? part : 1 - part;
        circleTimer.Node.Scale = new Vector2(isClockwise ? 1 : -1, 1);
    }
}
