using SkiaSharp;
using Velmora.ChatStories;
using Velmora.Platform.Pictures;
using Velmora.Tests.Support;

namespace Velmora.Tests.ChatStories;

public sealed class WidgetTests : IPicturePicker, IDisposable
{
    readonly ChatStage stage = new();
    readonly TempFolder folder = new();
    Action<string?>? pick;

    Player Player => stage.Player;

    public void Dispose()
    {
        stage.Dispose();
        folder.Dispose();
    }

    void IPicturePicker.Pick(string title, Action<string?> picked) => pick = picked;

    [Fact]
    public void AToastStaysAsLongAsItsTextNeeds()
    {
        Tost.Instance!.Show(new string('x', 40));
        Player.Run(3.1f);
        Assert.Equal(1, Player.Find("Toast").Alpha);
        Player.Run(0.6f);
        Assert.False(Player.IsShown("Toast"));
    }

    [Fact]
    public void AMenuItemRunsOnceAndASecondMenuReplacesTheFirst()
    {
        List<string> done = [];
        MenuController.instance.OpenMenu(new DownMenu.ButtonData("chat_back", () => done.Add("stale")));
        MenuController.instance.OpenMenu(
            new DownMenu.ButtonData("chat_yes", () => done.Add("yes")),
            new DownMenu.ButtonData("chat_report", () => DialogMenu.Instance.Open("Sure?", () => done.Add("report")),
                isRed: true));
        Player.Run(0.2f);
        Assert.Equal("Button Report", Assert.Single(Player.FindAll("DownMenu/Line")).Parent!.Name);

        Player.Tap("Button Report");
        Player.Tap("DialogMenu/ConfirmButton");
        Player.Run(0.2f);
        Assert.Equal(["report"], done);
        Assert.False(Player.IsShown("DownMenu/Menu") || Player.IsShown("DialogMenu"));
    }

    [Fact]
    public void ACounterLimitsAndCountsItsField()
    {
        var form = Kit.Column(ChatKit.Input("Field").Keep(out InputField input), ChatKit.Caption("Count").Keep(out Label count));
        ModuleC.Instance.Node.Add(form.With(new LetterCounter(input, count, null, 12)));
        Player.Step(2);
        Assert.Equal("0/12", count.Text);

        Player.Fill("Field", "More than twelve characters");
        Assert.Equal("12/12", count.Text);
    }

    [Fact]
    public void TheCropperHandsOverTheFramedPartAtTheSizeAskedFor()
    {
        Picture? cropped = null;
        Pick(240, 120, picture => cropped = picture);
        Player.Run(LoadingView.TimeOutSeconds + 1);
        Assert.False(Player.IsShown("Toast"));
        Player.InFrame(() => pick!(RedWithBlueTopRight()));

        // The frame is shrunk from its lower-left corner, and then pushed well past the picture's upper-right one.
        Player.Drag(Player.Find("BottomLeftHandle").WorldRect.Center, new Vector2(300, 150));
        Player.Drag(Player.Find("ImageCropper/Selection").WorldRect.Center, new Vector2(100, 400));
        Player.Tap("ImageCropper/DoneButton");

        using var pixels = SKBitmap.Decode(cropped!.ToPng());
        Assert.Equal((240, 120), (pixels.Width, pixels.Height));
        Assert.All(pixels.Pixels, pixel => Assert.Equal(SKColors.Blue, pixel));
    }

    [Theory]
    [InlineData("dialog cancelled")]
    [InlineData("missing file")]
    [InlineData("cropper left")]
    public void GivingUpOnAPictureLeavesNothingBehind(string how)
    {
        Pick(240, 240, _ => Assert.Fail("There is no picture to hand over."));
        var path = how switch { "dialog cancelled" => null, "missing file" => folder["none.png"], _ => RedWithBlueTopRight() };
        Player.InFrame(() => pick!(path));
        if (how == "cropper left")
            Player.PressKey(Key.Escape);

        Assert.False(Player.IsShown("LoadingView/Loading") || Player.IsShown("ImageCropper"));
    }

    void Pick(int width, int height, Action<Picture> callback)
    {
        Player.App.Register<IPicturePicker>(this);
        ImageFromGallery.instance.GetImage(width, height, callback);
    }

    string RedWithBlueTopRight()
    {
        File.WriteAllBytes(folder["picture.png"], Picture.Paint("Quarters", 400, 400, canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.ClipRect(SKRect.Create(200, 0, 200, 200));
            canvas.Clear(SKColors.Blue);
        }).ToPng());
        return folder["picture.png"];
    }
}
