using Velmora.Foundation;
using Velmora.Platform.Analytics;

namespace Velmora.Engagement;

/// <summary>The services that reports go to, and the debug state that holds most reports back.</summary>
static class AnalyticsServices
{
    public static IProductAnalytics Product => App.Current.Get<IProductAnalytics>();
    public static IAppEvents AppEvents => App.Current.Get<IAppEvents>();
    public static IAttribution Attribution => App.Current.Get<IAttribution>();
    public static IAdTracker AdTracker => App.Current.Get<IAdTracker>();
    public static IRevenueAnalytics Revenue => App.Current.Get<IRevenueAnalytics>();

    public static bool InDebug => GameController.IsItSeparateVersion || GameController.instance.IsDBGModeActive();

    public static SerializableCustomEventParams Params(string key, string? value) =>
        new SerializableCustomEventParams().AddParam(key, value);

    public static void SendAlways(string name, SerializableCustomEventParams parameters)
    {
        parameters.PrintParams();
        Product.CustomEvent(name, parameters.GetOriginObject());
    }

    /// <summary>In the debug state a tester still sees on the console what would have gone out.</summary>
    public static void SendOrOnlyPrint(string name, SerializableCustomEventParams parameters)
    {
        if (InDebug)
            parameters.PrintParams();
        else
            SendAlways(name, parameters);
    }

    public static void SendUnlessInDebug(string name, SerializableCustomEventParams parameters)
    {
        if (!InDebug)
            SendAlways(name, parameters);
    }
}
