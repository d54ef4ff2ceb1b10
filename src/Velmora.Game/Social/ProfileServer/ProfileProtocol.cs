using System.Text;
using Velmora.Foundation;

namespace Vantrel.Server;

/// <summary>The texts that pass between the game and the profile server.</summary>
static class ProfileProtocol
{
    /// <summary>The leading hundred, and the player's own row when it lies further down.</summary>
    const int MaxBoardRows = 101;

    const string ReservedInForms = "\"`@&;:<>=?'/\\!#%+$,{}|^[]";

    /// <summary>The form field "data". Every value of the content is written as a string, and a flag as "1" or "0".</summary>
    public static string Request(string method, string userId, string platform, IEnumerable<(string Key, object Value)> content)
    {
        var members = new OrderedDictionary<string, string>();
        foreach (var (key, value) in content)
            members[key] = value is bool flag ? (flag ? "1" : "0") : $"{value}";
        return Json.Serialize(new { method, user_id = userId, platform, content = Json.Serialize(members) });
    }

    /// <summary>
    /// The key=value pieces of a reply. A piece without a value is skipped, and of two equal keys the first holds.
    /// </summary>
    public static Dictionary<string, string> ReadReply(string reply)
    {
        Dictionary<string, string> fields = [];
        foreach (var piece in reply.Split('&'))
        {
            if (piece.Split('=', StringSplitOptions.RemoveEmptyEntries) is [var key, var value, ..])
                fields.TryAdd(key, value);
        }
        return fields;
    }

    /// <summary>A whole number of the reply; 0 when it is absent or something else.</summary>
    public static int Number(this Dictionary<string, string> reply, string key) =>
        int.TryParse(reply.GetValueOrDefault(key), out var number) ? number : 0;

    public static IEnumerable<SocialData> ReadBoard(Dictionary<string, string> reply, string avatarBase) => Enumerable
        .Range(1, MaxBoardRows)
        .Where(row => reply.ContainsKey($"num{row}"))
        .Select(row => new SocialData
        {
            ID = reply[$"num{row}"],
            NickName = reply.GetValueOrDefault($"nickname{row}", ""),
            Premium = reply.Number($"pr{row}") != 0,
            Chapters = reply.Number($"ch{row}"),
            Books = reply.Number($"b{row}"),
            Dates = reply.Number($"d{row}"),
            Cards = reply.Number($"c{row}"),
            Points = reply.Number($"p{row}"),
            Photo = reply.TryGetValue($"a{row}", out var avatar) ? avatarBase + avatar : "",
        });

    public static string EncodeFormValue(string text)
    {
        var encoded = new StringBuilder();
        foreach (var unit in Encoding.UTF8.GetBytes(text))
        {
            if (unit is < 0x20 or > 0x7E || ReservedInForms.Contains((char)unit))
                encoded.Append($"%{unit:x2}");
            else
                encoded.Append(unit == ' ' ? '+' : (char)unit);
        }
        return encoded.ToString();
    }
}
