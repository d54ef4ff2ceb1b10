namespace Velmora.Platform.Settings;

/// <summary>The constants behind a socket request's "open_token". The servers read them from the settings file.</summary>
/// <param name="RotationDivisor">The id's remainder by it is how far its digits are rotated.</param>
/// <param name="FlagPlace">The place value of the two digits that are compared with <paramref name="FlagThreshold"/>.</param>
/// <param name="NoiseRange">How many values the first character's random part has; at most 5, to stay one digit.</param>
/// <param name="OffsetPlace">The place value of the two digits at which the running offset starts.</param>
/// <param name="Step">What the running offset grows by at each position.</param>
/// <param name="Filler">Stands where the rotated id has no digit.</param>
public sealed record TokenScrambler(
    int RotationDivisor = 7,
    int FlagPlace = 10,
    int FlagThreshold = 46,
    int NoiseRange = 5,
    int OffsetPlace = 100,
    int Step = 11,
    string Alphabet = "q7WmZ2xKd9RtB4vNh6YcJ3pLs8GfA5uEw",
    char Filler = '_');
