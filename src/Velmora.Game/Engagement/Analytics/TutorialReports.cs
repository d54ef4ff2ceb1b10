/*
 * Sends tutorial progress as a single number, in which -1, -2 and 0 are reserved for started,
 * completed and abandoned, so a step must not use them. Finish and Break both end the tutorial
 * through SLS.
 */
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

/// <summary>How far a new player gets in the first story.</summary>
static class TutorialReports
{
    const int Started = -1;
    const int Completed = -2;
    const int Abandoned = 0;
    const int MiddleStep = 50;
    const int LastStep = 100;

    public static void Begin() => Report(Started);

    public static void Step(int step)
    {
        if (InDebug)
            return;

        OwnDebug.Log("SendTutorialStep " + step);
        Report(step);
        // Reaching the last step completes the tutorial by itself: step 100 reports 100 and then
        // -2.
        if (step == LastStep)
            Finish();
        else if (step == MiddleStep)
            AppEvents.LogAppEvent("MiddleOfTutorialIsPassed");
    }

    public static void Finish()
    {
        Report(Completed);
        SLS.Instance.FinishTutorial();
        AppEvents.LogAppEvent("fb_mobile_tutorial_completion");
    }

    public static void Break()
    {
        Report(Abandoned);
        SLS.Instance.FinishTutorial();
    }

    static void Report(int step)
    {
        if (!InDebug)
            Product.Tutorial(step);
    }
}
