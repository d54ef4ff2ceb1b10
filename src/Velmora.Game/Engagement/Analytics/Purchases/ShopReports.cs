/*
 * Reports a visit to the shop: Opened sends the player's state on entry, and Closed sends what the
 * player did there. In the debug state both events are only printed, and the app events in Closed
 * are left out.
 */
using Velmora.Economy;
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

static class ShopReports
{
    public static void Opened(OpenShopUserStats stats) => SendOrOnlyPrint("OpenShop", new SerializableCustomEventParams()
        .AddParam("LastOpenedChapter", stats.LastOpenedChapter)
        .AddParam("LastOpenedStory", stats.LastOpenedStory)
        .AddParam("LastPhraseTechID", stats.LastPhraseTechID)
        .AddParam("OpenedFromMenu", stats.OpenedFromMenu)
        .AddParam("TotalChaptersCount", stats.TotalChaptersCount)
        .AddParam("TotalShopOpenings", stats.TotalShopOpenings)
        .AddParam("KeysCount", stats.KeysCount)
        .AddParam("DiamondsCount", stats.DiamondsCount));

    public static void Closed(WhatUserDidInTheShop visit)
    {
        var triedToBuy = visit.PlayerTriedToBuyItem != "";
        // Derived here and written back to the visit, whatever it held before. A player who only
        // scrolled is not idle, and PlayerBuyedItem plays no part in the test.
        visit.PlayerIdle = !(visit.PlayerScrolled || visit.PlayerWatchedVideoAd || triedToBuy || visit.PlayerOpenedVipPanel);
        SendOrOnlyPrint("CloseShop", new SerializableCustomEventParams()
            .AddParam("PlayerIdle", visit.PlayerIdle)
            .AddParam("PlayerScrolled", visit.PlayerScrolled)
            .AddParam("PlayerWatchedVideoAd", visit.PlayerWatchedVideoAd)
            .AddParam("PlayerTriedToBuyItem", visit.PlayerTriedToBuyItem)
            .AddParam("PlayerBuyedItem", visit.PlayerBuyedItem)
            .AddParam("PlayerOpenedVipPanel", visit.PlayerOpenedVipPanel));
        if (InDebug)
            return;

        // Logged when the shop closes, despite its name, with the stored count of openings.
        AppEvents.LogAppEvent(
            "ShopPlayerOpenedShop",
            new() { ["fb_description"] = "Player opened shop", ["Count"] = SLS.Data.Stats.TotalShopOpeningsCount });
        // An attempt counts as a started checkout whether or not an item was bought.
        if (triedToBuy)
            AppEvents.LogAppEvent("fb_mobile_initiated_checkout");
    }
}
