/*
 * Lists which paid choices of which books opened which card, as flat rows of book, instruction and
 * card. CardsController.RestoreCards compares the first two values of each row with the player's
 * recorded premium choices and opens the card of every row that matches. Card writes the rows in
 * short form, one call for a card and several of its lines.
 */
namespace Velmora.Story;

/// <summary>A paid choice that opened a card.</summary>
/// <param name="instructionId">The technical name of the line that offered the choice.</param>
public readonly record struct Card_Instruction(string bookId, string instructionId, string cardId);

/// <summary>The cards that were sold before profiles had a collection, by the choices that paid for them.</summary>
static class LegacyCardTable
{
    /// <summary>
    /// A card may have several rows, and one paid line among them is enough; further matches only
    /// set it open again. Orbel_1 holds three cards, so the book's name alone does not decide the
    /// card. The names are compared exactly, letter case included.
    /// </summary>
    public static readonly IReadOnlyList<Card_Instruction> Rows =
    [
        .. Card("Cards.Scene_Fenwick_1", "Fenwick_1", "DFr_1A569BB3", "DFr_EBF7270D"),
        .. Card("Cards.Scene_Brisa_1", "Brisa_1", "DFr_F501DCD2", "DFr_1183E8B5", "DFr_E87A0F76", "DFr_78E606E6"),
        .. Card("Cards.Scene_Talmont_1", "Talmont_1", "DFr_82E25085", "DFr_E7137FAC"),
        .. Card("Cards.Scene_Orbel_1", "Orbel_1", "DFr_4797BB2A", "DFr_81458445"),
        .. Card("Cards.Scene_Orbel_2", "Orbel_1", "DFr_C4111204", "DFr_331CB19F", "DFr_C905C49D", "DFr_B0A6A7A8"),
        .. Card("Cards.Scene_Orbel_3", "Orbel_1", "DFr_75D4C81B", "DFr_CBD0A7B1"),
        .. Card("Cards.Scene_Orlan_1", "Orlan_1", "DFr_F6190474"),
        .. Card("Cards.Scene_Quessa_1", "Quessa_1", "DFr_FB48150A", "DFr_285E72F4"),
        .. Card("Cards.Scene_Corlith_1", "Corlith_1", "DFr_3165A8FA"),
        .. Card("Cards.Scene_Corlith_2", "Corlith_1", "DFr_54E4FD20"),
        .. Card("Cards.Scene_Corlith_1", "Corlith_1", "DFr_5C99C8C0"),
        .. Card("Cards.Scene_Corlith_2", "Corlith_1", "DFr_10F1BA20"),
        .. Card("Cards.Scene_Dates_Doral_1", "Dates_Doral", "DFr_CBBF2D5E", "DFr_E288F443"),
        .. Card("Cards.Scene_Dates_Wrenna_1", "Dates_Wrenna_1", "DFr_8E51EE9C", "DFr_48CD6A3A"),
        .. Card("Cards.Scene_Dates_Sabreth_1", "Dates_Sabreth", "DFr_CEF9E398", "DFr_D25844E9"),
        .. Card("Cards.Scene_Dates_Quint_1", "Dates_Quint", "DFr_26FD02E6", "DFr_3E0858FF"),
        .. Card("Cards.Scene_Dates_Ivra_1", "Dates_Ivra", "DFr_270FAFF2", "DFr_B82194B5"),
        .. Card("Cards.Scene_Dates_Oriel_1", "Dates_Oriel_1", "DFr_15687887", "DFr_FE753877", "DFr_3656D607", "DFr_F1ADCFAA"),
        .. Card("Cards.Scene_Dates_Bastin_1", "Dates_Bastin", "DFr_48CF9005", "DFr_90A002D4"),
        .. Card("Cards.Scene_Dates_Tollo_1", "Dates_Tollo", "DFr_1419EF1E", "DFr_D93B87E3"),
        .. Card("Cards.Scene_Dates_Pellam_1", "Dates_Pellam_1", "DFr_A22F5FF6", "DFr_675140FA"),
        .. Card("Cards.Scene_Dates_Merrow_1", "Dates_Merrow", "DFr_3E5263AC", "DFr_8D860FA5"),
        .. Card("Cards.Scene_Ashgrove_1", "Ashgrove_1", "DFr_B5DDCD7C", "DFr_B979F1EE", "DFr_33E5857C", "DFr_99112086"),
    ];

    /// <summary>
    /// Gives one row for each line: the first call above yields two rows, both for book Fenwick_1
    /// and card Cards.Scene_Fenwick_1. The key comes first here but last in Card_Instruction, and
    /// as all are strings, the compiler would not notice a swap.
    /// </summary>
    static IEnumerable<Card_Instruction> Card(string key, string bookId, params string[] lines) =>
        lines.Select(line => new Card_Instruction(bookId, line, key));
}
