namespace Velmora.Tests.Trials;

/// <summary>Every run of the tests plays a small seeded round of each trial; VELMORA_FULL_TRIALS=1 plays the full size.</summary>
static class TrialSize
{
    public static bool IsFull => Environment.GetEnvironmentVariable("VELMORA_FULL_TRIALS") == "1";

    public static int Of(int small, int full) => IsFull ? full : small;

    /// <summary>That many seeds from 1 on, or only the one that VELMORA_TRIAL_SEED names.</summary>
    public static int[] Seeds(int small, int full) =>
        int.TryParse(Environment.GetEnvironmentVariable("VELMORA_TRIAL_SEED"), out var only)
            ? [only]
            : [.. Enumerable.Range(1, Of(small, full))];
}
