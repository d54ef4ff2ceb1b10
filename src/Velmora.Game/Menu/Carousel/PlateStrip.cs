/*
 * Holds three plates in the order previous, current, next and positions them side by side. Rebuild
 * returns the old plates to the pool, loads the mode's pages and draws the dots anew.
 * MainDynamicSlider then shifts the plates by a common offset and calls RegenerateSliderPlates
 * when a slide ends. Without pages there are no plates, and Centre must not be read.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The previous, the current and the next plate, side by side over a row of page dots.</summary>
sealed class PlateStrip(Node platesRoot, Node dots)
{
    const float BlackPointOffset = 10.5f;

    readonly Pool<CarouselPlate> pool = new(platesRoot["Plate"].Get<CarouselPlate>(), platesRoot);
    readonly Node whitePoint = dots["WhitePoint"];
    readonly List<CarouselPlate> plates = [];
    EMainSliderMode mode;

    public IReadOnlyList<CarouselPage> Pages { get; private set; } = [];
    public float PlateWidth => platesRoot.Width;
    public CarouselPlate Centre => plates[1];

    public void Rebuild(EMainSliderMode newMode)
    {
        (mode, Pages) = (newMode, CarouselPage.AllOf(newMode));
        plates.ForEach(pool.Push);
        plates.Clear();
        if (Pages.Count > 0)
            plates.AddRange([Plate(-1), Plate(0), Plate(1)]);

        Array.ForEach([.. dots.Children.Where(dot => dot != whitePoint)], dot => dot.DestroyNow());
        dots.Add(Pages.Select(page => CarouselTemplate.Dot("BlackPoint", Palette.Mist.WithAlpha(0.35f)).At(DotX(page.Index), 0)));
        dots.Add(whitePoint).SetActive(Pages.Count > 1);
        MoveAllPlatesFromStartOffset(0);
        UpdateWhitePointPosition(0);
    }

    /// <summary>After a slide, brings the plate that has left the window round to the other end.</summary>
    public void RegenerateSliderPlates(int direction, int currentPage)
    {
        if (direction != 0)
        {
            // For direction 1 the left plate goes back to the pool and a plate for currentPage + 1
            // joins on the right, so the one that slid in becomes the centre. currentPage must
            // already be the new page.
            var gone = plates[direction > 0 ? 0 : 2];
            plates.Remove(gone);
            pool.Push(gone);
            plates.Insert(direction > 0 ? 2 : 0, Plate(currentPage + direction));
        }

        MoveAllPlatesFromStartOffset(0);
    }

    public void MoveAllPlatesFromStartOffset(float offset)
    {
        // With a width of 400 and an offset of -50, the plates stand at -450, -50 and 350.
        for (var i = 0; i < plates.Count; i++)
            plates[i].Node.At((i - 1) * PlateWidth + offset, 0);
    }

    public void UpdateWhitePointPosition(int page) => whitePoint.At(DotX(page), 0);

    /// <summary>
    /// With 5 pages, -1 gives 4 and 5 gives 0. With one page the result is 0, so all three plates
    /// show it. Zero pages would divide by zero.
    /// </summary>
    public int Wrap(int page) => (page + Pages.Count) % Pages.Count;

    /// <summary>
    /// Centres the row on 0: three dots lie at -10.5, 0 and 10.5, two at -5.25 and 5.25.
    /// </summary>
    float DotX(int page) => BlackPointOffset * (page - (Pages.Count - 1) / 2f);

    CarouselPlate Plate(int page)
    {
        var plate = pool.Pull();
        plate.FillPlate(mode, Pages[Wrap(page)]);
        return plate;
    }
}
