/*
 * Turns a slider mode into the ordered pages of the carousel: the free VIP plates, the banners of
 * books in progress, or a single offer plate. PlateStrip asks for the list in Rebuild and places
 * its dots by Index.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <param name="Book">The book that the page advertises, if it is one.</param>
sealed record CarouselPage(int Index, Sprite Picture, AvailableBookInfo? Book = null)
{
    const int MostBanners = 6;

    public static List<CarouselPage> AllOf(EMainSliderMode mode) => mode switch
    {
        EMainSliderMode.PromoteVIP =>
            [.. MenuArt.CarouselFreePlates.Select((picture, index) => new CarouselPage(index, picture))],
        EMainSliderMode.PromoteVIPStories => WeeklyBooks(GameController.instance.ServerM),
        _ => [new CarouselPage(0, MenuArt.OfferPlate)],
    };

    static List<CarouselPage> WeeklyBooks(ServerManager catalogue)
    {
        List<CarouselPage> pages = [];
        foreach (var book in catalogue.GetBooksInProgress().Select(catalogue.RequireBook))
        {
            // Index is the count so far, so a book without a banner leaves no gap. After six pages
            // the count check fails first and no more banners are loaded.
            if (pages.Count < MostBanners && book.PreviewInfo.GetSliderBanner() is { } banner)
                pages.Add(new CarouselPage(pages.Count, banner, book));
        }

        return pages;
    }
}
