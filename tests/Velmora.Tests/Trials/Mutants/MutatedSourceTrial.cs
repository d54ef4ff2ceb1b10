/*
 * Damages one line of a small script that uses many features of the writers' language, and packs
 * it. Each mutant must be packed or be refused with a ContentException that names a line; anything
 * else escapes from Pack and fails the round.
 */
using Velmora.Packer;
using Velmora.Tests.Packer;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public sealed class MutatedSourceTrial(ITestOutputHelper output)
{
    const string Sound = """
        Twin (happy): Hi.
        ru: Привет.
        set Luck += 1
        remember Met
        > Later.
        ru: Позже.
        choice: Well?
        ru: Ну?
          * Yes
          ru: Да
            set Luck -= 2
          * [5 diamonds] No
          ru: Нет
        if Luck > 0
          > Lucky.
          ru: Повезло.
        > Bye.
        ru: Пока.
        end
        """;

    [Fact]
    public void AWritersScriptIsPackedOrRefusedWithItsLine()
    {
        Assert.Equal("packed", Pack(Sound));
        Rounds.Play(output, small: 6, full: 300, mutator =>
        {
            var lines = Sound.Split('\n').ToList();
            var at = mutator.Random.Next(lines.Count);
            var line = lines[at];
            // Two of the seven choices change a word. Others empty the line, shift its
            // indentation, or put another line in its place.
            lines[at] = mutator.Random.Pick(
                mutator.Script(line), mutator.Script(line), "", "  " + line, line.Trim(),
                mutator.Random.Pick(lines), mutator.OddText());
            mutator.Note($"\"{line}\" -> \"{lines[at]}\"");
            return Pack(string.Join('\n', lines));
        });
    }

    /// <summary>
    /// The sound script may not be refused, not even as a mutant, which happens when a line is
    /// replaced with itself.
    /// </summary>
    static string Pack(string script)
    {
        using var content = new TinyContent();
        content.WriteScript(script);
        try
        {
            content.Pack();
            return "packed";
        }
        catch (ContentException refusal) when (refusal.Where.Line > 0 && script != Sound)
        {
            return "refused";
        }
    }
}
