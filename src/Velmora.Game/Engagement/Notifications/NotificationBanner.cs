/*
 * Shows a due notification at the top of the overlay, replacing any banner still there. Show
 * builds the node and attaches the component; OnUpdate then works out the position from age alone
 * and destroys the node after 5.6 seconds.
 */
using Velmora.Platform.Notifications;

namespace Velmora.Engagement;

/// <summary>A notification that fell due while the game runs. It drops in, and leaves by itself or at a tap.</summary>
sealed class NotificationBanner : Component
{
    const string NodeName = "Notification";
    const float SlideSeconds = 0.3f;
    const float StaySeconds = 5;
    const float TopGap = 12;

    float age;

    public static void Show(LocalNotification notification)
    {
        var overlay = App.Scene.Overlay;
        overlay.Find(NodeName)?.DestroyNow();
        var banner = new NotificationBanner();
        overlay.Add(Template(notification).With(banner).OnClick(banner.Dismiss));
    }

    protected override void OnUpdate()
    {
        age += App.Time.Delta;
        var left = StaySeconds + 2 * SlideSeconds - age;
        // Falls from 1 to 0 in the first 0.3 seconds and climbs back in the last 0.3. At age 0.15
        // it is 0.5, which squared leaves a quarter of the travel.
        var hidden = 1 - Math.Clamp(Math.Min(age, left) / SlideSeconds, 0, 1);
        Node.At(0, float.Lerp(-TopGap, Node.Height + TopGap, hidden * hidden));
        if (left <= 0)
            Node.Destroy();
    }

    static Node Template(LocalNotification notification) => Kit.Row(
        Kit.Image("AppIcon", Skins.GoldCard, Kit.Icon("Icon", Icons.Bell, 30, Palette.GoldLight)).Sized(54),
        Kit.Column(
            notification.Title == "" ? null : Line("Title", Typography.Action.At(19), notification.Title).OneLine(),
            Line("Text", Typography.Body.At(17), notification.Text).Lines(3)).Gap(3).Flexible())
        .Named(NodeName).Wide(504).Pad(new Insets(16, 14)).On(Skins.Paper).Pin(Align.Top, 0, 200);

    static Node Line(string name, TypeStyle style, string text) =>
        Kit.Text(name, style.In(Palette.Ink), Align.Left).Literal().Reads(text);

    /// <summary>
    /// Jumps to the start of the slide out; Max keeps a second tap from restarting it.
    /// </summary>
    void Dismiss() => age = Math.Max(age, SlideSeconds + StaySeconds);
}
