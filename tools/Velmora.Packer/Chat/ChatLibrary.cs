/*
 * Turns library.json and the scripts in stories/ into chat/library.json and the pictures and JSON
 * below chat/files/. Pack drives the run: PackScript makes one story for each language block of a
 * script, PackStory writes that story's pictures and chapters, and the objects it returns go into
 * library.json, which is written last. Ids come from positions: an author's from its place in
 * source.Authors, a hero's from its place in the cast, with 0 for the narrator. A mistake in a
 * script or in the library stops the run as a ContentException that points to its source.
 */
using Velmora.Packer.Output;
using Velmora.Packer.Scripts;

namespace Velmora.Packer.Chat;

/// <summary>Packs chat/: the library that the chat-stories server starts with, and the files that go with it.</summary>
sealed class ChatLibrary(string folder, ChatPictures pictures, ContentTree tree)
{
    /// <summary>Far above the ids of players.</summary>
    const int FirstAuthorId = 1_000_000_001;

    /// <summary>A story's id is its script's number plus 100 for English, 200 for Russian, and so on.</summary>
    const int IdsPerLanguage = 100;
    const int ViewsPerLike = 3;
    const long SampleWritingDate = 1_780_000_000;
    /// <summary>
    /// The order is part of the story ids: "en" at index 0 gives the hundreds 100 and "pl" at index
    /// 5 gives 600. A new language belongs at the end, since inserting one would renumber the
    /// stories behind it.
    /// </summary>
    static readonly string[] Languages = ["en", "ru", "de", "fr", "es", "pl"];

    readonly SourcePosition libraryFile = new(Path.Combine(folder, "library.json"));
    readonly LibrarySource source = Json.Read<LibrarySource>(Path.Combine(folder, "library.json"));

    public void Pack()
    {
        // Ordinal order keeps the sequence of stories in library.json the same whatever the file
        // system or the culture.
        var scripts = Directory.GetFiles(Path.Combine(folder, "stories"), "*.chat").Order(StringComparer.Ordinal);
        // PackScript is lazy, so ToList is what makes the stories' files get written here, once,
        // and before library.json.
        var stories = scripts.SelectMany(PackScript).ToList();
        PackAvatars();
        Write("Data/UserImages/default.jpg", pictures.Drawing("nobody"));
        // Stories give hero 0 the image name hero_0, but their own Heroes folders start at hero_1.
        Write("Data/UserImages/hero_0.jpg", pictures.Drawing("narrator"));
        foreach (var genre in source.Genres)
            Write($"GenreHeaders/{genre.Name}.png", pictures.Header(genre, libraryFile));

        tree.Write("chat/library.json", Json.Bytes(new
        {
            genres = source.Genres.Select(genre =>
                new { id = genre.Id, name = $"GenreName_{genre.Name}", imageName = genre.Name }),
            forbiddenWords = source.ForbiddenWords,
            authors = source.Authors.Select((author, index) => new
            {
                id = FirstAuthorId + index,
                name = author.Name,
                description = author.Description,
                photo = $"{author.Photo}.png",
            }),
            stories,
        }));
    }

    IEnumerable<object> PackScript(string file)
    {
        var script = new ChatScript(Statement.ReadAll(file), new SourcePosition(file));
        // "12-park.chat" gives 12; without a hyphen the extension stays in the text and parsing
        // fails. The limit keeps languages apart: number 100 in English would get id 200, which is
        // number 0 in Russian.
        if (!int.TryParse(Path.GetFileName(file).Split('-')[0], out var number) || number >= IdsPerLanguage)
            throw script.Position.Error($"The file's name must start with a number below {IdsPerLanguage}.");

        return script.All("language").Select(edition =>
        {
            var language = ChatScript.Split(edition).Value;
            // For script 12, "language: de" is index 2, so the id is (2 + 1) * 100 + 12 = 312.
            var index = Array.IndexOf(Languages, language);
            return index < 0
                ? throw edition.Error($"The languages are {string.Join(", ", Languages)}.")
                : PackStory((index + 1) * IdsPerLanguage + number, language, script, ChatScript.Below(edition));
        });
    }

    /// <summary>
    /// Takes what all languages share (faces, poster, genre, likes) from the script, and what is
    /// translated (cast, title, author, chapters, comments) from the edition. Shared pictures are
    /// written again under each language's id.
    /// </summary>
    object PackStory(int id, string language, ChatScript script, ChatScript edition)
    {
        var root = $"Data/Stories/{id}";
        var cast = edition.List("cast");
        var faces = Array.ConvertAll(script.List("faces"), look => pictures.Face(look, script.Position));
        // Names and faces are paired by position, and the poster below needs the first two faces.
        if (cast.Length < 2 || cast.Length != faces.Length)
            throw edition.Position.Error("The cast needs two names or more, one for each of the faces.");

        var poster = pictures.Poster(script.Text("poster"), faces[0], faces[1], script.Position);
        Write($"{root}/poster.jpg", poster);
        Write($"{root}/small_poster.png", pictures.Tile(poster));
        // Files count from 1 because hero id 0 is the narrator.
        foreach (var (index, face) in faces.Index())
            Write($"{root}/Heroes/hero_{index + 1}.jpg", face);

        var chapters = edition.All("chapter");
        // With ">" in front, a speaker's index in the array is its hero id: the narrator is 0 and
        // the first of the cast is 1.
        foreach (var (index, chapter) in chapters.Index())
            PackChapter($"{root}/Chapters/{index + 1}", chapter, [">", .. cast]);
        if (script.Has("spare picture"))
            Write($"{root}/Chapters/1/Images/image_0.jpg", pictures.Photo(script.Text("spare picture"), script.Position));

