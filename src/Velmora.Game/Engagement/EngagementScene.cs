/*
 * Wires the engagement features into the application in two steps. RegisterServices supplies the
 * analytics and notification services, and Build adds the controllers and the calendar to the
 * canvas. The recorders write through one shared analytics file, flushed at the end of each frame.
 */
using Velmora.Economy;
using Velmora.Platform.Analytics;
using Velmora.Platform.Notifications;
using Velmora.Platform.Preferences;

namespace Velmora.Engagement;

public static class EngagementScene
{
    /// <summary>Registers the desktop's analytics and notifications, which keep their files in that folder.</summary>
    public static void RegisterServices(App app, string deviceFolder)
    {
        var file = app.Own(new AnalyticsFile(deviceFolder, app.Time.Provider));
        app.FrameEnded += file.Flush;
        // IPreferences is fetched here at once, so it must be registered before this method is
        // called.
        app.Register<IProductAnalytics>(new RecordedProductAnalytics(file, app.Get<IPreferences>()));

        // One object answers for all four interfaces, so they share its state as well as the file.
        var marketing = new RecordedMarketing(file);
        app.Register<IAppEvents>(marketing);
        app.Register<IAttribution>(marketing);
        app.Register<IAdTracker>(marketing);
        app.Register<IRevenueAnalytics>(marketing);

        app.Register<INotifications>(app.Own(new DesktopNotifications(app, deviceFolder, NotificationBanner.Show)));
    }

    /// <summary>Puts the controllers and the gift calendar on the main scene's canvas.</summary>
    public static void Build(Node canvas)
    {
        // The manager and the effects layer must get the same launcher: GiftFlight listens to its
        // events, and its node there shows the flight above the page.
        var launcher = new DiamondsLauncher();
        canvas.Add(
            new Node("Engagement").With(new AnalyticsC(), new EngagementController(), new NotificationsController()),
            Kit.Group("Calendar").OnLayer(Layer.Page, rank: 6).With(new CalendarManager(launcher)),
            Kit.Group("GiftFlight").OnLayer(Layer.Effects).With(launcher));
    }
}
