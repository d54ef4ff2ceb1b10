using System.Text;
using System.Text.Json.Nodes;
using Velmora.Platform.Settings;

namespace Velmora.Social;

/// <summary>Makes the "open_token" by which the socket servers tell the game's requests from a stranger's.</summary>
public sealed class Token
{
    const int RotatedDigits = 8;

    /// <summary>The same id gives tokens that differ at most in their first character.</summary>
    public string GenerateSecretToken(int tokenId) =>
        Scramble(tokenId, App.Current.Get<AppSettings>().TokenScrambler, App.Current.Random);

    internal static string Scramble(int id, TokenScrambler constants, Random random)
    {
        var padded = id.ToString($"D{RotatedDigits}");
        var turn = Math.Max(id % constants.RotationDivisor, 0) % RotatedDigits;
        var rotated = padded[turn..RotatedDigits] + padded[..turn];

        var flag = DigitsAt(constants.FlagPlace, 100) > constants.FlagThreshold ? 1 : 0;
        var token = new StringBuilder().Append(random.Next(constants.NoiseRange) << 1 | flag);
        var offset = DigitsAt(constants.OffsetPlace, 100);
        for (var position = 0; position < padded.Length; position++, offset += constants.Step)
        {
            var digit = rotated.ElementAtOrDefault(position);
            var term = DigitsAt(position % 2 == 0 ? 1 : 10, 10);
            token.Append(char.IsAsciiDigit(digit)
                ? constants.Alphabet[(digit - '0' + offset + term) % constants.Alphabet.Length]
                : constants.Filler);
        }
        return token.ToString();

        int DigitsAt(int place, int modulus) => Math.Abs(id / place % modulus);
    }

    /// <summary>The "auth_data" block that opens every request to either socket server.</summary>
    public JsonObject AuthDataOf(Social_UserData user) => new()
    {
        ["id"] = user.id,
        ["sub_id"] = user.subId,
        ["open_token"] = GenerateSecretToken(user.id),
        ["secret_token"] = user.token,
    };
}
