using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>"Bin/Meta.json": a book's settings, cast and places. Colours are R, G, B and A, each from 0 to 255.</summary>
public sealed class AJLinkerMeta
{
    public string UniqueID = "";
    public string SpritePrefix = "";

    /// <summary>The versions that the book was exported as. What is downloaded follows the catalogue's.</summary>
    public BookVersionInfo Version = new();

    public List<string> ClothesSpriteNames = [];

    /// <summary>1 selects the alternative rule for clothes that have no sprite.</summary>
    public int UndefinedClothesFuncVariant;
    public bool ExceptionsWeaponLayer;

    /// <summary>The book uses the standard reading screen rather than its own.</summary>
    public bool StandartizedUI;
    public bool FullGrowthHeroes;

    /// <summary>The karma currency's lower-case name; empty or "-" for none.</summary>
    public string KarmaCurrency = "";
    public bool FirstClothesIsWithHat;
    public int UITextBlockFontSize;
    public int UIChoiceBlockFontSize;
    public int KarmaGoodBorder;
    public int KarmaBadBorder;
    public int KarmaTopLimit;

    /// <summary>The text lengths at which the dialogue plate steps up in size.</summary>
    public List<int> UITextPlateLimits = [];
    public bool UIPaintFirstLetterInRedException;
    public int UITextPlateOffset;
    public bool UIOverridedTextColor;
    public List<int> UITextColor = [];
    public List<int> UIBlockedTextColor = [];
    public List<int> UIOutlineColor = [];
    public List<int> UIChNameTextColor = [];
    public List<int> UIResTextColor = [];

    public bool MainHeroHasDifferentGenders;
    public bool MainHeroHasSplittedHairSprite;
    public bool ChooseGenderEnabled;
    public bool WardrobeEnabled;

    /// <summary>The 1-based number in <see cref="Locations"/> of the place shown behind the intro.</summary>
    public int IntroLocation;
    public int CustomClothesCount;
    public int CustomHairCount;
    public List<string> RacesList = [];

    /// <summary>Lower-case currency names in the order of the reading screen's counters.</summary>
    public List<string> CurrenciesInOrderOfUI = [];

    /// <summary>By chapter index, the id of the node where the chapter starts.</summary>
    public List<string> ChaptersEntryPoints = [];
    public List<AJMetaCharacterData> Characters = [];
    public List<AJMetaLocationData> Locations = [];
}
