namespace Velmora.Server.Social;

/// <summary>The constants behind a request's "open_token". They must equal those in the game's settings.</summary>
public sealed record TokenScrambler
{
    const int Digits = 8;

    public int RotationDivisor { get; init; } = 7;

    /// <summary>The place value of the id's two-digit part that decides the first character's lowest bit.</summary>
    public int FlagPlace { get; init; } = 10;

    public int FlagThreshold { get; init; } = 46;
    public int NoiseRange { get; init; } = 5;

    /// <summary>The place value of the id's two-digit part at which the running offset starts.</summary>
    public int OffsetPlace { get; init; } = 100;

    public int Step { get; init; } = 11;
    public string Alphabet { get; init; } = "q7WmZ2xKd9RtB4vNh6YcJ3pLs8GfA5uEw";
    public char Filler { get; init; } = '_';

    /// <summary>Whether the game could have made <paramref name="token"/> for <paramref name="id"/>.</summary>
    /// <remarks>Never true for a negative id: no request of an unregistered player is served.</remarks>
    public bool Accepts(string token, int id)
    {
        var padded = id.ToString($"D{Digits}");
        if (id < 0 || token.Length != padded.Length + 1)
            return false;

        var lead = token[0] - '0';
        var flagged = id / FlagPlace % 100 > FlagThreshold;
        return lead >= 0 && lead / 2 < NoiseRange && int.IsOddInteger(lead) == flagged
            && token.Skip(1).SequenceEqual(padded.Select((_, position) => CharacterAt(position)));

        char CharacterAt(int position)
        {
            if (position >= Digits)
                return Filler;
            var digit = padded[(position + id % RotationDivisor) % Digits] - '0';
            var offset = id / OffsetPlace % 100 + position * Step;
            return Alphabet[(digit + offset + (position % 2 == 0 ? id : id / 10) % 10) % Alphabet.Length];
        }
    }
}
