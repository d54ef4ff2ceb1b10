using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>The story's way to the reading screen. It builds the open book's screen and forwards each request to it.</summary>
public sealed class UIController : Component
{
    const float ConsequencesSeconds = 5;

    float ConsequencesTimer;

    /// <summary>The screen of the book opened last; none before the first.</summary>
    public UIBookInfo? BookUI { get; private set; }

    /// <summary>The template of the entry that offers a discount for a video.</summary>
    internal Node? adButton { get; init; }

    internal Image DividerVeil => Node.Get<Image>("SubchapterDivider");

    static BookController DC => GameController.instance.BookC;
    UIBookInfo View => BookUI ?? throw new InvalidOperationException("No reading screen has been built.");
    Node CurrencyBlock => Node["NewCurrencyBlock"];
    Node TypeNameWindowGO => Node["TypeNameWindow"];
    InputField TypeNameInput => TypeNameWindowGO.Get<InputField>("Window/InputField");

    public void BuildUI(string bookId)
    {
        BookUI?.Node.DestroyNow();
        BookUI = null;
        var content = DC.BC;
        var standard = content.IsUIStandartized();
        var skin = new BookSkin(bookId, content.CurrentBRBundle);
        var template =
            standard ? StandardTemplate.Build(content.Meta.FullGrowthHeroes) : OwnTemplate.Build(content.GetUIPrefab(), skin);
        var screen = template.Clone(Node["Book"]).Blocking().AddComponent(new UIBookInfo());
        try
        {
            screen.Init(bookId, DC, standard, skin);
            BookUI = screen;
        }
        catch
        {
            // A template that lacks a widget must not stay on the screen, half bound.
            screen.Node.DestroyNow();
            throw;
        }
    }

    /// <param name="name">Plain text.</param>
    /// <param name="text">Markup.</param>
    public void ShowDialogueFragment(string name, AJMetaCharacterData speaker, EChEmotion emotion, string text, bool choice) =>
        View.ShowDialogueFragment(name, speaker, emotion, text, choice);

    public void BuildDialogEntries(DialogChoice choice) => View.BuildDialogEntries(choice);

    public void ClearDialogEntries() => View.ClearDialogEntries();

    public void UpdateTimer(int seconds) => View.UpdateTimer(seconds);

    public void ChangleLocation(string locationId) => View.ChangleLocation(locationId, intro: false);

    public void ShowConsequencesBlock()
    {
        View.ShowConsequencesBlock();
        ConsequencesTimer = ConsequencesSeconds;
    }

    public void HideConsequencesBlock() => BookUI?.HideConsequencesBlock();

    /// <param name="bookCurrency">Counted from 0 among the book's own currencies. A negative one shows nothing.</param>
    public void ShowIncreaseResourcesBlock(int bookCurrency, int change) => View.ShowIncreaseResourcesBlock(bookCurrency, change);

    public void ShowAdditionalInfo(string text) => View.ShowNotification(text);

    /// <param name="values">Energy, diamonds, then the book's own currencies.</param>
    public void SetCurrenciesValue(string[] values)
    {
        View.SetCurrenciesValue(values);
        CurrencyBlock.SetText("RubyButton/Value", $"{SLS.Instance.Ruby}");
        CurrencyBlock.SetText("EnergyCounter/Value", $"{SLS.Instance.Energy}");
    }

    public void SetActiveRubyButton(bool active) => CurrencyBlock["RubyButton"].SetActive(active);

    public void SetActiveNewCurrencyBlock(bool active) => CurrencyBlock.SetActive(active);

    public void OpenTypeNameWindow() => TypeNameWindowGO.SetActive(true);

    public void ConfirmNameHandler()
    {
        DC.SavePlayerName(TypeNameInput.Text);
        TypeNameWindowGO.SetActive(false);
        DC.UpdatePlayerName();
    }

    /// <summary>The book's own plate shows the energy too, so this counter is only for when a window dims that one.</summary>
    internal void SetActiveEnergyCounter(bool active) => CurrencyBlock["EnergyCounter"].SetActive(active);

    protected override void OnCreated()
    {
        App.Register(this);
        CurrencyBlock["RubyButton"].OnPush(() => DC.OpenShop(EShopSection.Ruby));
        TypeNameWindowGO["Window/AcceptButton"].OnPush(ConfirmNameHandler);
    }

    protected override void OnUpdate()
    {
        if (ConsequencesTimer > 0 && (ConsequencesTimer -= App.Time.Delta) <= 0)
            HideConsequencesBlock();
    }
}
