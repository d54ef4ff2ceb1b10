/*
 * Checks that the game's login tokens have a fixed form and that the server accepts them. The game
 * scrambles an id, and the server verifies the token with settings loaded separately from the same
 * file.
 */
using Velmora.Platform.Settings;
using Velmora.Server;
using Velmora.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Social;

public sealed class TokenTests
{
    static readonly TokenScrambler Plain = new(RotationDivisor: 5, NoiseRange: 1, Step: 1, Alphabet: "abcdefghijklmnopqrstuvwxyz");

    /// <summary>
    /// The ids cover zero, an ordinary number, a negative one and one of ten digits, which yields a
    /// longer token.
    /// </summary>
    [Theory]
    [InlineData(0, "0abcdefgh")]
    [InlineData(4871, "1xezkjpek")]
    [InlineData(-1, "0_bddffhh_")]
    [InlineData(1_000_000_000, "0bbcdefgh__")]
    public void ATokenIsTheRotatedIdShiftedAlongTheAlphabet(int id, string expected) =>
        Assert.Equal(expected, Token.Scramble(id, Plain, new Random(1)));

    /// <summary>
    /// The second row sets some scrambler values and omits NoiseRange, so both loaders must also
    /// agree on defaults.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "TokenScrambler": { "Alphabet": "0123456789xyz", "Step": 4, "RotationDivisor": 11 }, "BookChatKey": "k" }""")]
    public void TheServerAcceptsTheGamesTokensUnderTheSameSettingsFile(string settings)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], settings);
        var (game, server) = (SettingsFile.Load(folder["settings.json"], 1), ServerSettings.Load(folder["settings.json"]));
        var random = new Random(1);

        // Shifting by 0 to 30 bits spreads the ids from full size down to 0 or 1. Next stays below
        // int.MaxValue, so id + 1 cannot overflow.
        foreach (var id in Enumerable.Range(0, 500).Select(n => random.Next() >> n % 31))
        {
            var token = Token.Scramble(id, game.TokenScrambler, random);
            Assert.True(server.TokenScrambler.Accepts(token, id), $"{id}");
            Assert.False(server.TokenScrambler.Accepts(token, id + 1), $"{id}");
        }
        Assert.Equal(game.BookChatKey, server.BookChatKey);
    }
}
