using System.Runtime.ExceptionServices;
using Velmora.Packer.Books;
using Velmora.Packer.Chat;
using Velmora.Packer.Output;
using Velmora.Packer.Pictures;

namespace Velmora.Packer;

/// <summary>Turns the sources in content/ into the tree of static files that the content host serves.</summary>
static class ContentPacker
{
    /// <returns>How many files of the tree changed.</returns>
    /// <exception cref="ContentException">The sources hold a mistake.</exception>
    public static int Pack(string contentDirectory, string outputDirectory, string cacheDirectory)
    {
        var pool = new AssetPool(contentDirectory);
        var books = Directory.GetDirectories(Path.Combine(contentDirectory, "books"))
            .Order(StringComparer.Ordinal)
            .Select(folder => Book.Load(folder, pool))
            .ToList();
        var catalogue = new Catalogue(contentDirectory, books, pool);

        var painter = new Painter(cacheDirectory);
        var tree = new ContentTree(outputDirectory);
        var bundles = books.SelectMany(book => new BookBundles(book, pool, painter).All()).ToList();
        bundles.Add(catalogue.GenresBundle(painter));
        InParallel(bundles, tree.Write);

        foreach (var card in books.SelectMany(book => book.Cards))
        {
            tree.Write($"cards/{card.Key}.png", painter.Card(card.Picture));
            tree.Write($"cards/preview/{card.Key}_preview.png", painter.CardPreview(card.Picture));
        }

        foreach (var avatar in pool.Avatars)
            tree.Write($"avatars/{Path.GetFileNameWithoutExtension(avatar)}.png", painter.Avatar(avatar));
        foreach (var page in pool.Pages)
            tree.Write($"pages/{Path.GetFileName(page)}", File.ReadAllBytes(page));
        if (Path.Combine(contentDirectory, "chat") is var chat && Directory.Exists(chat))
            new ChatLibrary(chat, new ChatPictures(contentDirectory, pool, painter), tree).Pack();

        // Last, so that a running host never lists a bundle that is not there yet.
        catalogue.WriteTo(tree);
        return tree.ChangedFiles;
    }

    /// <exception cref="ContentException">The first mistake that <paramref name="work"/> found.</exception>
    public static void InParallel<T>(IEnumerable<T> items, Action<T> work)
    {
        try
        {
            Parallel.ForEach(items, work);
        }
        catch (AggregateException errors) when (errors.Flatten().InnerException is ContentException first)
        {
            ExceptionDispatchInfo.Throw(first);
        }
    }
}