        var genre = Array.Find(source.Genres, each => each.Name == script.Text("genre"))
            ?? throw script.Position.Error("library.json has no such genre.");
        // Views follow from likes: story 312 with 50 likes gets 50 * 3 + 12 = 162, and its other
        // languages get the same, as the remainder drops the language's hundreds.
        return new
        {
            id,
            authorId = AuthorId(edition.Text("author"), edition.Position),
            details = new { name = edition.Text("title"), description = edition.Text("about"), genreId = genre.Id, language },
            heroes = cast.Prepend("").Select((name, heroId) => new { id = heroId, name, imageName = $"hero_{heroId}" }),
            chapters = chapters.Count,
            listed = !script.Has("unlisted"),
            adult = script.Has("adult"),
            likes = script.Number("likes"),
            views = script.Number("likes") * ViewsPerLike + id % IdsPerLanguage,
            comments = Comments(edition.All("comments").SelectMany(block => block.Block)),
        };
    }

    /// <param name="speakers">By hero id.</param>
    void PackChapter(string root, Statement chapter, string[] speakers)
    {
        // A replica's id is its index in this list, so replicas must be added in script order and
        // never removed.
        List<Replica> replicas = [];
        var pictureCount = 0;
        foreach (var line in chapter.Block)
        {
            var (speaker, text) = ChatScript.Split(line);
            var author = Array.IndexOf(speakers, speaker);
            if (author < 0 || text.Length == 0)
                throw line.Error("A line starts with '>' or with a name from the cast and a colon, and says something.");

            // Text wholly in brackets is a picture: "Ann: [park]" becomes an image replica with
            // empty text, and "park" is looked up as a place. Pictures are numbered from 0 within
            // the chapter, apart from the replica ids.
            if (text is ['[', .. var place, ']'])
            {
                var name = $"image_{pictureCount++}";
                Write($"{root}/Images/{name}.jpg", pictures.Photo(place, line.Position));
                replicas.Add(new Replica(replicas.Count, author, "image", "", name));
            }
            else
            {
                replicas.Add(new Replica(replicas.Count, author, "text", text, ""));
            }
        }

        // Appending 0 lists the narrator even in a chapter without narration: authors 2, 1, 2 give
        // 0, 1, 2. Both "next" numbers are plain counts, because numbering starts at 0.
        Write($"{root}/chapter.json", Json.Bytes(new
        {
            writingDate = SampleWritingDate,
            heroesIds = replicas.Select(replica => replica.author).Append(0).Distinct().Order(),
            nextReplicaId = replicas.Count,
            nextImagesNumber = pictureCount,
            replicas,
        }));
    }

    /// <summary>
    /// Replies are the lines nested below a comment, packed by the same method to any depth; a
    /// comment without them gets an empty list.
    /// </summary>
    List<object> Comments(IEnumerable<Statement> lines) =>
    [
        .. lines.Select(line => new
        {
            authorId = AuthorId(ChatScript.Split(line).Key, line.Position),
            text = ChatScript.Split(line).Value,
            replies = Comments(line.Block),
        }),
    ];

    /// <summary>
    /// Must use the same sum as the authors list in Pack, or stories and comments would refer to
    /// the wrong author. The first author of that name wins, and an unknown name is reported at the
    /// asking line.
    /// </summary>
    int AuthorId(string name, SourcePosition asker) =>
        Array.FindIndex(source.Authors, author => author.Name == name) is >= 0 and var index
            ? FirstAuthorId + index
            : throw asker.Error($"library.json has no author '{name}'.");

    void PackAvatars()
    {
        foreach (var (index, look) in source.CommonAvatars.Index())
            Write($"Avatars/Common/common_{index}.png", pictures.Face(look, libraryFile));
        Write("Avatars/common.json", Json.Bytes(new { avatars = source.CommonAvatars.Select((_, index) => $"common_{index}") }));
        Write("Avatars/stories.json", Json.Bytes(new { stories = source.AvatarFolders.Select(each => each.Name) }));

        // The game caches all avatars by their names alone, and reads "Sec_" as the folder's name.
        foreach (var (name, main, secondary) in source.AvatarFolders)
        {
            foreach (var (hero, look) in main)
                Write($"Avatars/{name}/Main/{name}_{hero}.png", pictures.Face(look, libraryFile));
            foreach (var (hero, look) in secondary)
                Write($"Avatars/{name}/Secondary/{name}_{hero}.png", pictures.Face(look, libraryFile));

            // A main hero's image name is its file name, while a secondary hero's differs: the
            // file {name}_{hero}.png in Secondary is listed as Sec_{hero}.
            var heroes = main.Keys.Select(hero => new { name = hero, imageName = $"{name}_{hero}" })
                .Concat(secondary.Keys.Select(hero => new { name = hero, imageName = $"Sec_{hero}" }));
            Write($"Avatars/{name}/names.json", Json.Bytes(new { name, folderName = name, heroes }));
        }
    }

    void Write(string path, byte[] content) => tree.Write($"chat/files/{path}", content);

    /// <summary>
    /// The lower-case names go into chapter.json as they are spelled, since Json.Bytes applies no
    /// naming policy; renaming one changes the file's format.
    /// </summary>
    sealed record Replica(int id, int author, string type, string text, string imageName);
}
