/*
 * Builds one event in Send: first the attempt, its offer and the purchase history from local data,
 * then, after a bounded wait for the leaderboard, the player's own row. Send is an iterator, so
 * nothing runs until its caller enumerates it, and the event leaves only when the caller resumes
 * it after the wait. It is sent in the debug state as well, with DEBUG telling which state it was.
 * A first purchase also changes the journal and saves it.
 */
using Vantrel.Server;
using Velmora.Economy;
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsServices;
using ProfileServer = Vantrel.Server.ServerManager;

namespace Velmora.Engagement;

/// <summary>The detailed event for one entry of the purchases journal: the attempt, the buyer's history and the buyer.</summary>
static class PurchaseAnalysis
{
    static UserStats Stats => SLS.Data.Stats;

    public static IEnumerable<Wait> Send(PurchaseAttempt attempt)
    {
        var parameters = Params("DEBUG", InDebug.ToString());
        AddAttempt(parameters, attempt);
        if (attempt.offerInfo is { } offer)
            AddOffer(parameters, attempt, offer);
        if (attempt.wasItBought && GameController.instance.BookC is { IsOpeningRightNow: true } book)
            parameters.AddParam("OpenedBook", book.CurrentBookNameAndChapter);
        AddHistory(parameters, attempt);

        var answered = false;
        var clock = App.Current.Time;
        // The limit is in milliseconds and the clock in seconds; dividing by 1000.0 keeps the
        // fraction, so 2500 gives 2.5.
        var deadline = clock.Elapsed + GameController.instance.ServerM.JSONData.TimeLimit4ServerRequestInMilisec / 1000.0;
        // Only a successful answer ends the wait early; a failed one, or no server instance, lets
        // it run to the deadline.
        ProfileServer.Instance?.GetLeaderboard(Localiz.CurrentLanguage, SocialNet.None, success => answered = success);
        yield return Wait.Until(() => answered || clock.Elapsed >= deadline);

        // Without an answer in time, or without an own row in it, the event goes out lacking the
        // player's keys.
        if (answered && SocialManager.Instance?.TopRegion.Values.FirstOrDefault(row => row.IsOwnRow) is { } player)
            AddPlayer(parameters, player);
        Product.CustomEvent("PurchaseAnalysis", parameters.GetOriginObject());
        OwnDebug.LogColor("PurchaseLogEntry was made", OwnDebug.yellow);
    }

    // The keys say €, but every price is in US dollars.
    static decimal PriceOf(PurchaseAttempt attempt) => Math.Round((decimal)attempt.inAppData.USD_Price, 2);

    static string Duration(TimeSpan span) => span.FormatedDateTime(":");

    static void AddAttempt(SerializableCustomEventParams parameters, PurchaseAttempt attempt)
    {
        var left = attempt.currencyAmount ?? new CurrencyAmount();
        // An attempt that did not end in a purchase counts as Expired if it had an offer,
        // otherwise as Failed.
        parameters
            .AddParam("MarketID", attempt.inAppData.MarketID)
            .AddParam("Price_€", (double)PriceOf(attempt))
            .AddParam("PurchaseRezult", attempt.wasItBought ? "Success" : attempt.offerInfo is null ? "Failed" : "Expired")
            .AddParam("DiamondsLeft", left.Diamonds)
            .AddParam("EnergyLeft", left.Energy)
            .AddParam("RubyLeft", left.Ruby);
    }

    static void AddOffer(SerializableCustomEventParams parameters, PurchaseAttempt attempt, OfferInfo offer)
    {
        var terms = offer.offerDiscountAndDuration;
        parameters
            .AddParam("OfferType", offer.offerType.ToString())
            .AddParam("OfferDiscountValue", $"{terms.discountValue}")
            .AddParam("OfferDuration", Duration(TimeSpan.FromMinutes(terms.durationInMinute)));
        // Measured to the time of the attempt, not to the moment of reporting.
        if (attempt.wasItBought)
            parameters.AddParam("PassedTimeToPurchaseOffer", Duration(attempt.dateTime - offer.offerStartTime));
    }

    static void AddHistory(SerializableCustomEventParams parameters, PurchaseAttempt attempt)
    {
        var journal = Stats.PurchasesJournal;
        var bought = journal.PurchaseAttemptsList.FindAll(entry => entry.wasItBought);
        // With nothing bought no history key is added, which also keeps the average below from
        // dividing by zero.
        if (bought.Count == 0)
            return;

        var isLatest = attempt.dateTime == journal.PurchaseAttemptsList[^1].dateTime;
        // The flag must be unset, the journal must hold a single purchase, and this attempt must
        // be a bought one with the time of the journal's last entry; a failed attempt recorded
        // later rules it out.
        if (!journal.WasFirstPurchaseMade && bought.Count == 1 && attempt.wasItBought && isLatest)
            AddFirstPurchase(parameters, attempt);

        // Prices are rounded to cents before they are summed: 4.99 and 9.99 give a total of 14.98
        // and an average of 7.49.
        var total = bought.Sum(PriceOf);
        parameters
            .AddParam("AllPurchasesMarketID", string.Concat(bought.Select(entry => $"[{entry.inAppData.MarketID}]")))
            .AddParam("AllPurchasesTotalCost_€", (double)total)
            .AddParam("AllPurchasesAveragePrice_€", (double)Math.Round(total / bought.Count, 2))
            .AddParam("AllPurchasesNumber", bought.Count);
        var span = bought[^1].dateTime - bought[0].dateTime;
        if (bought.Count > 1)
            parameters.AddParam("AverageTimeBetweenPurchases", Duration(span / bought.Count));
    }

    static void AddFirstPurchase(SerializableCustomEventParams parameters, PurchaseAttempt attempt)
    {
        parameters.AddParam("FirstPurchaseMarketID", attempt.inAppData.MarketID);
        // Year 1 is that of a default DateTime, so a first load that was never recorded yields no
        // duration.
        if (Stats.FirstLoadDateTime.Year != 1)
            parameters.AddParam("PassedTimeToFirstPurchase", Duration(attempt.dateTime - Stats.FirstLoadDateTime));
        // Set and saved ahead of the server wait, so that later events do not carry the
        // first-purchase keys again.
        Stats.PurchasesJournal.WasFirstPurchaseMade = true;
        SLS.Save();
    }

    static void AddPlayer(SerializableCustomEventParams parameters, SocialData row)
    {
        (string Key, string Value)[] facts =
        [
            ("PlayerID", row.ID),
            ("PlayerMetaID", row.MetaID),
            ("PlayerName", row.Name),
            ("PlayerNickName", row.NickName),
            ("PlayerLastName", row.LastName),
            ("PlayerFirstName", row.FirstName),
            ("BooksRead", $"{row.Books}"),
            ("DatesRead", $"{row.Dates}"),
            ("СompletedСhapters", $"{row.Chapters}"), // Both capitals are Cyrillic.
            ("CollectionCardsNumber", $"{row.Cards}"),
            ("Premium", $"{row.Premium}"),
        ];
        // Empty texts are dropped, but a count of zero is sent, as the text "0".
        foreach (var (key, value) in facts.Where(fact => fact.Value != ""))
            parameters.AddParam(key, value);
    }
}
