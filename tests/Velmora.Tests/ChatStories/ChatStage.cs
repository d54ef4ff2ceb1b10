/*
 * Builds the app with a signed-in author on the main screen and puts a scripted chat server and
 * HTTP answers behind it. The constructor sets up the player first and the default answers after
 * that. AddStory then fills the list, the chapter counts and the HTTP files from which those
 * answers are made, so stories can be added at any time before the app asks for them.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.Tests.ChatStories;

/// <summary>An author on the main screen, before a scripted server with one genre and the stories that a test adds.</summary>
sealed class ChatStage : IDisposable
{
    public const int PlayerId = 7;
    public const int GenreId = 3;

    /// <summary>
    /// Stands in for posters, headers and avatars whose content does not matter to a test.
    /// </summary>
    static readonly HttpReply AnyPicture = new(200, Picture.Paint("Any", 4, 4, canvas => canvas.Clear(Palette.Rose)).ToPng());

    /// <summary>
    /// Chapters by story id, written by AddStory and read by the chapter table's answer.
    /// </summary>
    readonly Dictionary<int, int> chapterCounts = [];

    public ChatStage(Action<Phone>? prepare = null)
    {
        // Assigned inside Configure, which runs while OnMainScreen starts the app, so it is set by
        // the time the property takes it.
        ScriptedChatServer? server = null;
        Player = Player.OnMainScreen(phone =>
        {
            // The sockets registered so far are fetched first and handed to the scripted server,
            // which then takes their place.
            phone.Configure = app => app.Register<ISockets>(server = new ScriptedChatServer(app, app.Get<ISockets>()));
            phone.EditCatalogue(catalogue => catalogue.socialData = null);
            phone.EditProfile(profile =>
            {
                profile.Social_Data.userData = new() { id = PlayerId, subId = 5, token = "s3cret" };
                profile.CM_Data = new() { isAuthor = true };
            });
            // Runs after the defaults above, so a test can override the profile and the catalogue.
            prepare?.Invoke(phone);
        });
        Server = server!;
        Array.ForEach(["/GenreHeaders/", "/Data/UserImages/", "/Data/Stories/"], folder => Http.Answer(folder, AnyPicture));
        AnswerFromTheShelf();
    }

    public Player Player { get; }
    public ScriptedChatServer Server { get; }
    public List<TableData> Stories { get; } = [];
    public ScriptedHttp Http => Player.Phone.Http;

    /// <summary>What is on the disk for that story.</summary>
    public ReadingStory? Stored(int storyId) => Player.Phone.StoredProfile.CM_Data.GetRsById(storyId);

    /// <summary>A released story in English, whose replicas read "Line 1.0" and so on, by chapter and index.</summary>
    public TableData AddStory(int id, int chapters = 1, int replicas = 2)
    {
        Stories.Add(new() { id = id, name = $"Tale {id}", genre_id = GenreId, language = "en", status = Status.Released });
        chapterCounts[id] = chapters;
        // Hero 0 has no name and is the narrator. Ada and Ben are 1 and 2.
        Serve(Loader.FullData(id), new StoryModel.Data
        {
            id = id,
            name = $"Tale {id}",
            genreId = GenreId,
            heroes = [new() { id = 0 }, new() { id = 1, name = "Ada" }, new() { id = 2, name = "Ben" }],
        });
        foreach (var number in Enumerable.Range(1, chapters))
        {
            // The speakers take turns: with four replicas the authors are 0, 1, 2 and 0.
            var lines = Enumerable.Range(0, replicas)
                .Select(i => new ChapterData.Replica { id = i, author = i % 3, text = $"Line {number}.{i}" });
            Serve(Loader.ChapterData(id, number), new ChapterData { replicas = [.. lines] });
        }

        return Stories[^1];
    }

    public void Serve(string path, object record) => Http.Answer(path, Json.Serialize(record));

    public void Dispose() => Player.Dispose();

    /// <summary>
    /// The answers look into Stories and chapterCounts when a request comes, so they also cover
    /// what is added after this call.
    /// </summary>
    void AnswerFromTheShelf()
    {
        Server.Answer("getGenres", "genres",
            _ => new { list = new Genre[] { new() { id = GenreId, name = "GenreName_Mystery", image_name = "m" } } });
        // Returns the caller's key, by which the app matches a list to its request, and cuts the
        // page only after filtering by name.
        Server.Answer("getStoryList", "receive_story_list", asked => new
        {
            key = asked.Int("key"),
            list = Stories.Where(story => story.name.Contains(asked.Text("text")))
                .Skip(asked.Int("offset")).Take(asked.Int("limit")),
        });
        Server.Answer("getTableData", "receive_table_data",
            asked => new { data = Stories.Find(story => story.id == asked.Int("storyId")) });
        // Row 0 is the story itself, so a story with 2 chapters gets rows 0, 1 and 2, and an id
        // that was never added gets row 0 alone.
        Server.Answer("get_chapter_table_data", "receive_chapter_table", asked => new
        {
            list = Enumerable.Range(0, chapterCounts.GetValueOrDefault(asked.Int("storyId")) + 1).Select(number =>
                new ChapterTableData { story_id = asked.Int("storyId"), chapter_number = number, status = Status.Released }),
        });
    }
}
