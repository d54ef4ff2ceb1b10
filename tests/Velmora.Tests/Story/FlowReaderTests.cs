using System.Text;
using System.Text.Json;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

public class FlowReaderTests
{
    [Fact]
    public void EveryFieldOfTheGraphIsRead()
    {
        var pin = WithTexts(new AJPin { Connections = [WithTexts(new AJConnection()), new AJConnection()] });
        var properties = WithTexts(new AJObjProps
        {
            Attachments = ["a", "b"],
            Color = new AJColor { r = 0.1f, g = 0.2f, b = 0.3f, a = 1 },
            InputPins = [pin],
            OutputPins = [new AJPin(), pin],
        });
        properties.Expression = string.Concat(Enumerable.Repeat("Счёт.x += 1;\n", 20));
        var json = Json.Serialize(new AJLinkerOutputChapterFlow
        {
            Objects = [WithTexts(new AJObj { EType = AJType.Jump, Properties = properties }), new AJObj()],
        });

        Assert.Equal(json, Json.Serialize(Read(json)));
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

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{} {}")]
    [InlineData("""{"Objects": {}}""")]
    [InlineData("""{"Objects": [null]}""")]
    [InlineData("""{"Objects": [{"EType": 1.5}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Id": 7}}]}""")]
    [InlineData("""{"Objects": [{"Properties": {"Id": "a""")]
    public void AnythingElseIsUnreadable(string json) => Assert.ThrowsAny<JsonException>(() => Read(json));

    static AJLinkerOutputChapterFlow Read(string json) => FlowReader.Read(Encoding.UTF8.GetBytes(json));

    /// <summary>By reflection, so that a field added to a record and not to the reader is noticed.</summary>
    static T WithTexts<T>(T record)
    {
        foreach (var field in typeof(T).GetFields().Where(field => field.FieldType == typeof(string)))
            field.SetValue(record, $"{typeof(T).Name}.{field.Name}");
        return record;
    }
}
