using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Platform.Device;

namespace Velmora.Foundation;

/// <summary>The player's statistics and one-time flags.</summary>
public sealed class UserStats
{
    /// <summary>Seconds of play over the profile's life.</summary>
    public float PlayedTime;

    public DateTime FirstLoadDateTime;
    public bool AskGenderEventWasSent;
    public bool PlayerHasChosenGender;
    public string? PlayerGender;
    public string? PlayerFirstStory;
    public bool PlayerHasChosenFirstStory;
    public bool PlayerHasntStartedFirstStory;
    public bool PlayerHasHadVIPEver;
    public bool LastShopOpeningWasFromMenu;

    // Where the last dialogue line was shown.
    public string? LastOpenedStoryID;
    public string? LastPhraseTechId;
    public int LastOpenedChapterN;

    /// <summary>Chapters finished. It decides the merge with the cloud copy.</summary>
    public int TotalChaptersCount;

    public int TotalStoriesCount;
    public int TotalVideoAdCount;
    public int TotalShopOpeningsCount;
    public bool PlayerConfirmedPush;
    public bool PlayerConfirmedRate;
    public bool PlayerWasShownSocial;
    public bool PlayerHasGotRewardForSocialNetworks;
    public bool PlayerHasGotRewardForNotificationsEnabled;
    public int ChaptersFromAskRate;
    public int ChaptersFromAskSocial;
    public int RateWindowCancelCount;
    public bool BookLoadSolverExistAtFirstInstall;
    public List<UserSessionData> LastSessions = [];

    /// <summary>The books' download records have been reset for an interface language other than Russian.</summary>
    public bool EnglishLanguage;

    public SystemLanguage Language = SystemLanguage.Unknown;
    public bool UserHasReadVIPChanges;
    public bool UserNewForHardOffers;
    public bool UserNewForHardOffers_CC;
    public int iOSMoveToAnotherBuildActive;
    public bool DatingsIsUnlocked;

    /// <summary>Missing from older profiles until <see cref="ProfileRepair"/> has run.</summary>
    public PurchasesJournal PurchasesJournal = null!;
}
