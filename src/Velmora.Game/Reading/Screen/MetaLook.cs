/*
 * Turns the raw fields of a book's meta into values that the screen can use as they are. Colours
 * go from integer lists through IfSet or ColorOf, and null means that the book gives no usable
 * one.
 */
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>What a book's meta says about its screen.</summary>
static class MetaLook
{
    extension(AJLinkerMeta meta)
    {
        public bool HasKarmaMeter => meta.KarmaCurrency is not ("" or "-");

        public List<string> BookCurrencies => [.. meta.CurrenciesInOrderOfUI.Skip(StoryCurrency.WalletCounters)];

        public Color? CounterColor => IfSet(meta.UIResTextColor);

        public Color? NameColor => IfSet(meta.UIChNameTextColor);

        public Color? TextColor => meta.UIOverridedTextColor ? ColorOf(meta.UITextColor) : null;

        public Color? OutlineColor => meta.UIOverridedTextColor ? ColorOf(meta.UIOutlineColor) : null;

        public AJMetaCharacterData Hero => meta.Characters.Find(each => each.BaseNameInAtlas == AJMetaCharacterData.MainHero)
            ?? throw new BookContentException("The book has no main hero.");

        /// <summary>None when blocked entries keep the colour that the template gives them.</summary>
        public Color? BlockedChoiceTextColor(string bookId, bool standard)
        {
            // Tested first, so this book's grey wins over its meta and over the standard flag.
            if (BookQuirks.IsBrannock(bookId))
                return Color.FromBytes(108, 108, 108);
            if (!standard)
                return null;
            return (meta.UIOverridedTextColor ? ColorOf(meta.UIBlockedTextColor) : null) ?? Color.FromBytes(153, 146, 132);
        }
    }

    /// <summary>
    /// The red part doubles as the switch: [0, 90, 200, 255] counts as unset.
    /// </summary>
    static Color? IfSet(List<int> rgba) => rgba is [> 0, ..] ? ColorOf(rgba) : null;

    /// <summary>
    /// Needs four numbers, alpha included; a shorter list gives null and extra numbers are ignored.
    /// </summary>
    static Color? ColorOf(List<int> rgba) => rgba is [var r, var g, var b, var a, ..] ? Color.FromBytes(r, g, b, a) : null;
}
