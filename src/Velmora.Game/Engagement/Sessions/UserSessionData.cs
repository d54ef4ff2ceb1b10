namespace Velmora.Engagement;

public sealed class UserSessionData
{
    /// <summary>Synchronised local time.</summary>
    public DateTime StartDT;

    /// <summary>In seconds.</summary>
    public float Duration;
}
