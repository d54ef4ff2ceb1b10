/*
 * Answers the game's profile requests as plain text, without knowing about HTTP. Answer parses the
 * request, picks a method by name, has the ReaderStore admit the reader and only then runs the
 * method. The methods translate between request fields and store calls, and those with data to
 * send build their text with Reply. The class keeps no state of its own between calls.
 */
using System.Net;

namespace Velmora.Server.Profiles;

/// <summary>The profile server's one endpoint: a form field "data" comes in, key=value pairs joined by "&amp;" go out.</summary>
public sealed class ProfileServer(ReaderStore readers, TimeProvider time)
{
    /// <summary>
    /// The number of places listed; the asking reader may add one row beyond it.
    /// </summary>
    const int BoardSize = 100;
    const string Banned = "block";
    const string Success = "result=success";

    /// <summary>Says "nothing for you", and also "this request makes no sense".</summary>
    const string Empty = "";

    public string Answer(string data)
    {
        if (ProfileRequest.Parse(data) is not { } request)
            return Empty;

        // The method is chosen before the reader is admitted, so an unknown name gets an empty
        // reply without touching the store.
        Func<ProfileRequest, string>? method = request.Method switch
        {
            "login" => LogIn,
            "save" => StoreSupportReport,
            "bonus" => PayBonus,
            "statistics" => CountReading,
            "leaderboard" => ListBoard,
            _ => null,
        };
        if (method is null)
            return Empty;
        // Every known method passes through Admit first, and a refusal replaces its answer with
        // "block".
        return readers.Admit(request.UserId, request.Name("language")) ? method(request) : Banned;
    }

    string LogIn(ProfileRequest request)
    {
        var names = new ReaderNames(
            request.Name("meta_id"), request.Name("nickname"), request.Name("firstname"), request.Name("lastname"));
        // A photo that is not one of the stock pictures reaches the store as null.
        var reader = readers.LogIn(request.UserId, names, Avatars.NamedBy(request.Text("photo")), request.Flag("firstphoto"));
        return Reply(
        [
            ("meta", reader.Names.MetaId),
            ("nickname", reader.DisplayName),
            ("firstname", reader.Names.FirstName),
            ("lastname", reader.Names.LastName),
            ("avatar", reader.Avatar),
        ]);
    }

    string StoreSupportReport(ProfileRequest request)
    {
        // The profile arrives URL-encoded inside the JSON, so it needs this decoding on top of the
        // form's own.
        var profile = WebUtility.UrlDecode(request.Text("save"));
        readers.AddSupportReport(request.UserId, time.GetUtcNow(), request.Name("ver"), request.Text("message"), profile);
        return Success;
    }

    /// <summary>
    /// With no bonus waiting, the reply is empty rather than three zeros.
    /// </summary>
    string PayBonus(ProfileRequest request) => readers.TakeBonus(request.UserId) is { } bonus
        ? Reply([("diamonds", bonus.Diamonds), ("ruby", bonus.Ruby), ("energy", bonus.Energy)])
        : Empty;

    string CountReading(ProfileRequest request)
    {
        // Chapters and cards are sent as numbers, but books and dates as flags, so one request
        // adds at most one of each.
        var counts = new ReadingCounts(
            request.Count("chapters"), request.Flag("books") ? 1 : 0, request.Flag("dates") ? 1 : 0, request.Count("cards"));
        readers.Count(request.UserId, request.Name("book_name"), request.Flag("premium"), counts, request.Flag("first"));
        return Empty;
    }

    /// <summary>The leading readers, followed by the asking reader when that one is further down.</summary>
    string ListBoard(ProfileRequest request)
    {
        var ranking = readers.Ranking(request.Text("region"));
        if (request.Content.ContainsKey("friends_meta"))
        {
            // Dropping empty entries keeps "a&&b" from yielding an empty id, which would match
            // readers whose meta id is empty.
            var friends = request.Text("friends_meta").Split('&', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            // Filtering comes before the numbering below, so places are counted among friends
            // only. The asking reader stays in even when not listed as a friend.
            ranking = ranking.Where(standing => IsOwn(standing) || friends.Contains(standing.Reader.Names.MetaId));
        }

        // Place is the rank and the later index is the row number, which has no gaps. A reader
        // ranked 250 follows the first hundred as row 101 with num101=*250; one ranked 37 simply
        // has *37 in row 37.
        var rows = ranking
            .Select((standing, index) => (Standing: standing, Place: index + 1))
            .Where(row => row.Place <= BoardSize || IsOwn(row.Standing))
            .SelectMany((row, index) =>
                RowFields(row.Standing, IsOwn(row.Standing) ? $"*{row.Place}" : $"{row.Place}", index + 1));

        // The game takes an empty reply for a failure, so even an empty board says something.
        return Reply([("result", "success"), .. rows]);

        bool IsOwn(Standing standing) => standing.Reader.UserId == request.UserId;
    }

    /// <summary>
    /// The row number ends each key, so second place gives num2, nickname2 and so on. Reply drops a
    /// field whose value is an empty string, but keeps zeros.
    /// </summary>
    static (string, object)[] RowFields(Standing standing, string place, int row) =>
    [
        ($"num{row}", place),
        ($"nickname{row}", standing.Reader.DisplayName),
        ($"pr{row}", standing.Premium ? 1 : 0),
        ($"ch{row}", standing.Counts.Chapters),
        ($"b{row}", standing.Counts.Books),
        ($"d{row}", standing.Counts.Dates),
        ($"c{row}", standing.Counts.Cards),
        ($"p{row}", standing.Counts.Points),
        ($"a{row}", standing.Reader.Avatar),
    ];

    /// <summary>The format has no escapes, so its two separators are replaced: a name must not be able to forge a row.</summary>
    static string Reply(IEnumerable<(string Key, object Value)> fields) => string.Join('&', fields
        .Where(field => field.Value is not "")
        .Select(field => $"{field.Key}={$"{field.Value}".Replace('&', '+').Replace('=', '-')}"));
}
