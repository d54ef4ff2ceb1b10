using System.Globalization;

namespace Velmora.Reading;

/// <summary>Runs a text that is too wide for its entry past the reader, a character at a time.</summary>
sealed class UIChoiceRunningLine : Component
{
    const float FirstHold = 2;
    const float Step = 0.25f;
    const float EndHold = 0.5f;
    const float RestartHold = 1;

    /// <summary>The window is sized for average letters; this leaves room for a run of wide ones.</summary>
    const int Slack = 2;

    readonly Label label;
    readonly StringInfo text;
    readonly int PossibleCharactersCount;
    int RunCounter;
    float RunningTimer;

    public UIChoiceRunningLine(Label label, float blockWidth, float textWidth)
    {
        this.label = label;
        text = new StringInfo(label.PlainText);
        PossibleCharactersCount = Math.Max(1, (int)(blockWidth / textWidth * text.LengthInTextElements) - Slack);
        label.RichText = false;
        Run();
    }

    /// <summary>Starts over from the first character.</summary>
    public void Run()
    {
        (RunCounter, RunningTimer) = (0, FirstHold);
        ShowWindow();
    }

    protected override void OnUpdate()
    {
        if ((RunningTimer -= App.Time.Delta) < 0)
            Iterate();
    }

    void Iterate()
    {
        var last = text.LengthInTextElements - PossibleCharactersCount;
        RunCounter = RunCounter < last ? RunCounter + 1 : 0;
        RunningTimer = RunCounter == 0 ? RestartHold : RunCounter == last ? EndHold : Step;
        ShowWindow();
    }

    void ShowWindow() => label.Text = text.SubstringByTextElements(RunCounter, PossibleCharactersCount);
}
