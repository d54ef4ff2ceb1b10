using System.Runtime.InteropServices;

namespace Velmora.Platform.Device;

public enum RuntimePlatform
{
    Android,
    IPhonePlayer,
}

/// <summary>What the phone says about itself and about the installed app. The desktop stands in for an Android phone.</summary>
public sealed class DeviceInfo
{
    public const string RegularAppId = "com.zorvexgames.velmora";
    public const string CurrentVersion = "1.5.0";

    /// <summary>The app identifier, which selects the edition.</summary>
    public string AppId { get; init; } = RegularAppId;

    public string AppVersion { get; init; } = CurrentVersion;

    public bool IsTestersBuild { get; init; }

    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The read-only files that were installed with the app.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string Name { get; init; } = Environment.MachineName;

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
}
