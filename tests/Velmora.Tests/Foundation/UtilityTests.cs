/*
 * Checks small shared helpers by exact result: date and countdown text, JSON, the pool,
 * animations, picture resizing, logs and interface sounds. xUnit builds the class anew for each
 * test case and disposes it after, so a case starts with a fresh BareApp. Where a helper works
 * over frames, the test moves time on with app.Run and then reads what the app gathered, such as
 * its log lines, faults or sounding players.
 */
using System.Text.Json;
using SkiaSharp;
using Velmora.Foundation;

namespace Velmora.Tests.Foundation;

public sealed class UtilityTests : IDisposable
{
    readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The two later inputs are whole multiples of 86400, midnight UTC, so a shift to a time zone
    /// west of it would show the day before.
    /// </summary>
    [Theory]
    [InlineData(0, "01.01 1970")]
    [InlineData(1719792000, "01.07 2024")]
    [InlineData(1709164800, "29.02 2024")]
    public void UnixSecondsLandOnTheRightDayInLeapYearsToo(long seconds, string text) =>
        Assert.Equal(text, seconds.ToFormatedDateTime());

    /// <summary>
    /// Minutes stay even when zero, and the leading part is not padded. Hours after days are not
    /// padded either: 1.02:03:04 gives 1:2:03:04.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1:2:03:04")]
    [InlineData("02:03:04", "2:03:04")]
    [InlineData("00:01:05", "1:05")]
    [InlineData("-00:01:05", "0:00")] // run out
    [InlineData("-1.02:03:04", "0:00")]
    [InlineData("00:00:00", "0:00")]
    [InlineData("00:00:59", "0:59")]
    [InlineData("00:59:59", "59:59")]
    [InlineData("23:59:59", "23:59:59")]
    [InlineData("1000.00:00:00", "1000:0:00:00")]
    public void ACountdownDropsItsLeadingZeroParts(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).FormatedDateTime(":"));

    [Fact]
    public void JsonStoresFieldsButNothingComputedAndKeepsDefaultsOverNulls()
    {
        Assert.Equal("""{"Name":"Алёна","Note":null,"Day":2,"Ids":[1]}""", Json.Serialize(new Sample { Name = "Алёна" }));

        // The nulls leave the initial values standing, "name" does not match Name because case
        // counts, and Unknown is passed over.
        var read = Json.Parse<Sample>("""{"Name":null,"Ids":null,"Note":"n","name":"other case","Unknown":1}""");
        Assert.Equal(("default", "n", 1), (read.Name, read.Note, read.Ids.Single()));
        Assert.All(["", "null", "[]", """{"Day":"x"}"""], text => Assert.False(Json.TryParse(text, out Sample? _)));
    }

    [Fact]
    public void TheKeyValueFormRoundTripsAndRefusesARepeatedKey()
    {
        const string Text = """{"items":[{"key":"b","value":"1"},{"key":"a","value":"2"}]}""";

        // The keys come as b, then a, so equality also shows that their order is kept, not sorted.
        Assert.Equal(Text, SaverLoaderObjectBase.ToJson(SaverLoaderObjectBase.FromJson(Text)));
        Assert.Equal("""{"items":[]}""", SaverLoaderObjectBase.ToJson([]));
        Assert.Throws<JsonException>(() => SaverLoaderObjectBase.FromJson(Text.Replace("\"a\"", "\"b\"")));
    }

    [Fact]
    public void APoolGivesBackItsOldestItemAndCopiesTheTemplateWhenEmpty()
    {
        var parent = new Node("Plates");
        var pool = new Pool<Label>(new Node("Plate").AddComponent(new Label()), parent);
        // Both pulls come before any push, so the pool has to copy the template twice.
        Label[] made = [pool.Pull(), pool.Pull()];
        Array.ForEach(made, pool.Push);

        Assert.Equal(made, [pool.Pull(), pool.Pull()]);
        Assert.Equal(2, parent.Children.Count(plate => !plate.ActiveSelf));
    }

    /// <summary>
    /// The expected values fit frames of 0.1 s: over 0.35 s a frame adds about 2.86, giving 10, 13,
    /// 16 and 19, and the last step is held at 20. A time of zero goes straight to the end value.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, "20 end")]
    [InlineData(0.35f, false, 0, "10 13 16 19 20 end")]
    [InlineData(0.15f, true, 0, "10 17 20 13 10 end")]
    [InlineData(0.15f, false, 0.2f, "10 10 17 20 end")]
    public void AnAnimationVisitsEveryFrameAndEndsExactly(float time, bool pingPong, float delay, string expected)
    {
        List<string> seen = [];
        var settings = new CoroutineTemplate.Settings { pingPong = pingPong, delay = delay, invokeOnceBeforeDelay = true };
        CoroutineTemplate.LerpCoroutine(
            app.Add(new Label()), time, 10, 20, at => seen.Add($"{at:0}"), () => seen.Add("end"), settings);

        app.Run(1);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void ARepeatingAnimationRunsUntilItIsStopped()
    {
        var rounds = 0;
        var label = app.Add(new Label());
        // The rounds end at about 0, 1 and 2 seconds, which makes three. Without Stop, the two
        // further seconds would add more.
        var item = CoroutineTemplate.ChangeAlpha(label, 0, label, 0.5f, () => rounds++, new() { repeat = true, interval = 1 });

        app.Run(2.5f);
        item.Stop();
        app.Run(2);

        Assert.Equal((3, Color.White.WithAlpha(0.5f)), (rounds, label.Color));
    }

    [Theory]
    [InlineData(30, 10)]
    [InlineData(10, 30)]
    public void ResizingKeepsTheMiddleOfThePicture(int width, int height)
    {
        var source = Picture.Paint("source", width, height, canvas =>
        {
            canvas.Clear(SKColors.Red);
            // The blue square reaches one pixel beyond the middle 10 by 10 on each side, so
            // smoothing at the edge finds no red. Squeezing the picture or cropping off centre
            // would bring red in.
            canvas.ClipRect(SKRect.Create(width / 2 - 6, height / 2 - 6, 12, 12));
            canvas.Clear(SKColors.Blue);
        });

        using var resized = SKBitmap.Decode(source.MyResize(10, 10).ToPng());

        Assert.Equal(Enumerable.Repeat(SKColors.Blue, 100), resized.Pixels);
    }

    [Fact]
    public void LogLinesAreMarkedAndFilteredByChannel()
    {
        app.Lines.Clear();
        OwnDebug.Log("kept", 2);
        OwnDebug.Log("dropped", 3);
        OwnDebug.LogColor("red", OwnDebug.red);
        // Two placeholders with one argument: the template is logged unformatted instead of
        // throwing.
        OwnDebug.LogErrorFormat("{0} of {1}", 1);

        Assert.Equal(["💬 kept", "<color=red>💬 red</color>", "❗️ {0} of {1}"], app.Lines);
    }

    [Fact]
    public void ADeferredExceptionIsReportedAFrameLater()
    {
        var cause = new IOException();
        ExceptionExtention.ShowException("While reading", cause);
        Assert.Empty(app.Faults);

        app.Run(BareApp.Frame);

        Assert.Same(cause, Assert.Single(app.Faults).InnerException);
        app.Faults.Clear();
    }

    [Fact]
    public void AnOnScreenLogShowsEachLineLiterallyAfterItsMark()
    {
        var screen = new Label();
        app.Add(new OwnLog(screen)).Node.With(screen);
        app.Lines.Clear();

        OwnLog.Log("loaded");
        OwnLog.LogWarning("<b>slow</b>");
        OwnLog.LogError("failed");

        Assert.Equal("\n\nM: loaded\n\nW: <b>slow</b>\n\nE: failed", screen.PlainText);
        Assert.Equal(["💬 loaded", "⚠️ <b>slow</b>", "❗️ failed"], app.Lines);
    }

    [Fact]
    public void AnInterfaceSoundCutsOffTheOneBeforeIt()
    {
        // No SoundController has been added yet, so this call must get by without one.
        SoundC.Play(GameSoundE.M_DefaultClick);
        var sounds = app.Add(new SoundController());
        sounds.Init();

        SoundC.Play(GameSoundE.M_CoinAddedToAccount);
        app.Run(BareApp.Frame);
        SoundC.Play(GameSoundE.M_CalendarGetReward);

        // Single shows that the coin sound is gone, and the zero time that the new clip starts
        // from its beginning.
        var player = Assert.Single(app.App.Audio.Sounding);
        Assert.Equal((nameof(GameSoundE.M_CalendarGetReward), 0f, true), (player.Clip?.Name, player.Time, player.IsPlaying));
        sounds.UpdateSoundStatesFromSettings(false);
        Assert.Equal(0, player.Volume);
    }

    sealed class Sample
    {
        public string Name = "default";
        public string? Note = null;
        public DayOfWeek Day = DayOfWeek.Tuesday;
        public List<int> Ids = [1];

        /// <summary>
        /// A property without a setter: if it were serialized, the exact text expected above would
        /// no longer match.
        /// </summary>
        public List<int> Computed => [.. Ids, Name.Length];
    }
}
