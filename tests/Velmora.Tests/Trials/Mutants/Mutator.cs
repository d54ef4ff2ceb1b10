/*
 * Makes damaged bytes, JSON and scripts, with all chance drawn from one seeded Random. Bytes works
 * on raw data, Structure passes JSON to JsonMutation, and the Json overloads choose between them,
 * with or without a test that the result can still be read. Notes gathers what was done for the
 * report of a failure. Visit draws its presses from the same Random, so an added or moved draw
 * changes what a seed plays.
 */
using System.Text;
using System.Text.RegularExpressions;
using Velmora.Platform.Sockets;

namespace Velmora.Tests.Trials;

/// <summary>Damages data by a seed, and keeps a note of everything that it did.</summary>
sealed partial class Mutator(int seed)
{
    static readonly string[] OddTexts =
    [
        "", " ", "-", "0", "-1", "2147483647", "99999999999999999999", "NaN", "nowhere", "../..", "{0} {9} {", "\0\n\t",
        "😀 مرحبا", "<color=red><size=90000>", "0001-01-01T00:00:00", "9999-12-31T23:59:59", "Fenwick_1",
        "a,b,,", new('W', 3000),
    ];

    static readonly string[] ScriptWords =
    [
        "", "0", "-1", "2147483647", "-2147483648", "99999999999", "1.5", "true", ";", "=", "+=", "-=", "*=", "/=", "==",
        ">", "<=", "!", "&&", "||", "(", ")", ".", ",", ":", "//", "\n", "nowhere",
        "Currency.Premium", "Location.loc", "Music.", "Cards.",
    ];

    public Random Random { get; } = new(seed);
    public List<string> Notes { get; } = [];

    public void Note(string note) => Notes.Add(note.Length > 300 ? note[..300] + "..." : note);

    public string OddText() => Random.Pick(OddTexts);

    /// <summary>Mostly damages the structure of a JSON text, and now and then its bytes.</summary>
    public byte[] Json(byte[] json) =>
        Random.OneIn(12) ? Bytes(json) : Encoding.UTF8.GetBytes(Structure(Encoding.UTF8.GetString(json)));

    public string Json(string json) => Encoding.UTF8.GetString(Json(Encoding.UTF8.GetBytes(json)));

    /// <summary>Mostly piles up changes that leave the text readable, so that they get past its parser.</summary>
    public string Json(string json, Func<string, bool> isReadable)
    {
        // A quarter of the calls ignore the test. A third of the rest, another quarter, go to
        // Saturate, and half reach the loop below.
        if (Random.OneIn(4))
            return Json(json);
        if (Random.OneIn(3))
            return new JsonMutation(this, json).Saturate(isReadable);

        for (var left = Random.Pick(2, 6, 16); left > 0; left--)
        {
            // The count is taken before Structure adds its notes, so that the notes of a rejected
            // change can be removed. The next change then starts from the last readable text.
            var (notes, mutant) = (Notes.Count, Structure(json));
            // The mutant must also be an object with at least one field.
            if (ReplyFields.ParseObject(mutant).Count > 0 && isReadable(mutant))
                json = mutant;
            else
                Notes.RemoveRange(notes, Notes.Count - notes);
        }

        return json;
    }

    public byte[] Json(byte[] json, Func<string, bool> isReadable) =>
        Encoding.UTF8.GetBytes(Json(Encoding.UTF8.GetString(json), isReadable));

    public string Structure(string json) => new JsonMutation(this, json).Apply();

    public byte[] Bytes(byte[] sound)
    {
        var bytes = sound.ToList();
        for (var left = Random.Pick(1, 1, 2, 8); left > 0 && bytes.Count > 0; left--)
        {
            // Headers lie at the start of a file, and a ZIP's directory at its end.
            var near = Random.Next(Math.Min(bytes.Count, Random.Pick(64, 256, 4096)));
            // Aims near the start, as far from the end, or anywhere: with 1000 bytes and near =
            // 10, at is 10, 989 or any index.
            var at = Random.Pick(near, bytes.Count - 1 - near, Random.Next(bytes.Count));
            // Shortened at the end of the data, but never below 1, since at is a valid index.
            var length = Math.Min(Random.Pick(1, 2, 4, 100), bytes.Count - at);
            // All six candidates are built before one is picked, so each draws from Random even
            // when it is not used. A flip changes one bit of the first byte and keeps the rest.
            var (what, with) = Random.Pick<(string, byte[])>(
                ("flip", [(byte)(bytes[at] ^ 1 << Random.Next(8)), .. bytes.GetRange(at + 1, length - 1)]),
                ("fill", [.. Enumerable.Repeat(Random.Pick<byte>(0, 0x7F, 0xFF), length)]),
                ("noise", Random.GetItems<byte>([.. bytes], length)),
                ("repeat", [.. bytes.GetRange(at, length), .. bytes.GetRange(at, length)]),
                ("drop", []),
                ("cut off", []));
            bytes.RemoveRange(at, what == "cut off" ? bytes.Count - at : length);
            bytes.InsertRange(at, with);
            Note($"{what} {length} of {sound.Length} bytes at {at}");
        }

        return [.. bytes];
    }

    /// <summary>Replaces one word or sign of a script with another, its own or an odd one.</summary>
    public string Script(string script)
    {
        // A word is a run of letters and digits or a run of signs: "Luck += 1" gives three.
        // Swapping the second for the first makes "Luck Luck 1".
        var words = Words().Matches(script);
        if (words.Count == 0)
            return Random.Pick(ScriptWords);

        var word = Random.Pick(words);
        var other = Random.OneIn(3) ? Random.Pick(words).Value : Random.Pick(ScriptWords);
        // Works by position, so that other places with the same word stay as they are.
        return script.Remove(word.Index, word.Length).Insert(word.Index, other);
    }

    [GeneratedRegex(@"\w+|[^\w\s]+")]
    private static partial Regex Words();
}
