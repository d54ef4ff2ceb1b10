using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Turns taps into steps of the story, and charges each step's energy.</summary>
sealed class TapRule(BookController book)
{
    const int EnergyToAskFor = 10;

    /// <summary>A line takes two taps. While set, the next tap only completes or acknowledges the line.</summary>
    public bool multyClick { get; private set; } = true;

    public void Continue()
    {
        if (book.CurrentChoice is not null || book.IsWardrobeActive() || book.BookID.Length == 0)
            return;
        if (book.FlowPlayer.CurrentObj is null)
            return;

        var absorbed = !book.IsAutoReading && (book.Screen.CompleteLine() || multyClick);
        multyClick = !absorbed;
        SoundC.Play(GameSoundE.B_PhraseClick);
        if (absorbed || !SpendEnergy())
            return;

        if (book.Choices.CurrentFragmentBranchesInfo is { Count: > 1 })
        {
            OwnDebug.Log("!!! build _choice");
            book.GenerateChoice(regenerate: false);
        }
        else
        {
            book.FlowPlayer.Play(0);
        }
    }

    /// <returns>False when the reader is short of energy and has been told so.</returns>
    public bool SpendEnergy()
    {
        if (EngagementController.IsFDPActive(isDiamondFree: false))
            return true;

        if (!EnergyController.IsEnoughEnergyForDialogue)
        {
            if (SLS.Data.Stats.PlayerConfirmedPush)
                book.Screen.ShowBuyWindow(EShopSection.Energy, 0, EnergyToAskFor);
            else
                StoryMenus.AskAboutNotifications(EShopSection.Energy, EnergyToAskFor);
            return false;
        }

        EnergyController.SpendEnergyForDialogue();
        book.LoadData.countClickedDialog++;
        book.UpdateCurrenciesValues();
        return true;
    }
}
