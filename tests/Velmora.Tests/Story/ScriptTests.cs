/*
 * Checks the rules by which story scripts are read, mostly without running the game. Rows of
 * script text go through AInstruction, ACondition, Statement and LineRules against one fixed set
 * of variables and price factors, and the results are compared with hand-worked values. Many rows
 * pin lenient or surprising readings that existing books may meet, so a changed expectation means
 * changed story behaviour. The last two tests cover the price report and the place where it is
 * written.
 */
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Story;

public class ScriptTests
{
    /// <summary>
    /// A.missing is left out on purpose, as the name that no lookup finds. A.zero is there for
    /// division by a variable.
    /// </summary>
    static readonly Dictionary<string, int> Variables = new()
    {
        ["A.x"] = 1,
        ["A.y"] = 2,
        ["A.z"] = 3,
        ["A.zero"] = 0,
        ["Flags.Met"] = 0,
        ["Currency.Premium"] = 20,
        ["Currency.Ruby"] = 5,
    };

    /// <summary>
    /// The factors differ from each other, so a price shows which one was applied; the ruby factor
    /// of -1 leaves a price as it is.
    /// </summary>
    static readonly ScriptContext Context = new(Variables, new(PremiumChoice: 2.5f, UniqueCard: 3, Wardrobe: 4, Ruby: -1));

    /// <summary>
    /// The value before is passed to ResultFor and is not taken from Variables. Halves round
    /// upwards: 7 / 2 = 3.5 gives 4, and -7 / 2 = -3.5 gives -3.
    /// </summary>
    [Theory]
    [InlineData("A.x += 4", 7, 11)]
    [InlineData("A.x -= A.z", 7, 4)]
    [InlineData("A.x = -3", 7, -3)]
    [InlineData("A.x /= 2", 7, 4)]
    [InlineData("A.x /= 2", -7, -3)]
    [InlineData(" Flags.Met=true; ", 0, 1)]
    public void AssignmentsChangeTheValue(string statement, int before, int after)
    {
        var instruction = new AInstruction(statement, Context);

        Assert.False(instruction.BadParse);
        Assert.Equal(after, instruction.ResultFor(before));
    }

    /// <summary>
    /// A statement is bad without an operator, with an unknown name on either side, or with a zero
    /// divisor, be it written out or a variable's current value. The word true goes only with a
    /// plain "=" and in lower case.
    /// </summary>
    [Theory]
    [InlineData("A.x")]
    [InlineData("A.missing = 1")]
    [InlineData("A.x = A.missing")]
    [InlineData("Flags.Met += true")]
    [InlineData("Flags.Met = True")]
    [InlineData("A.x /= 0")]
    [InlineData("A.x /= A.zero")]
    public void BadAssignmentsAreRecognised(string statement) => Assert.True(new AInstruction(statement, Context).BadParse);

    /// <summary>
    /// Halves go to the even neighbour: 1 * 2.5 = 2.5 gives 2, and 3 * 2.5 = 7.5 gives 8. After a
    /// card the factor is 3, so 4 gives 12. A price taken from a variable is not multiplied, and
    /// rubies are multiplied only in the wardrobe, 2 * 4 = 8.
    /// </summary>
    [Theory]
    [InlineData("Currency.Premium -= 1", false, false, 2)]
    [InlineData("Currency.Premium -= 3", false, false, 8)]
    [InlineData("Currency.Premium -= 4", true, false, 12)]
    [InlineData("Currency.Premium -= A.z", false, false, 3)]
    [InlineData("Currency.Ruby -= 2", false, false, 2)]
    [InlineData("Currency.Ruby -= 2", false, true, 8)]
    public void PricesAreMultipliedAndRoundedToEven(string statement, bool afterCard, bool inWardrobe, int price)
    {
        var context = Context with { AfterCardChoice = afterCard, InWardrobe = inWardrobe };

        Assert.Equal(price, new AInstruction(statement, context).Value);
    }

    /// <summary>
    /// An unknown variable drops its piece instead of counting as 0. One "||" anywhere makes a
    /// single true piece enough, even beside "&amp;&amp;", so A.x == 1 carries the eighth row
    /// alone. When no piece is left, the expression holds without "||" and fails with it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("A.x <= 1", true)]
    [InlineData("A.x < 1", false)]
    [InlineData("A.z >= A.y;", true)]
    [InlineData("A.missing < A.x", true)]
    [InlineData("Flags.Met == false && A.y != 2", false)]
    [InlineData("A.x == 9 && A.y == 9 || A.z == 3", true)]
    [InlineData("A.x == 1 && A.y == 9 || A.z == 9", true)]
    [InlineData("A.missing == 1 && A.x == 1", true)]
    [InlineData("A.missing == 0 || nonsense", false)]
    public void ConditionsCountOnlyThePiecesThatParse(string expression, bool holds) =>
        Assert.Equal(holds, ACondition.Evaluate(expression, Variables));

