using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Tests.Story;
using Velmora.Tests.Support;

namespace Velmora.Bench;

static class LibraryFigures
{
    const int Books = 500;
    const int BooksInRow = 25;
    const string Model = "Calloway_1";

    public static IEnumerable<Figure> Measure()
    {
        string[] ids = [.. Enumerable.Range(0, Books).Select(number => $"Copy{number:000}_1")];
        using var player = Player.OnMainScreen(phone =>
        {
            phone.EditCatalogue(catalogue => AddBooks(catalogue, ids));
            ServePreviews(phone, ids);
        });
        using var display = new Display(player.App);
        var menu = GameController.instance.MenuUI;
        var builds = Measuring.Repeat(5, () => Measuring.Milliseconds(() => player.InFrame(menu.ReloadGenresList)));
        if (!player.IsShown(ids[^1]))
            throw new InvalidOperationException("The library lacks books.");

        display.Drawings.Clear();
        for (var frame = 0; frame < 150; frame++)
        {
            // At the window's pace, which gives covers that are about to scroll in the time to be decoded.
            Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameSeconds));
            player.Wheel(Vector2.Zero, -0.4f);
        }

        return [new("library_500_ms", builds.Median()), new("library_500_frame_p95_ms", display.Drawings.Percentile(0.95))];
    }

    static void AddBooks(ServerStoriesJSONData catalogue, string[] ids)
    {
        var model = catalogue.Books.Single(book => book.UniqueID == Model);
        catalogue.Books = [.. catalogue.Books, .. ids.Select(id => Changed(model, book => book.UniqueID = id))];
        catalogue.Genres = [.. catalogue.Genres,
            .. ids.Chunk(BooksInRow).Select(row => Changed(catalogue.Genres[^1], genre => genre.Books = [.. row]))];
    }

    static T Changed<T>(T model, Action<T> change) where T : class
    {
        var copy = Json.Copy(model);
        change(copy);
        return copy;
    }

    static void ServePreviews(Phone phone, string[] ids)
    {
        var folder = Path.Combine(Server.Content.PackedSamples.Directory, "android", "release", Model.ToLowerInvariant());
        var preview = AssetBundle.Open(File.ReadAllBytes(Directory.GetFiles(folder, "*_preview_*").Single()));
        var english = preview.AssetPaths.Where(path => path.Contains("English") && !path.Contains("LoadingCover")).ToList();
        foreach (var id in ids)
        {
            var zip = TinyBook.Zip(english.Select(path => (path.Replace(Model, id), preview.LoadBytes(path)!)));
            phone.Http.Answer($"{id.ToLowerInvariant()}_preview", new HttpReply(200, zip));
        }
    }
}
