using Velmora.Foundation;

namespace Velmora.Story;

static class HeroLooks
{
    const string LeadingRace = "Black";

    /// <summary>The sprite prefixes by race choice: none for the first, then the book's races.</summary>
    public static List<string> Races(IEnumerable<string> bookRaces)
    {
        List<string> races = ["", .. bookRaces];
        if (races is [_, var first, LeadingRace, ..])
            (races[1], races[2]) = (LeadingRace, first);
        return races;
    }

    public static void Store(BookLoadData record, int hair, int clothes, int race, int gender)
    {
        record.PlayerHairChoice = hair;
        record.PlayerClothesChoice = clothes;
        record.PlayerRaceChoice = race;
        record.PlayerGenderChoice = gender;
    }
}