    [Fact]
    public void StatementsAreToldApartByKeywordsAnywhereInThem()
    {
        // The line break inside "Checkpoint" is removed and the blank statement is dropped.
        // "Restart" wins over "END" in the same statement, and "LEGEND" counts as the end of the
        // book because it contains "END".
        var statements = Statement.All("Check\r\npoint; ;Game.Restart = END;\nLEGEND.x = 1;pname;Actions.OpenWardrobe = false;");

        Assert.Equal(
            ["Checkpoint", "Restart", "EndOfBook", "PlayerName", "Assignment"], statements.Select(each => each.Kind.ToString()));
    }

    /// <summary>
    /// Silence and null differ: a false or unknown theme stops the music, while null means that the
    /// statement is not about music at all.
    /// </summary>
    [Theory]
    [InlineData("Music.Romance = true", EMusicType.Romantic)]
    [InlineData("Music.Fear = false", EMusicType.Silence)]
    [InlineData("Music.Polka = true", EMusicType.Silence)]
    [InlineData("Music.Fear = 1", null)]
    [InlineData("Flags.Battle = true", null)]
    public void MusicFollowsTheStatement(string statement, EMusicType? theme) =>
        Assert.Equal(theme, new Statement(statement).Music);

    /// <summary>
    /// Channels are fractions of 255, so the last row arrives at about 1.57 for red and below zero
    /// for blue, and must still give an emotion.
    /// </summary>
    [Theory]
    [InlineData(128, 10, 8, EChEmotion.Standart)]
    [InlineData(250, 10, 5, EChEmotion.Angry)]
    [InlineData(10, 120, 30, EChEmotion.Happy)]
    [InlineData(20, 110, 20, EChEmotion.Standart)]
    [InlineData(41, 6, 88, EChEmotion.Sad)]
    [InlineData(400, 134, -50, EChEmotion.Surprised)]
    public void TheColourOfALineIsItsEmotion(int r, int g, int b, EChEmotion emotion) =>
        Assert.Equal(emotion, LineRules.EmotionOf(new AJColor { r = r / 255f, g = g / 255f, b = b / 255f }));

    [Fact]
    public void EveryNameMarkerBecomesThePlayersName() =>
        Assert.Equal("Ann, Ann, Ann! Ann?", LineRules.WithPlayerName("%pname%, % pname%, pname! Pname?", "Ann"));

    [Fact]
    public void ThePriceCheckPairsOptionsWithInstructions()
    {
        static AJObj Node(string name, string directions = "", string expression = "") =>
            new() { Properties = { TechnicalName = name, StageDirections = directions, Expression = expression } };

        // The first priced option is paired with the first priced instruction and so on; "free"
        // has no price and takes no place in the order. The identity function stands for the text
        // lookup, so the directions are given as plain text.
        var report = PriceCheck.Report(
            [
                Node("o1", directions: "Premium -= 15; t3;"),
                Node("o2", directions: "Premium -= 7;"),
                Node("free", expression: "A.x = 1;"),
                Node("i1", expression: "Currency.Premium -= 15;"),
                Node("i2", expression: "Currency.Premium -= 8;"),
            ],
            key => key);

        Assert.Equal(["[o1,15] == [15,i1]", "[o2,7] != [8,i2]"], report);
    }

    [Fact]
    public void ThePriceCheckIsWrittenInsideTheDataFolderWhateverTheDriveName()
    {
        // An empty drive name falls back to "C". From the others the characters that would form a
        // path are dropped, so the result is a single folder name.
        using var player = Player.OnMainScreen();
        (string Drive, string Folder)[] cases = [("", "C"), ("D", "D"), ("../../escape", "escape"), (@"C:\Windows", "CWindows")];
        foreach (var (drive, _) in cases)
            AJFlowPlayer.CheckAndWritePremiumChoiceData([], drive);

        // The search covers the phone's whole folder, so a report written elsewhere in it also
        // fails the comparison. Both sides are sorted because the file system promises no order.
        var written = Directory.GetFiles(player.Phone.Folder, "911.txt", SearchOption.AllDirectories).Order();
        Assert.Equal(cases.Select(each => Path.Join(StoryFolders.Persistent, each.Folder, "911.txt")).Order(), written);
    }
}
