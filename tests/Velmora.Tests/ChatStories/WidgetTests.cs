/*
 * Tests the small chat widgets: toast, menus, letter counter, and the way from a picked file
 * through the cropper to a finished picture. The class plays the file dialog itself: registered as
 * IPicturePicker, it keeps the callback it is handed, and the test later answers by calling that
 * with a path, or with null for a cancelled dialog. The request must therefore come before the
 * answer. Pictures are written to a temporary folder that is disposed with the stage.
 */
using SkiaSharp;
using Velmora.ChatStories;
using Velmora.Platform.Pictures;
using Velmora.Tests.Support;

namespace Velmora.Tests.ChatStories;

public sealed class WidgetTests : IPicturePicker, IDisposable
{
    readonly ChatStage stage = new();
    readonly TempFolder folder = new();
    /// <summary>
    /// Null until a picture has been asked for; a test may call it only after that.
    /// </summary>
    Action<string?>? pick;

    Player Player => stage.Player;

    public void Dispose()
    {
        stage.Dispose();
        folder.Dispose();
    }

    void IPicturePicker.Pick(string title, Action<string?> picked, Action unavailable) => pick = picked;

    [Fact]
    public void AToastStaysAsLongAsItsTextNeeds()
    {
        Tost.Instance!.Show(new string('x', 40));
        // Forty letters keep the toast fully opaque beyond 3.1 seconds, and by 3.7 it must be
        // gone.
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
        // The exact list shows that the replaced menu's action and the other item did not run, and
        // that the chosen one ran once, after its dialog was confirmed.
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

        // The text has 27 characters, of which the field may keep 12.
        Player.Fill("Field", "More than twelve characters");
        Assert.Equal("12/12", count.Text);
    }

    [Fact]
    public void TheCropperHandsOverTheFramedPartAtTheSizeAskedFor()
    {
        Picture? cropped = null;
        Pick(240, 120, picture => cropped = picture);
        // The dialog is still open here. Time the player spends choosing a file must not count as
        // a time-out.
        Player.Run(LoadingView.TimeOutSeconds + 1);
        Assert.False(Player.IsShown("Toast"));
        Player.InFrame(() => pick!(RedWithBlueTopRight()));

        // The frame is shrunk from its lower-left corner, and then pushed well past the picture's upper-right one.
        Player.Drag(Player.Find("BottomLeftHandle").WorldRect.Center, new Vector2(300, 150));
        // The frame must stop at the picture's edge, or the crop would take in something other
        // than blue.
        Player.Drag(Player.Find("ImageCropper/Selection").WorldRect.Center, new Vector2(100, 400));
        Player.Tap("ImageCropper/DoneButton");

        using var pixels = SKBitmap.Decode(cropped!.ToPng());
        Assert.Equal((240, 120), (pixels.Width, pixels.Height));
        // All blue means the frame lay inside the upper-right quarter. That is only 200 pixels
        // wide, so the result of 240 was also scaled.
        Assert.All(pixels.Pixels, pixel => Assert.Equal(SKColors.Blue, pixel));
    }

    [Theory]
    [InlineData("dialog cancelled")]
    [InlineData("missing file")]
    [InlineData("cropper left")]
    public void GivingUpOnAPictureLeavesNothingBehind(string how)
    {
        Pick(240, 240, _ => Assert.Fail("There is no picture to hand over."));
        // Null is what a cancelled dialog answers, the second path names a file that was never
        // written, and the third is a good picture, given up only in the cropper.
        var path = how switch { "dialog cancelled" => null, "missing file" => folder["none.png"], _ => RedWithBlueTopRight() };
        Player.InFrame(() => pick!(path));
        if (how == "cropper left")
            Player.PressKey(Key.Escape);

        Assert.False(Player.IsShown("LoadingView/Loading") || Player.IsShown("ImageCropper"));
    }

    [Fact]
    public void WithoutAFileDialogThePlayerIsToldSo()
    {
        // No picker is registered here, unlike in Pick, so the stage's own one answers that there
        // is no dialog.
        ImageFromGallery.instance.GetImage(_ => Assert.Fail("There is no picture to hand over."));

        Player.ExpectToast("chat_no_file_dialog");
        Assert.False(Player.IsShown("LoadingView/Loading"));
    }

    [Fact]
    public void APhotoThatWasTakenSidewaysIsTurnedUpright()
    {
        // An Exif segment whose one entry says that the picture is to be turned a quarter clockwise.
        var turnRight = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");
        var jpeg = Picture.Decode("Quarters", File.ReadAllBytes(RedWithBlueTopRight())).ToJpeg();
        // A JPEG begins with a two-byte start marker, and the Exif segment has to come right after
        // it.
        File.WriteAllBytes(folder["photo.jpg"], [.. jpeg[..2], .. turnRight, .. jpeg[2..]]);

        using var pixels = SKBitmap.Decode(IMG2Sprite.LoadNewSprite(folder["photo.jpg"])!.ToPng());

        // A quarter turn clockwise brings the blue from the upper right to the lower right. JPEG
        // is lossy, so the channels are compared with a threshold and not for equality.
        Assert.True(pixels.GetPixel(300, 300).Blue > 200 && pixels.GetPixel(300, 100).Red > 200);
    }

    [Fact]
    public void APhotoFromTheCameraIsCutRoundAtItsOwnSize()
    {
        var image = new Image();
        Player.App.Register<IPicturePicker>(this);
        IMG2Sprite.CameraTakePicture(image);
        Player.InFrame(() => pick!(RedWithBlueTopRight()));
        Player.Tap("ImageCropper/DoneButton");

        using var pixels = SKBitmap.Decode(((Picture)image.Sprite!).ToPng());
        // The circle has its centre at (200, 200) and a radius of 200. The point (395, 5) is about
        // 276 away and so transparent, while (300, 100) is about 141 away and keeps its blue.
        Assert.Equal((400, 0, SKColors.Blue), (pixels.Width, pixels.GetPixel(395, 5).Alpha, pixels.GetPixel(300, 100)));
    }

    /// <summary>
    /// The picker is registered first because GetImage asks for one at once.
    /// </summary>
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
            // Clear fills only the clipped area, so the second one colours just the quarter from x
            // 200 and y 0, with y running downwards.
            canvas.ClipRect(SKRect.Create(200, 0, 200, 200));
            canvas.Clear(SKColors.Blue);
        }).ToPng());
        return folder["picture.png"];
    }
}
