/*
 * Compares FlowReader and StringsReader, which read chapters and their texts from UTF-8 bytes,
 * with the general JSON serializer behind Json.Parse. Results are compared as serialized text, so
 * a difference in any serialized field shows. Input that the serializer refuses has to be refused
 * with a JsonException as well. The input is written by hand, filled by reflection through
 * WithTexts, or damaged at random from a fixed seed.
 */
using System.Text;
using System.Text.Json;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

public class FlowReaderTests
{
    /// <summary>Compact, as the packer writes it, and indented, which the reader takes the slower way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFieldOfTheGraphIsRead(bool indented)
    {
        // A filled connection is followed by an empty one, so that values carried over from one
        // list item to the next would show.
        var pin = WithTexts(new AJPin { Connections = [WithTexts(new AJConnection()), new AJConnection()] });
        var properties = WithTexts(new AJObjProps
        {
            Attachments = ["a", "b"],
            Color = new AJColor { r = 0.1f, g = 0.2f, b = 0.3f, a = 1 },
            InputPins = [pin],
            OutputPins = [new AJPin(), pin],
        });
        // Replaces the short text from WithTexts by 260 characters with Cyrillic letters and line
        // breaks, so that a long value with multi-byte characters and escapes is read too.
        properties.Expression = string.Concat(Enumerable.Repeat("Счёт.x += 1;\n", 20));
        var flow = new AJLinkerOutputChapterFlow
        {
            Objects = [WithTexts(new AJObj { EType = AJType.Jump, Properties = properties }), new AJObj()],
        };

        // The expected side is the record that was built, not a second parse of the JSON, so a
        // field that the reader drops cannot go missing on both sides.
        Assert.Equal(Json.Serialize(flow), Json.Serialize(Read(Json.Serialize(flow, indented))));
    }

    [Fact]
    public void UnknownKeysAreSkippedAndNullsLeaveTheDefault()
    {
        var json = """
            {"Tool": {"Objects": [1]}, "Objects": [
                {"Extra": [{"Type": "no"}], "Properties": {"\u0049d": "a\"b", "Text": null,
                    "OutputPins": [{"Connections": null}]}}
            ]}
            """;

        Assert.Equal(Json.Serialize(Json.Parse<AJLinkerOutputChapterFlow>(json)), Json.Serialize(Read(json)));
    }

    /// <summary>Escapes, characters beyond ASCII, numbers and members out of their usual order.</summary>
    [Theory]
    [InlineData("""{"Objects": [{"Properties": {"Text": "\u00e9t\u00c9 \ud83c\udf19 \"\\\/\b\f\n\r\t", "Id": "Сад 🌙"}}]}""")]
    [InlineData("""{"Objects":[{"Properties":{"Id":"b","TechnicalName":"a","X":{"Id":[[{}],true,null,-1.5e3]},"Id":"c"}}]}""")]
    [InlineData("""{"Objects":[{"EType":-2,"Properties":{"Color":{"r":1,"g":0.25,"b":-0,"a":1E-2}}}]}""")]
    [InlineData("""{"Objects":[{"Properties":{"\u0054ext":"%s","Attachments":["\u0041","Б",""]}}]}""")]
    [InlineData("""{"Objects":[{"Properties":{"Color":{"r":"NaN","g":"Infinity","b":"-Infinity","a":0.5}}}]}""")]
    [InlineData("""{"Objects":[{"Properties":{"Color":{"r":1e20,"g":-1e40,"b":1e11,"a":0.5}}}]}""")]
    [InlineData("""{"Objects":[{"Properties":{"Id":"a","Text":"t","Color":{"r":1,"g":1}},"Properties":{"Id":"b"}}]}""")]
    [InlineData("""{"Objects":[{"Properties":{"Color":{"r":0.5,"g":0.5},"Color":{"r":0.25}}}]}""")]
    public void ReadsAsTheGeneralSerializerDoes(string json) =>
        Assert.Equal(Json.Serialize(Json.Parse<AJLinkerOutputChapterFlow>(json)), Json.Serialize(Read(json)));

    /// <summary>
    /// The cases cover wrong shapes and types, broken syntax, bad escapes, lone surrogates, a raw
    /// tab in a string and malformed numbers. Those with Tool put the damage under a skipped key,
    /// so skipped values need their syntax checked too. A null is refused for list items, numbers
    /// and colours, unlike the text and the connections above, where it leaves the default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{} {}")]
    [InlineData("""{"Objects": {}}""")]
    [InlineData("""{"Objects": [null]}""")]
    [InlineData("""{"Objects": [{"EType": 1.5}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Id": 7}}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Id": "a""")]
    [InlineData("""{"Objects": [{},]}""")]
    [InlineData("""{"Objects": [{} {}]}""")]
    [InlineData("""{"Objects": [{"Type" "a"}]}""")]
    [InlineData("""{"Objects": [{"Type": "a\q"}]}""")]
    [InlineData("""{"Objects": [{"Type": "\ud83c"}]}""")]
    [InlineData("""{"Objects": [{"Type": "\udf19"}]}""")]
    [InlineData("""{"Objects": [{"Type": "\u12"}]}""")]
    [InlineData("{\"Objects\": [{\"Type\": \"a\tb\"}]}")]
    [InlineData("""{"Objects": [{"EType": null}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Color": null}}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Color": {"r": null}}}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Color": {"r": "nan"}}}]}""")]
    [InlineData("""{"Objects": [{"EType": 01}]}""")]
    [InlineData("""{"Objects": [{"EType": +1}]}""")]
    [InlineData("""{"Objects": [{"EType": -}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Color": {"r": 1.}}}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Color": {"r": .5}}}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Color": {"r": 1e}}}]}""")]
    [InlineData("""{"Tool": 1.e5, "Objects": []}""")]
    [InlineData("""{"Objects": [{"Tool": nil}]}""")]
    [InlineData("""{"Objects": [{"Tool": +}]}""")]
    public void AnythingElseIsUnreadable(string json)
    {
        // Asking the serializer first keeps the list true to its purpose: an input that it accepts
        // does not belong here.
        Assert.ThrowsAny<JsonException>(() => Json.Parse<AJLinkerOutputChapterFlow>(json));
        Assert.ThrowsAny<JsonException>(() => Read(json));
    }

