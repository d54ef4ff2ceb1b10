namespace Velmora.Economy;

/// <summary>Gives a template of the pass its diamond or its energy pictures when it is first shown.</summary>
sealed class DesignTypeFDP : Component
{
    bool applied;

    public Image? welcomFrame { get; init; }
    public Image? bookFrame { get; init; }
    public Image? endChapterFrame { get; init; }
    public Image? currencyType { get; init; }

    protected override void OnEnabled()
    {
        if (applied)
            return;

        applied = true;
        var look = FDP_UI_Controller.DiamondsAreFree ? DayPassLook.diamondsFree : DayPassLook.energyFree;
        welcomFrame?.Sprite = look.Welcome;
        bookFrame?.Sprite = look.BookFrame;
        endChapterFrame?.Sprite = look.EndOfChapter;
        currencyType?.Sprite = look.Currency;
    }
}
