using Velmora.Foundation;

namespace Velmora.ChatStories;

static class GenreNames
{
    /// <summary>
    /// Asks the server for the genre's name. The label stays as it is for a genre that the server does not list.
    /// </summary>
    public static void ShowGenre(this Label label, int genreId) => SocketConnector.Instance.GetGenres(genres =>
    {
        if (genres.Find(genre => genre.id == genreId) is { } found)
            label.Text = Localiz.G(found.name);
    });
}