    /// <summary>Damaged values, kinds and keys, and damaged bytes: the two readers agree on every one.</summary>
    [Fact]
    public void ADamagedChapterReadsAsTheGeneralSerializerReadsIt()
    {
        var chapter = Json.Serialize(new AJLinkerOutputChapterFlow
        {
            Objects = new TinyChapter("* Hall\nHello.\n? Which\n- One [5]\n  One.\n- Two\n> A.x += 1;\nBye.").Objects,
        });
        // The fixed seed makes each run do the same damage. The rounds draw from one mutator in
        // turn, so a failing round comes up again only after those before it.
        var mutator = new Trials.Mutator(seed: 7);
        for (var round = 0; round < 600; round++)
        {
            var damaged = round % 2 == 0
                ? new Trials.JsonMutation(mutator, chapter).Apply()
                : DamageBytes(chapter, mutator.Random);
            // Some damage leaves valid JSON, so outcomes are compared and a failure is not
            // demanded.
            Assert.Equal(Outcome(() => Json.Parse<AJLinkerOutputChapterFlow>(damaged)), Outcome(() => Read(damaged)));
        }

        // A JsonException alone counts as unreadable; any other exception passes through and fails
        // the test.
        static string Outcome(Func<AJLinkerOutputChapterFlow> read)
        {
            try
            {
                return Json.Serialize(read());
            }
            catch (JsonException)
            {
                return "unreadable";
            }
        }

        static string DamageBytes(string json, Random random)
        {
            // These are characters that JSON's own syntax uses, so hits tend to break structure,
            // numbers and escapes and not just change a text.
            const string Damage = "{}[],:\"0.-e n\\u";
            var chars = json.ToCharArray();
            // Makes one to three hits, as the upper bound of Next is exclusive. Two may fall on
            // the same place, and a character may be replaced by itself.
            for (var left = random.Next(1, 4); left > 0; left--)
                chars[random.Next(chars.Length)] = Damage[random.Next(Damage.Length)];
            return new string(chars);
        }
    }

    [Fact]
    public void BrokenCharactersAndDeepNestingAreUnreadable()
    {
        // 0xC3 opens a two-byte UTF-8 character and 0x28 cannot continue it. Encoding a string
        // never yields such bytes, so they go to the reader directly and not through Read.
        Assert.ThrowsAny<JsonException>(() => FlowReader.Read([.. """{"Objects": [{"Type": "a"""u8, 0xC3, 0x28, .. "\"}]}"u8]));

        // The brackets lie under a skipped key. Unlimited recursion would overflow the stack here,
        // which ends the whole test process instead of failing one test.
        var deep = string.Concat(Enumerable.Repeat("[", 100_000)) + string.Concat(Enumerable.Repeat("]", 100_000));
        Assert.ThrowsAny<JsonException>(() => Read($$"""{"Tool": {{deep}}, "Objects": []}"""));
    }

    [Fact]
    public void TextsReadAsTheGeneralSerializerDoes()
    {
        // The key n1.text comes twice, and the reader has to settle on the same one of its two
        // values as the serializer.
        var texts = """{"Tool": [1, {"a": null}], "Data": {"n1.text": "Line\none \u00e9", "Сад": "", "n1.text": "Again"}}""";
        Assert.Equal(
            Json.Serialize(Json.Parse<AJLocalizInJSONFile>(texts)),
            Json.Serialize(StringsReader.Read(Encoding.UTF8.GetBytes(texts))));
        // A null for the whole of Data gives an empty collection, whereas a null or a number for a
        // single text is refused below.
        Assert.Empty(StringsReader.Read("""{"Data": null}"""u8).Data);

        Assert.ThrowsAny<JsonException>(() => Json.Parse<AJLocalizInJSONFile>("""{"Data": {"a": null}}"""));
        Assert.ThrowsAny<JsonException>(() => StringsReader.Read("""{"Data": {"a": null}}"""u8));
        Assert.ThrowsAny<JsonException>(() => StringsReader.Read("""{"Data": {"a": 1}}"""u8));
    }

    static AJLinkerOutputChapterFlow Read(string json) => FlowReader.Read(Encoding.UTF8.GetBytes(json));

    /// <summary>By reflection, so that a field added to a record and not to the reader is noticed.</summary>
    static T WithTexts<T>(T record)
    {
        // The field Text of AJObjProps gets the value AJObjProps.Text, so two fields swapped by
        // the reader show up as well. The record is filled in place, which works for classes only:
        // a struct would be boxed and the values lost.
        foreach (var field in typeof(T).GetFields().Where(field => field.FieldType == typeof(string)))
            field.SetValue(record, $"{typeof(T).Name}.{field.Name}");
        return record;
    }
}
