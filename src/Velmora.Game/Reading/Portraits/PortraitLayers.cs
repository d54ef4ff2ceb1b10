using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>A character as one portrait is to show them.</summary>
/// <param name="Clothes">The clothes number.</param>
/// <param name="Look">Only the hero follows it.</param>
sealed record Sitting(string BaseName, EChEmotion Emotion, int Clothes, HeroLook Look)
{
    /// <summary>The step of the intro that the portrait is a preview for.</summary>
    public ChooseLookModeE Step { get; init; }

    public bool InWardrobe { get; init; }
}

/// <summary>Names the sprites of a portrait, from back to front.</summary>
/// <param name="races">The prefixes of the hero's races; the first is empty.</param>
/// <param name="exists">Whether the chapter has a sprite of that name.</param>
sealed class PortraitLayers(string bookId, AJLinkerMeta meta, IReadOnlyList<string> races, Func<string, bool> exists)
{
    const string ExtraMark = "Sec_";
    const int BrannockPreviewClothes = 2;

    public List<string> BuildCharacterSpritesList(Sitting sitting)
    {
        if (sitting.BaseName.Contains(ExtraMark))
            return [sitting.BaseName];

        var isHero = sitting.BaseName == AJMetaCharacterData.MainHero;
        var gender = !isHero || !meta.MainHeroHasDifferentGenders ? "" : sitting.Look.Gender == 0 ? "Male" : "Female";
        var prefix = $"{meta.SpritePrefix}{sitting.BaseName}{gender}_";
        var race = isHero && races.ElementAtOrDefault(sitting.Look.Race) is { Length: > 0 } name ? name + "_" : "";
        var face = $"{race}Emotions_{sitting.Emotion}";
        var wanted = WantedClothes(sitting);
        var (clothes, worn) = sitting.InWardrobe || (isHero && meta.WardrobeEnabled)
            ? ($"{wanted}", wanted)
            : FindClothes(prefix, wanted, GetClothesNames(sitting));
        var underFace = BookQuirks.DrawsHairUnderFace(bookId);
        var hair = isHero ? Hair(sitting, race, underFace ? wanted : worn) : null;

        string?[] layers =
        [
            race + "Base",
            underFace ? hair : null,
            exists(prefix + face) ? face : $"{race}Emotions_{EChEmotion.Standart}",
            clothes,
            underFace ? null : hair,
            meta.ExceptionsWeaponLayer && worn is 0 or 2 && exists(prefix + "Weapon") ? "Weapon" : null,
        ];
        return [.. layers.OfType<string>().Select(layer => prefix + layer)];
    }

    List<string> GetClothesNames(Sitting sitting)
    {
        List<string> names = meta.ClothesSpriteNames.Count > 1 ? [.. meta.ClothesSpriteNames] : ["0", "1", "2", "3", "4"];
        if (meta.CustomClothesCount <= 0 || sitting.BaseName != AJMetaCharacterData.MainHero)
            return names;

        if (BookQuirks.IsKestrel(bookId))
        {
            names[0] = $"Standart{sitting.Look.Clothes + 1}";
            if (names.Count > 3)
                names[3] = names[0] + "_Blood";
        }
        else if (sitting.Step == ChooseLookModeE.Clothes)
        {
            names[0] = $"{sitting.Look.Clothes}";
        }

        return names;
    }

    int WantedClothes(Sitting sitting) => sitting.Step switch
    {
        ChooseLookModeE.None => sitting.Clothes,

        // The hat of the first clothes would hide the hair that is being chosen.
        ChooseLookModeE.Hair when meta.FirstClothesIsWithHat => 1,
        _ => BookQuirks.IsBrannock(bookId) ? BrannockPreviewClothes : 0,
    };

    /// <summary>The wanted clothes, or the nearest that the character has, with their number.</summary>
    (string? Layer, int Number) FindClothes(string prefix, int wanted, List<string> names)
    {
        var first = meta.UndefinedClothesFuncVariant != 1 || wanted <= 2 ? 0 : wanted - 1;
        var tried = wanted;
        foreach (var number in Enumerable.Range(first, Math.Max(0, names.Count - first)).Prepend(wanted))
        {
            tried = number;
            string?[] candidates = [names.ElementAtOrDefault(number), $"{number}"];
            if (Array.Find(candidates, layer => layer is not null && exists(prefix + layer)) is { } found)
                return (found, number);
        }

        OwnDebug.LogError($"clothes aren't exist {prefix} {wanted}");
        return (null, tried);
    }

    string? Hair(Sitting sitting, string race, int clothes)
    {
        if (meta.CustomHairCount <= 0)
            return meta.MainHeroHasSplittedHairSprite ? race + "Hair" : null;

        var underHat = sitting.Step != ChooseLookModeE.Hair && clothes == 0 && meta.FirstClothesIsWithHat;
        return underHat ? null : $"{race}Hair{sitting.Look.Hair + 1}";
    }
}
