/*
 * Builds the profile that a player starts with and carries over what must outlive a progress
 * reset. SaveLoadSystem calls Create for both cases; after a reset it passes the old and the new
 * profile to KeepThroughReset and then saves. Create reads the start amounts from the parsed
 * catalogue, so that must be loaded first. ProfileRepair borrows the Init methods and
 * KeysAsDiamonds to mend profiles read from storage.
 */
using Velmora.Economy;

namespace Velmora.Foundation;

/// <summary>What a profile starts with, at a first launch or after a progress reset.</summary>
static class NewProfile
{
    /// <param name="forced">For a progress reset: the player is not drawn into A/B groups or counted as new.</param>
    public static SaveLoadData Create(bool forced)
    {
        // The start diamonds depend on the groups.
        AB_Controller.UserData = AB_Controller.GenerateABUserDataOnFirstLaunch(oldUser: forced);
        App.Current.Log.Info("Fist Load");

        // The members that SaveLoadData starts as null must be set here. KeysData matters even
        // while empty: ProfileMerge.ParseComplete rejects a stored text without it, so the next
        // launch would set the profile aside.
        return new SaveLoadData
        {
            Settings = InitSettings(),
            ABTestsData = AB_Controller.UserData,
            Currencies = new CurrenciesData { Diamonds = StartDiamonds(), Energy = EnergyController.START_COUNT_ENERGY },
            HOM_Data = InitHOMData(),
            Social_Data = new(),
            KeysData = new(),
            CalendarData = new(),
            Stats = new UserStats
            {
                FirstLoadDateTime = GlobalTime.Instance.CurrentLocalDateTime,
                PlayerHasntStartedFirstStory = true,
                BookLoadSolverExistAtFirstInstall = true,
                UserHasReadVIPChanges = true,
                PurchasesJournal = new(),
                UserNewForHardOffers = !forced,
                UserNewForHardOffers_CC = !forced,
                EnglishLanguage = LocalizController.IsForeignModeActive,
                Language = LocalizController.GetSystemLanguage,
            },
        };
    }

    /// <summary>
    /// Balances are not copied here: the live ones stay in SaveLoadSystem, and its next save writes
    /// them over the start amounts in the fresh profile. Records are handed over by reference, not
    /// cloned.
    /// </summary>
    public static void KeepThroughReset(SaveLoadData previous, SaveLoadData fresh)
    {
        fresh.Stats.PlayerConfirmedPush = previous.Stats.PlayerConfirmedPush;
        fresh.Stats.PlayerConfirmedRate = previous.Stats.PlayerConfirmedRate;
        fresh.Stats.PlayerHasHadVIPEver = previous.Stats.PlayerHasHadVIPEver;
        fresh.Stats.PurchasesJournal = previous.Stats.PurchasesJournal;
        fresh.Stats.FirstLoadDateTime = previous.Stats.FirstLoadDateTime;

        fresh.AdData = previous.AdData;
        fresh.ABTestsData = previous.ABTestsData;
        fresh.PremiumChoicesData = previous.PremiumChoicesData;
        fresh.cardsCollection = previous.cardsCollection;
        fresh.OffersData.AB_Data = previous.OffersData.AB_Data;
        fresh.HOM_Data.CondifID = previous.HOM_Data.CondifID;

        // Both profiles now share this record, so the two zeros below show in the previous one
        // too.
        fresh.Social_Data = previous.Social_Data;
        fresh.Social_Data.userData.storiesPass = 0;
        fresh.Social_Data.userData.chaptersPass = 0;
    }

    public static SettingsData InitSettings() => new() { SoundIsEnable = true, MusicIsEnable = true, TesterModeDBGState = true };

    public static HardOffers_Data InitHOMData() => new()
    {
        OpenShopTimes = [0, 0, 0],
        StartOfferData = new StartOfferData { PhrasesCount = -1, IsStartOfferChecked = [false, false, false] },
        CurrentOffer = "",
        CurrentBgNumber = 1,
    };

    /// <summary>
    /// The cast drops the fraction: were the coefficient 2.5, 3 keys would give 7 diamonds.
    /// </summary>
    public static int KeysAsDiamonds(int keys) => (int)(keys * GameController.COEFFICIENT_KEYS_TO_DIAMONDS);

    /// <summary>
    /// The pro version takes its start keys from the catalogue, the other one from the player's A/B
    /// group.
    /// </summary>
    static int StartDiamonds()
    {
        var game = GameController.instance;
        var catalogue = game.ServerM.JSONData;
        return game.IsItProVersion
            ? catalogue.CountDiamondsStartPro + KeysAsDiamonds(catalogue.CountKeysStartPro)
            : catalogue.CountDiamondsStart + KeysAsDiamonds(AB_Controller.GetABKeysCountAtTheBeginning());
    }
}
