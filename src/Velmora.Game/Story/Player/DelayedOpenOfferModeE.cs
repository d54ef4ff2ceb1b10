/*
 * Whether an offer window follows a book's opening; BookOpener resets it to None.
 */
namespace Velmora.Story;

public enum DelayedOpenOfferModeE
{
    None = 0,
    ShowOfferWindowAfterBookOpening = 1,
}
