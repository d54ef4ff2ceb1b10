namespace Velmora.Story;

/// <summary>A paid choice that opened a card.</summary>
/// <param name="instructionId">The technical name of the line that offered the choice.</param>
public readonly record struct Card_Instruction(string bookId, string instructionId, string cardId);

/// <summary>The cards that were sold before profiles had a collection, by the choices that paid for them.</summary>
static class LegacyCardTable
{
    public static readonly IReadOnlyList<Card_Instruction> Rows =
    [
        .. Card("Fenwick_1", "Fenwick_1", "1A569BB3", "EBF7270D"),
        .. Card("Brisa_1", "Brisa_1", "F501DCD2", "1183E8B5", "E87A0F76", "78E606E6"),
        .. Card("Talmont_1", "Talmont_1", "82E25085", "E7137FAC"),
        .. Card("Orbel_1", "Orbel_1", "4797BB2A", "81458445"),
        .. Card("Orbel_2", "Orbel_1", "C4111204", "331CB19F", "C905C49D", "B0A6A7A8"),
        .. Card("Orbel_3", "Orbel_1", "75D4C81B", "CBD0A7B1"),
        .. Card("Orlan_1", "Orlan_1", "F6190474"),
        .. Card("Quessa_1", "Quessa_1", "FB48150A", "285E72F4"),
        .. Card("Corlith_1", "Corlith_1", "3165A8FA"),
        .. Card("Corlith_2", "Corlith_1", "54E4FD20"),
        .. Card("Corlith_1", "Corlith_1", "5C99C8C0"),
        .. Card("Corlith_2", "Corlith_1", "10F1BA20"),
        .. Card("Dates_Doral_1", "Dates_Doral", "CBBF2D5E", "E288F443"),
        .. Card("Dates_Wrenna_1", "Dates_Wrenna_1", "8E51EE9C", "48CD6A3A"),
        .. Card("Dates_Sabreth_1", "Dates_Sabreth", "CEF9E398", "D25844E9"),
        .. Card("Dates_Quint_1", "Dates_Quint", "26FD02E6", "3E0858FF"),
        .. Card("Dates_Ivra_1", "Dates_Ivra", "270FAFF2", "B82194B5"),
        .. Card("Dates_Oriel_1", "Dates_Oriel_1", "15687887", "FE753877", "3656D607", "F1ADCFAA"),
        .. Card("Dates_Bastin_1", "Dates_Bastin", "48CF9005", "90A002D4"),
        .. Card("Dates_Tollo_1", "Dates_Tollo", "1419EF1E", "D93B87E3"),
        .. Card("Dates_Pellam_1", "Dates_Pellam_1", "A22F5FF6", "675140FA"),
        .. Card("Dates_Merrow_1", "Dates_Merrow", "3E5263AC", "8D860FA5"),
        .. Card("Ashgrove_1", "Ashgrove_1", "B5DDCD7C", "B979F1EE", "33E5857C", "99112086"),
    ];

    static IEnumerable<Card_Instruction> Card(string scene, string bookId, params string[] lines) =>
        lines.Select(line => new Card_Instruction(bookId, "DFr_" + line, "Cards.Scene_" + scene));
}
