using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Covers the menu with a book's cover while its bundles download.</summary>
sealed class BookLoadingScreen
{
    const float BannerScale = 0.76f;
    const float LeastBarHeight = 14;

    // Height over width of the narrowest cut of a cover that still holds its title.
    const float TitleAspect = 1.64f;

    static readonly Vector2 DatingCoverSize = new(395, 701);
    static readonly Vector2 BookCoverSize = new(686, 686);

    readonly Node root;

    public BookLoadingScreen(Node root)
    {
        this.root = root;
        root.Find("FreeVersionBanner")?.Bind("Button", MenuLinks.OpenFreeVersion);
    }

    public bool IsOpen => root.ActiveSelf;

    /// <summary>Run once, when the screen hides.</summary>
    public Action? FuncWaitingForLoadingFinish { get; set; }

    /// <summary>The size at which a picture fills the canvas's width or, if it is too squat for that, its height.</summary>
    public static Vector2 ReSizeCover(Vector2 picture, Screen screen)
    {
        var (canvas, ratio) = (screen.CanvasSize, picture.Y / picture.X);
        return ratio > MathF.Floor(screen.Aspect) ? canvas with { Y = ratio * canvas.X } : canvas with { X = canvas.Y / ratio };
    }

    public void Show(AvailableBookInfo book)
    {
        var screen = App.Current.Screen;
        var picture = book.IsItDating ? book.PreviewInfo.Date_GetLoadingCover() : book.PreviewInfo.GetPreviewCover();
        var cover = root.Part<Image>("Cover");
        cover.Sprite = picture ?? CoverArt.Plain;
        cover.Node.Size = ReSizeCover(picture?.Size ?? (book.IsItDating ? DatingCoverSize : BookCoverSize), screen);
        KeepTitleInView(cover.Node, screen.CanvasSize);

        if (root.Find("FreeVersionBanner") is { } banner && ScreenShape.Phone / screen.Aspect is < 1 and var narrowing)
            banner.Scaled(BannerScale * narrowing);

        root.SetActive(true);
    }

    public void ShowProgress(int percent)
    {
        root.Part("Progress").SetText("Text", Localiz.G("LoadingProgress", percent));
        root.Part<Image>("Fill").FillAmount = percent / 100f;
    }

    public void Hide()
    {
        root.SetActive(false);
        (var waiting, FuncWaitingForLoadingFinish) = (FuncWaitingForLoadingFinish, null);
        waiting?.Invoke();
    }

    /// <summary>Shrinks a cover whose title would run off the screen, and puts the bar in the room below it.</summary>
    void KeepTitleInView(Node cover, Vector2 canvas)
    {
        var fullHeight = canvas.X * Math.Max(TitleAspect, cover.Height / cover.Width);
        var height = Math.Min(cover.Height, Math.Min(canvas.Y, fullHeight));
        cover.Scaled(height / cover.Height);
        root["Progress"].At(0, Math.Max(LeastBarHeight, (canvas.Y - height) * 0.4f));
    }
}
