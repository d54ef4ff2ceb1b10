/*
 * Builds the node tree for one calendar day and, for the day whose gift is waiting, animates it.
 * WriteInCellData reads the day's state and the calendar's rules once and picks the parts to
 * match, so a change of state needs a new cell, not an update. Taps go back to CalendarManager,
 * either to take the gift or to watch the video. Only a waiting cell gets this component; the
 * others are plain nodes without a per-frame cost here.
 */
using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>The view of one day. The cell whose gift is waiting breathes, and takes a tap as the button below it does.</summary>
sealed class CalendarCellHandler(Node gift, Node rays) : Component
{
    const float BreathSeconds = 1.8f;
    const float BreathDepth = 0.07f;
    const float RayDegreesPerSecond = 14;

    /// <summary>
    /// CalendarWindow.OriginOf finds a day's cell by this name, so it must stay unique per day.
    /// </summary>
    public static string NameOf(CalendarCellData day) => $"Day{day.dayN}";

    public static Node WriteInCellData(CalendarCellData day, GiftCalendar calendar, CalendarManager manager)
    {
        var isJackpot = day.calendarCellType == CalendarCellType.JackPot;
        // Today's cell stays marked as today after its gift is taken, so isToday alone does not
        // mean that there is something to take.
        var isWaiting = day.isToday && calendar.IsGiftWaiting;
        var isGone = day.calendarCellStates != CalendarCellStates.Regular;
        // NeedsVideo speaks of today's gift only; without the isToday test every cell would show
        // the video button on such a day.
        var needsVideo = day.isToday && calendar.NeedsVideo;

        // TreasureOf counts from the end of the currency's pictures: day 26 has index 0 and takes
        // the third from last, day 28 has index 2 and takes the last.
        var gift = isJackpot
            ? Kit.Icon("GiftIcon", TreasureOf(day)).Stretch(new Insets(8, 4, 8, 22))
            : Kit.Icon("GiftIcon", day.iconRewardSprite).Stretch(new Insets(26, 9, 26, 27));
        var rays = Kit.Icon("Rays", Skins.Rays, tint: Palette.GoldLight.WithAlpha(0.55f)).Sized(isJackpot ? 200 : 130).At(0, 9);
        // An ordinary day that is gone loses its icon and leaves room for the stamp, while a
        // jackpot keeps its faded treasure under it.
        var reward = Kit.Group("Reward", isGone && !isJackpot ? null : gift, Amount(day, isJackpot));
        reward.Alpha = isGone ? 0.4f : 1;

        var cell = new Node(NameOf(day),
            Kit.Image("InBackground", CalendarLook.GroundOf(day)).Stretch(),
            isWaiting ? Kit.Group("Light", rays).Stretch(3).With(new Mask()) : null,
            reward,
            day.isToday ? Kit.Image("OutBackground", CalendarLook.TodayFrame).Stretch() : null,
            DayNumber(day, isGone),
            isJackpot && !isGone ? Kit.Icon("Crown", Gems.Crown, 24).Pin(Align.TopRight, -8, -6) : null,
            day.calendarCellStates == CalendarCellStates.Empty ? Stamp("Taken", Icons.Check, ButtonLook.Free) : null,
            day.calendarCellStates == CalendarCellStates.Locked ? Stamp("Lock", Icons.Lock, ButtonLook.Quiet) : null,
            needsVideo ? VideoButton().OnClick(WatchVideo) : null);

        if (day.isToday)
        {
            // The frame of today is drawn past the cell's edges, so this cell is ordered above its
            // neighbours.
            cell.SortingOrder = 1;
            cell.Find("Taken")?.With(new PopIn());
        }

        // With the video still to watch, TakeGift would do nothing because CanTake is false, so
        // the whole cell starts the video instead.
        if (isWaiting)
            cell.With(new CalendarCellHandler(gift, rays)).Tappable().OnClick(needsVideo ? WatchVideo : manager.TakeGift);
        return cell;

        void WatchVideo() => manager.OnClickedVideo(day);
    }

    protected override void OnUpdate()
    {
        // The sine is lifted to run from 0 to 2, so the scale swings between 1 and 1.14 and the
        // gift never shrinks below its laid-out size.
        gift.Scaled(1 + BreathDepth * (1 + (float)Math.Sin(App.Time.Elapsed * Math.Tau / BreathSeconds)));
        // The remainder keeps the angle from growing without end; a full turn takes about 26
        // seconds.
        rays.Rotation = (rays.Rotation - RayDegreesPerSecond * App.Time.Delta) % 360;
    }

    /// <summary>The last three pictures of the currency's packs, the richest on the last day.</summary>
    static Sprite TreasureOf(CalendarCellData day) =>
        (day.IsDiamonds ? PackArt.Diamonds : PackArt.Energy)[^(GiftCalendar.JackpotCount - day.indexAdLock)];

    static Node Amount(CalendarCellData day, bool isJackpot) =>
        Kit.Text("RewardCount", Typography.Action.At(isJackpot ? 22 : 18).In(isJackpot ? Palette.GoldLight : Palette.Cream))
            .Reads($"{day.rewardValue}").OneLine().Shadowed().Tall(isJackpot ? 26 : 22).DockBottom(4, 6);

    static Node DayNumber(CalendarCellData day, bool isGone) => new Node("DayTag",
        Kit.Text("DayN", Typography.Tag.In(day.isToday ? Palette.Ink : Palette.Cream.WithAlpha(isGone ? 0.5f : 0.9f)))
            .Reads($"{day.dayN}").Stretch())
        .On(CalendarLook.Tag, day.isToday ? Palette.Gold : Palette.Midnight.WithAlpha(0.45f)).Sized(26, 21).Pin(Align.TopLeft);

    static Node Stamp(string name, Sprite icon, ButtonLook look) =>
        Kit.Image(name, look.Sprites.Normal, Kit.Icon("Icon", icon, 19, look.Ink)).Sized(32).At(0, 8);

    static Node VideoButton() => Kit.IconButton("Video", Icons.Play, ButtonLook.Free, 46).Pin(Align.BottomRight, -6, 6);
}
