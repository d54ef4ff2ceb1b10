using Velmora.Story;

namespace Velmora.Reading;

// PENDING
public sealed class UIController : Component
{
    public UIBookInfo? BookUI { get; private set; }

    public void BuildUI(string bookId) => BookUI = new Node(bookId).AddComponent(new UIBookInfo());
    public void ShowDialogueFragment(string name, AJMetaCharacterData speaker, EChEmotion emotion, string text, bool choice) { }
    public void ClearDialogEntries() { }
    public void BuildDialogEntries(object choice) { }
    public void UpdateTimer(int seconds) { }
    public void ChangleLocation(string locationId) { }
    public void ShowConsequencesBlock() { }
    public void ShowIncreaseResourcesBlock(int bookCurrency, int change) { }
    public void ShowAdditionalInfo(string text) { }
    public void SetCurrenciesValue(string[] values) { }
    public void SetActiveRubyButton(bool active) { }
    public void SetActiveNewCurrencyBlock(bool active) { }

    protected override void OnCreated() => App.Register(this);
}
