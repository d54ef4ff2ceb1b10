/*
 * Turns an author's socket events into calls on an AuthorDesk, from creating a story to submitting
 * a chapter or taking it back. Map registers each event through OnAuthor, which checks that the
 * player is an author and builds a desk for that one request. The static helpers below unpack the
 * JSON into details, heroes, chapters and pictures, call the desk, and reply where the event has
 * an answer. A reply is sent only after the desk's call has returned, so a call that throws is
 * never confirmed.
 */
using System.Text.Json;
using Velmora.Server.Sockets;
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>Takes an author's requests to that author's desk. The author and status that they name are ignored.</summary>
sealed class WritingRequests(Database database, AuthorStore authors, StoryRules rules, TimeProvider time)
{
    public void Map(ChatRoute on)
    {
        OnAuthor("create_story", (desk, request) => request.Reply("create_story_soccess", new
        {
            storyId = desk.CreateStory(DetailsIn(request.Fields), PosterOf(request)),
        }));
        // The details are nested under mainData here, while create_story has them at the top
        // level; the poster is at the top level in both.
        OnAuthor("send_story", (desk, request) =>
            desk.EditStory(request.StoryId, DetailsIn(MainDataOf(request)), PosterOf(request)));
        OnAuthor("delete_story", DeleteStory);
        OnAuthor("create_chapter", (desk, request) =>
            request.Reply("create_chapter_soccess", new { number = desk.CreateChapter(request.StoryId) }));
        OnAuthor("send_chapter", SaveDraft);
        OnAuthor("save_changes", EditReleased);
        OnAuthor("delete_chapter", (desk, request) => desk.DeleteChapter(request.StoryId, request.ChapterNumber));
        OnAuthor("check_chapter", Check);
        // Submit and TakeBack take the same two numbers and answer in the same form, so they are
        // handed to Confirm as delegates.
        OnAuthor("release_chapter", (desk, request) => Confirm(request, desk.Submit, "release_chapter_soccess"));
        OnAuthor("push_back_chapter", (desk, request) => Confirm(request, desk.TakeBack, "push_back_chapter_soccess"));

        // The check runs at each event, not when the handlers are mapped, so a player who
        // registers during a session can write at once. The clock is read here too, which gives
        // all the work of one request a single time.
        void OnAuthor(string name, Action<AuthorDesk, ChatRequest> handler) => on(name, request =>
        {
            Refuse.Unless(authors.Find(request.PlayerId) is not null, "not an author");
            handler(new AuthorDesk(request.PlayerId, database, rules, time.GetUtcNow()), request);
        });
    }

    static void DeleteStory(AuthorDesk desk, ChatRequest request)
    {
        desk.DeleteStory(request.StoryId);
        request.Reply("on_story_deleted", new { });
    }

    /// <summary>
    /// The heroes belong to the story and come from mainData; the chapter and the pictures lie
    /// beside it at the top level.
    /// </summary>
    static void SaveDraft(AuthorDesk desk, ChatRequest request) => desk.SaveDraft(
        request.StoryId,
        request.ChapterNumber,
        MainDataOf(request).Records<Hero>("heroes"),
        request.Fields.Record<Chapter>("chapterData"),
        PicturesOf(request));

    /// <summary>
    /// A released chapter is edited by a list of changes, where SaveDraft takes the chapter whole.
    /// </summary>
    static void EditReleased(AuthorDesk desk, ChatRequest request) =>
        desk.EditReleased(request.StoryId, request.ChapterNumber, request.Fields.Records<Change>("changes"), PicturesOf(request));

    static void Check(AuthorDesk desk, ChatRequest request)
    {
        // Null means that no fault was found: success is then true and the message empty.
        // Otherwise the fault is worded in the language that the request names.
        var fault = desk.Check(request.StoryId, request.ChapterNumber);
        request.Reply("check_story_result", new
        {
            success = fault is null,
            message = fault?.In(request.Fields.Text("language")) ?? "",
            storyId = request.StoryId,
            chapterNumber = request.ChapterNumber,
        });
    }

    static void Confirm(ChatRequest request, Action<int, int> step, string reply)
    {
        step(request.StoryId, request.ChapterNumber);
        request.Reply(reply, new { storyId = request.StoryId, chapterNumber = request.ChapterNumber });
    }

    static JsonElement MainDataOf(ChatRequest request) => request.Fields.Field("mainData", JsonValueKind.Object);

    static StoryDetails DetailsIn(JsonElement fields) =>
        new(fields.Text("name"), fields.Text("description"), fields.Int("genreId"), fields.Text("language"));

    /// <summary>
    /// Callers pass the result as an argument, so the picture is decoded before the desk's method
    /// starts.
    /// </summary>
    static UploadedPicture PosterOf(ChatRequest request) => UploadedPicture.FromBase64(request.Fields.Text("poster"));

    /// <summary>By the names they were sent under, which are only ever looked up: no path is made of one.</summary>
    static Dictionary<string, UploadedPicture> PicturesOf(ChatRequest request) =>
        request.Fields.Records<Base64Image>("heroImages").Concat(request.Fields.Records<Base64Image>("chapterImages"))
            .DistinctBy(image => image.Name)
            .ToDictionary(image => image.Name, image => UploadedPicture.FromBase64(image.Base64));

    /// <summary>
    /// One entry of heroImages or chapterImages. In PicturesOf the name becomes the key: hero
    /// images come first, so if both lists hold "anna" the hero's picture is kept. Without that
    /// DistinctBy, ToDictionary would throw on the second one.
    /// </summary>
    sealed record Base64Image(string Name, string Base64);
}
