namespace Velmora;

/// <summary>One step of an animation: a wait, then a progress that ramps up to exactly 1.</summary>
public sealed record RT_UIAnimComb(Action<float> Perfomer, float Delay, float Duration);

public static class AnimHelper
{
    /// <summary>Set from a sequence's start to its end; a sequence stopped from outside leaves it set.</summary>
    public static bool AnimCombinationActive => Flags.Active;

    /// <summary>While set, running sequences complete their steps at once. The end of a sequence clears it.</summary>
    public static bool AnimCombSkipState { get => Flags.Skip; set => Flags.Skip = value; }

    static SharedFlags Flags => App.Current.State<SharedFlags>();

    /// <summary>
    /// A routine that plays the steps in order, those appended meanwhile too, and a frame later calls the handler.
    /// </summary>
    public static IEnumerable<Wait> PlanAnimCombination(List<RT_UIAnimComb> combs, Action endHandler)
    {
        Flags.Active = true;
        for (var i = 0; i < combs.Count; i++)
            yield return Wait.For(Play(combs[i]));

        Flags.Skip = false;
        endHandler();
        Flags.Active = false;
    }

    static IEnumerable<Wait> Play(RT_UIAnimComb step)
    {
        if (step.Delay > 0 && !Flags.Skip)
            yield return Wait.Seconds(step.Delay);

        for (float elapsed = 0, progress = 0; progress < 1;)
        {
            if (Flags.Skip)
            {
                step.Perfomer(1);
                yield break;
            }

            elapsed += App.Current.Time.Delta;
            progress = elapsed < step.Duration ? elapsed / step.Duration : 1;
            step.Perfomer(progress);
            yield return Wait.Frame;
        }
    }

    sealed class SharedFlags
    {
        public bool Active { get; set; }
        public bool Skip { get; set; }
    }
}
