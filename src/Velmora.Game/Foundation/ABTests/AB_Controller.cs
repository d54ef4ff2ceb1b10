/*
 * Assigns a player's A/B groups and answers which variant applies. Init must supply the
 * catalogue's tests before GenerateABUserDataOnFirstLaunch runs; that method only returns the
 * groups, and the getters see them once LoadUserData has stored them. Each test getter looks its
 * group up by id and turns the stored number into a variant, with a fallback when the player has
 * no such group.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Platform.Device;

namespace Velmora.Foundation;

/// <summary>The player's A/B groups: drawn once when the profile is created, and kept whatever later catalogues say.</summary>
public static class AB_Controller
{
    public static List<ServerABTestData> ServerData
    {
        get => App.Current.State<State>().Tests;
        set => App.Current.State<State>().Tests = value;
    }

    public static List<ABTestUserData> UserData
    {
        get => App.Current.State<State>().Groups;
        set => App.Current.State<State>().Groups = value;
    }

    public static void Init(List<ServerABTestData> serverData) => ServerData = serverData;

    public static void LoadUserData(List<ABTestUserData> data) => UserData = data;

    /// <param name="oldUser">The profile is older than the tests, so its player stays outside all of them.</param>
    public static List<ABTestUserData> GenerateABUserDataOnFirstLaunch(bool oldUser)
    {
        List<ABTestUserData> groups = [];
        foreach (var id in Enum.GetValues<ABTestsIDE>())
        {
            // A test absent from the catalogue leaves no record, so its getter later uses the
            // fallback of GetUserABData.
            if (GetServerABData(id) is not { } test)
                continue;

            var settings = GameController.GetPlatform() == RuntimePlatform.Android ? test.Platforms.Android : test.Platforms.iOS;
            var group = new ABTestUserData { ID = id, State = oldUser ? ABTestsState.Disabled : settings.State };
            // A disabled group keeps Value 0 and is not reported to analytics.
            if (group.State is ABTestsState.Constant or ABTestsState.Enabled)
            {
                // Next excludes its upper bound: three value names give 0, 1 or 2, with equal
                // chances.
                group.Value = group.State == ABTestsState.Constant
                    ? settings.ConstantValue
                    : App.Current.Random.Next(Enum.GetNames(ValuesOf(id)).Length);
                SetAnalyticsSegment(id, group.Value);
            }
            OwnDebug.Log($"!!! generated ab {id} {Json.Serialize(group)}");
            groups.Add(group);
        }
        return groups;
    }

    public static void UpdateAnalyticsSegments()
    {
        // Stored groups can carry a number that ABTestsIDE lacks, on which ValuesOf would throw;
        // IsDefined drops them first.
        foreach (var group in UserData.Where(group => group.State == ABTestsState.Enabled && Enum.IsDefined(group.ID)))
            SetAnalyticsSegment(group.ID, group.Value);
    }

    public static void SetAnalyticsSegment(ABTestsIDE id, int value)
    {
        OwnDebug.Log($"!! AB SetAnalyticsSegment {id} {value}");
        // Sends names rather than numbers: NotifWindowLocation with value 1 becomes
        // AB_NotifWindowLocation = FirstLaunch. A value outside the enumeration goes out as its
        // digits.
        AnalyticsC.Instance?.SetUserSegmentation($"AB_{id}", $"{Enum.ToObject(ValuesOf(id), value)}");
    }

    public static AB_EngagementControllerNotifsValues GetABEngagementControllerNotifs() =>
        (AB_EngagementControllerNotifsValues)GetUserABData(ABTestsIDE.EngagementControllerNotifs).Value;

    public static AB_AndroidRecoveringKeysDurationValues GetABAndroidRecoveringKeysDuration() =>
        (AB_AndroidRecoveringKeysDurationValues)GetUserABData(ABTestsIDE.AndroidRecoveringKeysDuration).Value;

    public static AB_iOSEnableNotificationsRewardValues GetABiOSEnableNotificationsReward() =>
        (AB_iOSEnableNotificationsRewardValues)GetUserABData(ABTestsIDE.iOSEnableNotificationsReward).Value;

    public static AB_NotifWindowLocationValues GetABNotifyWindowLocation() =>
        (AB_NotifWindowLocationValues)ValueUnlessDisabled(ABTestsIDE.NotifWindowLocation);

    public static AB_Kestrel1_ChDrawnTest GetAB_Kestrel1_ChDrawnTest() =>
        (AB_Kestrel1_ChDrawnTest)GetUserABData(ABTestsIDE.Kestrel1_ChDrawnTest).Value;

    public static AB_GiftCalendarTest GetAB_GiftCalendarTest() =>
        (AB_GiftCalendarTest)GetUserABData(ABTestsIDE.GiftCalendarTest).Value;

    /// <returns>A book id.</returns>
    public static string GetAB_FS_KestrelAndFenwickTest() =>
        GetUserABData(ABTestsIDE.FS_KestrelAndFenwickTest).Value == 0 ? StartBookIds.Kestrel : StartBookIds.Fenwick;

    public static int GetABKeysCountAtTheBeginning()
    {
        var catalogue = GameController.instance.ServerM.JSONData;
        // Group 0, a disabled test and a missing group all lead to the A count; any other value
        // leads to B.
        return ValueUnlessDisabled(ABTestsIDE.KeysCountAtTheBeginning) == 0
            ? catalogue.CountKeysStartA
            : catalogue.CountKeysStartB;
    }

    /// <summary>
    /// 0.4 hours is 24 minutes. No test group is consulted here.
    /// </summary>
    public static float GetABKeyRecoveringTimeInHours() => ShopInfo.GetVIPSubscriptionState() ? 0.4f : 2f;

    /// <summary>
    /// A missing group reads as disabled with value 0, except the gift calendar, which then counts
    /// as enabled with value 1. The substitute is not added to UserData. A stored group wins even
    /// when disabled, so an old user's calendar record still gives 0.
    /// </summary>
    static ABTestUserData GetUserABData(ABTestsIDE id) => UserData.Find(group => group.ID == id)
        ?? (id == ABTestsIDE.GiftCalendarTest ? new() { ID = id, State = ABTestsState.Enabled, Value = 1 } : new() { ID = id });

    /// <summary>
    /// The match is exact and case-sensitive, so renaming an enum member cuts it off from its
    /// catalogue entry.
    /// </summary>
    static ServerABTestData? GetServerABData(ABTestsIDE id) => ServerData.Find(test => test.ID == id.ToString());

    /// <summary>
    /// Ignores the number stored in a disabled group, whereas the getters that read Value directly
    /// do not check State.
    /// </summary>
    static int ValueUnlessDisabled(ABTestsIDE id) =>
        GetUserABData(id) is { State: not ABTestsState.Disabled } group ? group.Value : 0;

    /// <summary>
    /// A new test needs its arm here, or drawing or reporting its group throws.
    /// </summary>
    static Type ValuesOf(ABTestsIDE id) => id switch
    {
        ABTestsIDE.RecoveringKeysDuration => typeof(AB_RecoveringKeysDurationValues),
        ABTestsIDE.NotifWindowLocation => typeof(AB_NotifWindowLocationValues),
        ABTestsIDE.AndroidRecoveringKeysDuration => typeof(AB_AndroidRecoveringKeysDurationValues),
        ABTestsIDE.EngagementControllerNotifs => typeof(AB_EngagementControllerNotifsValues),
        ABTestsIDE.iOSEnableNotificationsReward => typeof(AB_iOSEnableNotificationsRewardValues),
        ABTestsIDE.KeysCountAtTheBeginning => typeof(AB_KeysCountAtTheBeginning),
        ABTestsIDE.Kestrel1_ChDrawnTest => typeof(AB_Kestrel1_ChDrawnTest),
        ABTestsIDE.GiftCalendarTest => typeof(AB_GiftCalendarTest),
        ABTestsIDE.FS_KestrelAndFenwickTest => typeof(AB_FS_KestrelAndFenwickTest),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>
    /// Both lists start empty, so a getter called before loading returns its fallback instead of
    /// failing on null.
    /// </summary>
    sealed class State
    {
        public List<ServerABTestData> Tests = [];
        public List<ABTestUserData> Groups = [];
    }
}
