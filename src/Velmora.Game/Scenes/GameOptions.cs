using Velmora.Platform.Device;
using Velmora.Platform.Settings;

namespace Velmora.Scenes;

/// <summary>The phone, the edition and the deployment with which a game is started.</summary>
public sealed record GameOptions
{
    public Screen Screen { get; init; } = Screen.Phone;

    /// <summary>The device's language, from which the interface language follows.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public string AppId { get; init; } = DeviceInfo.RegularAppId;
    public string AppVersion { get; init; } = DeviceInfo.CurrentVersion;
    public bool Testers { get; init; }
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;
    public AppSettings Settings { get; init; } = new();
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes everything that is left to chance.</summary>
    public int? Seed { get; init; }

    /// <summary>Runs after the standard services are registered and before the first scene: the place to replace one.</summary>
    public Action<App>? Configure { get; init; }
}
