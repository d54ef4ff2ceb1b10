using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The update that a locked tile waits for.</summary>
/// <param name="unlockDate">What the label counts down to, which for a former VIP lies a week after the update.</param>
sealed class UINearestBookTimer(DateTime updateTime, DateTime unlockDate, Label? txtComp)
{
    public const float PollSeconds = 300;

    public DateTime UpdateTime => updateTime;

    /// <summary>The moment came while a book was open.</summary>
    public bool WaitingUserExitBook { get; set; }

    /// <summary>Seconds to the next poll.</summary>
    public float CheckTimer { get; set; } = PollSeconds;

    public void Relabel() => txtComp?.Text = LocalizController.GetLocalizedBookUpdateTimer(unlockDate, withMinutes: false);
}
