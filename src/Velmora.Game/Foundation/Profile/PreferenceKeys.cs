namespace Velmora.Foundation;

/// <summary>The preferences of the launch and of the profile manager. Flags are stored as 1 or 0.</summary>
public static class PreferenceKeys
{
    /// <summary>The profile's JSON text.</summary>
    public const string Profile = "Data";

    public const string PolicyAccepted = "ShowPolicyNew";
    public const string TrackingAccepted = "LicenseIDFAAgree";
    public const string DataProcessingAccepted = "GDPRAccepted";
    public const string FirstLoad = "FirstLoad";
    public const string DebugState = "DBGState";
}
