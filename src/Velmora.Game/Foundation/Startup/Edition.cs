using Velmora.Platform.Device;

namespace Velmora.Foundation;

/// <summary>Which edition an app identifier names: regular, pro or one-book.</summary>
public readonly record struct Edition(string AppId)
{
    public const string ProAppId = "com.zorvexgames.velmorapro";
    public const string OneBookAppId = "com.zorvexgames.velmorasep";

    public static Edition Current => new(App.Current.Get<DeviceInfo>().AppId);

    public bool IsOneBook => AppId.Contains(OneBookAppId);

    /// <summary>One-book editions count as pro.</summary>
    public bool IsPro => IsOneBook || AppId == ProAppId;

    /// <summary>The book of a one-book edition.</summary>
    public string BookId => AppId.Replace(OneBookAppId + ".", "");
}
