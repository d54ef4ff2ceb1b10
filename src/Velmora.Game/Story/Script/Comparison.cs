namespace Velmora.Story;

public enum EChoiceEntryCompareType
{
    Equal = 0,
    NonEqual = 1,
    LessOrEqual = 2,
    Less = 3,
    MoreOrEqual = 4,
    More = 5,
}

static class Comparison
{
    /// <summary>In the order of <see cref="EChoiceEntryCompareType"/>, which is also the order they are looked for in.</summary>
    public static readonly string[] Signs = ["==", "!=", "<=", "<", ">=", ">"];

    /// <summary>Compares a story variable with a value; a missing variable reads as 0.</summary>
    public static bool Check(
        this IReadOnlyDictionary<string, int> variables, string name, int value, EChoiceEntryCompareType type)
    {
        var current = variables.GetValueOrDefault(name);
        return type switch
        {
            EChoiceEntryCompareType.Equal => current == value,
            EChoiceEntryCompareType.NonEqual => current != value,
            EChoiceEntryCompareType.LessOrEqual => current <= value,
            EChoiceEntryCompareType.Less => current < value,
            EChoiceEntryCompareType.MoreOrEqual => current >= value,
            EChoiceEntryCompareType.More => current > value,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }
}
