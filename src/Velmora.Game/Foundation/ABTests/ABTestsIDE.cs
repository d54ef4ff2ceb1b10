/*
 * Names the A/B tests and the groups of each. AB_Controller draws a number below the count of a
 * test's value names and stores it, so those values must run from zero without gaps, and
 * reordering them would move existing players to another group.
 */
namespace Velmora.Foundation;

/// <summary>The tests. Their numbers are stored in profiles; their names and their values' names go to analytics.</summary>
public enum ABTestsIDE
{
    /// <summary>
    /// Numbers follow the order here, so a new test belongs at the end.
    /// </summary>
    RecoveringKeysDuration,
    NotifWindowLocation,
    AndroidRecoveringKeysDuration,
    EngagementControllerNotifs,
    iOSEnableNotificationsReward,
    KeysCountAtTheBeginning,
    Kestrel1_ChDrawnTest,
    GiftCalendarTest,
    FS_KestrelAndFenwickTest,
}

public enum AB_RecoveringKeysDurationValues { D4Hours, D3Hours, D2Hours }

public enum AB_NotifWindowLocationValues { After2Chapter, FirstLaunch }

public enum AB_AndroidRecoveringKeysDurationValues { D3HoursWithReducingButton, D2Hours }

public enum AB_EngagementControllerNotifsValues { Disabled, Enabled }

public enum AB_iOSEnableNotificationsRewardValues { Disabled, Enabled }

public enum AB_KeysCountAtTheBeginning { TicketsCountIs2, TicketsCountIs8 }

public enum AB_Kestrel1_ChDrawnTest { SimpleDrawn, ShadowDrawn }

public enum AB_GiftCalendarTest { Disabled, Enabled }

public enum AB_FS_KestrelAndFenwickTest { Kestrel, Fenwick }
