/*
 * Builds a small book from a script, serves its bundles through the phone's fake HTTP, and opens
 * it past the intro, so that a test starts on a real screen without a network. Read does all of
 * this in a fixed order: the phone is prepared, the main screen comes up, the bundles and versions
 * are set, and only then is the book opened. The extension methods then carry out the recurring
 * actions of a reader, and the properties look into the running game.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Reading;

/// <summary>
/// Puts a <see cref="TinyBook"/> on the real standard screen. The reader has 40 diamonds, and every price factor is 1.
/// </summary>
static class ScreenRig
{
    public const string BookId = "Fenwick_1";

    public static readonly AJMetaCharacterData Hero = new() { AID = "hero", BaseNameInAtlas = AJMetaCharacterData.MainHero };
    public static readonly AJMetaCharacterData Narrator = new() { BaseNameInAtlas = AJMetaCharacterData.Narrator };
    public static readonly AJMetaCharacterData Guard = new() { BaseNameInAtlas = "Guard" };

    /// <summary>
    /// These properties look up the running game's singletons at each call, so they are meaningful
    /// only after Read has started a game.
    /// </summary>
    public static BookController Book => GameController.instance.BookC;
    public static UIBookInfo View => UIBookInfo.Instance!;
    public static SaveLoadSystem Wallet => SLS.Instance;
    public static ServerStoriesJSONData Catalogue => GameController.instance.ServerM.JSONData;

    /// <summary>A reader on the first line of the script, which is also the book's every further chapter.</summary>
    public static Player Read(
        string script,
        Action<AJLinkerMeta>? editMeta = null,
        Action<Phone>? prepare = null,
        Dictionary<string, byte[]>? resources = null)
    {
        var book = new TinyBook(script, script)
        {
            Resources = resources ?? [],
            Portraits =
            [
                "Main_Base", "Main_Emotions_Standart", "Main_Emotions_Happy", "Main_0", "Main_1", "Main_2",
                "Guard_Base", "Guard_Emotions_Standart", "Guard_Emotions_Angry", "Guard_0",
            ],
            EditMeta = meta =>
            {
                (meta.StandartizedUI, meta.WardrobeEnabled, meta.IntroLocation) = (true, true, 1);
                (meta.KarmaBadBorder, meta.KarmaGoodBorder, meta.KarmaTopLimit) = (2, 4, 9);
                (meta.UIChoiceBlockFontSize, meta.UITextPlateLimits) = (20, [90, 150, 230, 400]);
                // Narrator and Guard are not registered; tests pass them straight to Say. The
                // caller's edit comes last and can override the settings above, as the test of a
                // book's own screen does with StandartizedUI.
                meta.Characters.Add(Hero);
                editMeta?.Invoke(meta);
            },
        };
        book.Grid.Chapters[0].LocationsIDs = ["Hall", "Harbour", "Tower"];
        var player = Player.OnMainScreen(phone =>
        {
            phone.EditCatalogue(catalogue =>
            {
                // With these factors at 1, an amount written in a script is the amount asked: a
                // price of 50 shows as 50.
                catalogue.PremiumChoicesCostMultiplier = catalogue.WardrobeChoiceCostMultiplier = catalogue.KoefRuby = 1;
                (catalogue.UniqueCardСoefficient, catalogue.CostRewardButtonChoise) = (1, 0.5f);
            });
            prepare?.Invoke(phone);
        });
        foreach (var (name, zip) in book.Bundles())
            player.Phone.Http.Answer(name, new HttpReply(200, zip));

        // The catalogue is there only once the main screen is up, and opening the book reads it,
        // so the versions have to be set between the two.
        var versions = GameController.instance.ServerM.RequireBook(BookId).Versions;
        (versions.BinVersion, versions.BaseResourcesVersion, versions.OffersVersion) = (book.Version, book.Version, "");
        return player.OpenBook(BookId).PassIntro();
    }

    public static Player ToQuestion(this Player player) => player.ReadUntil(() => player.IsAsked);

    /// <summary>
    /// Shows the line directly, without moving the script, and runs a single frame. A new speaker's
    /// text is therefore not visible yet when this returns.
    /// </summary>
    public static void Say(
        this Player player, AJMetaCharacterData speaker, string text, EChEmotion emotion = EChEmotion.Standart) =>
        player.InFrame(() => Book.UIC.ShowDialogueFragment("Guard-2", speaker, emotion, text, false));

    public static void WatchVideo(this Player player)
    {
        player.Tap("StandInAd/ContinueButton");
        player.Step(2);
    }

    /// <summary>
    /// Expects the window that reports too few diamonds to be open already. The three windows
    /// follow one another, so the order of the taps matters.
    /// </summary>
    public static void Pay(this Player player)
    {
        player.Tap("BuyResWindow/SmallButtonRight");
        player.Tap("StandInStore/BuyButton");
        player.CloseMessage();
    }

    public static void CloseMessage(this Player player) => player.Tap("InformationWindow/CloseButtonBig");

    public static void Give(EShopSection currency, int amount) => View.ChangeCurrencies(new() { [currency] = amount }, false);

    /// <summary>
    /// The names keep the order of the children, which tests compare as the order of the layers.
    /// </summary>
    public static string[] Layers(this Player player, string path) => [.. player.Find(path).Children.Select(layer => layer.Name)];
}
