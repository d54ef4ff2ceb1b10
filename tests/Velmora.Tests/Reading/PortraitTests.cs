/*
 * Checks which sprites make up a portrait, and in what order, by running PortraitLayers on a
 * Sitting and joining the names it returns. No screen is involved: a space-separated string plays
 * the atlas, and its names are the only sprites that exist.
 */
using Velmora.Reading;
using Velmora.Story;

namespace Velmora.Tests.Reading;

public class PortraitTests
{
    /// <summary>
    /// Look values are indexes: race 1 picks "Dark" from the list in Layers, and hair 2 becomes
    /// Hair3, since sprite names count from one.
    /// </summary>
    static readonly Sitting Hero = new("Main", EChEmotion.Sad, Clothes: 0, new HeroLook(Gender: 1, Race: 1, Hair: 2, Clothes: 1));

    /// <summary>
    /// Sad is missing from the first atlas, so the plain face is used. Another base name drops
    /// gender, race and hair, and a name starting with Sec_ is a single sprite without even the
    /// book's prefix.
    /// </summary>
    [Fact]
    public void TheHeroFollowsHerLookAndFallsBackOnThePlainFace()
    {
        var meta = new AJLinkerMeta { SpritePrefix = "F_", MainHeroHasDifferentGenders = true, CustomHairCount = 3 };

        Assert.Equal(
            "F_MainFemale_Dark_Base F_MainFemale_Dark_Emotions_Standart F_MainFemale_0 F_MainFemale_Dark_Hair3",
            Layers(meta, Hero, "F_MainFemale_0"));
        Assert.Equal(
            "F_Rowan_Base F_Rowan_Emotions_Sad F_Rowan_0",
            Layers(meta, Hero with { BaseName = "Rowan" }, "F_Rowan_0 F_Rowan_Emotions_Sad"));
        Assert.Equal("Sec_Cat", Layers(meta, Hero with { BaseName = "Sec_Cat" }, ""));
    }

    /// <summary>
    /// Under rule 0 the missing outfit 3 becomes 1 although 2 exists. Under rule 1, 3 becomes 2 and
    /// 2 becomes 0, while 4 does not reach down to 0 and the layer is left out.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "A_1 A_2 A_3", "A_3")]
    [InlineData(0, 3, "A_1 A_2", "A_1")]
    [InlineData(1, 3, "A_1 A_2", "A_2")]
    [InlineData(1, 2, "A_0 A_1", "A_0")]
    [InlineData(1, 4, "A_0", "")]
    [InlineData(0, 9, "A_1", "A_1")]
    public void MissingClothesGiveWayToTheNearestByTheBooksRule(int rule, int wanted, string atlas, string worn) => Assert.Equal(
        $"A_Base A_Emotions_Standart {worn}".TrimEnd(),
        Layers(new AJLinkerMeta { UndefinedClothesFuncVariant = rule }, Hero with { BaseName = "A", Clothes = wanted }, atlas));

    [Theory]
    [InlineData("Fenwick_1", 0, ChooseLookModeE.None, "Base Emotions_Standart 0 Weapon")]
    [InlineData("Fenwick_1", 1, ChooseLookModeE.None, "Base Emotions_Standart 1 Hair3")]
    [InlineData("Fenwick_1", 0, ChooseLookModeE.Hair, "Base Emotions_Standart 1 Hair3")]
    [InlineData("Fenwick_1", 0, ChooseLookModeE.Clothes, "Base Emotions_Standart 1 Weapon")]
    [InlineData("Saltmarsh_2", 1, ChooseLookModeE.None, "Base Hair3 Emotions_Standart 1")]
    [InlineData("Brannock_1", 0, ChooseLookModeE.Race, "Base Hair3 Emotions_Standart 2 Weapon")]
    [InlineData("Kestrel_2", 0, ChooseLookModeE.None, "Base Emotions_Standart Standart2 Weapon")]
    [InlineData("Kestrel_2", 3, ChooseLookModeE.None, "Base Emotions_Standart Standart2_Blood Hair3")]
    public void HatsWeaponsPreviewsAndTheOddBooksDecideTheLayers(string book, int clothes, ChooseLookModeE step, string expected)
    {
        var meta = new AJLinkerMeta
        {
            UniqueID = book,
            CustomHairCount = 3,
            CustomClothesCount = 3,
            FirstClothesIsWithHat = true,
            ExceptionsWeaponLayer = true,
        };
        // Race 0 has an empty name, so no "Dark" appears in the sprites.
        var sitting = Hero with { Clothes = clothes, Step = step, Look = Hero.Look with { Race = 0 } };

        var layers = Layers(meta, sitting, "Main_0 Main_1 Main_2 Main_Weapon Main_Standart2 Main_Standart2_Blood");

        Assert.Equal(expected, layers.Replace("Main_", ""));
    }

    static string Layers(AJLinkerMeta meta, Sitting sitting, string atlas) => string.Join(
        ' ', new PortraitLayers(meta.UniqueID, meta, ["", "Dark"], atlas.Split(' ').Contains).BuildCharacterSpritesList(sitting));
}
