using SkiaSharp;

namespace Velmora.ChatStories;

/// <summary>The screen on which the player moves and resizes a frame over a picture.</summary>
public sealed class ImageCropper(Node view) : Component, IWheelHandler
{
    const float ZoomPerNotch = 0.92f;

    readonly Image whole = view.Part<Image>("Picture");
    readonly Image kept = view.Part<Image>("Kept");
    readonly Node frame = view.Part("Selection");
    CropSelection selection = new(Vector2.One, 1);
    Vector2 pixels = Vector2.One;

    public static ImageCropper Create(Node parent) => parent.Spawn(ImageCropperTemplate.Build(), view => new ImageCropper(view));

    /// <param name="cropped">Gets the framed part at that size; it does not run when the player leaves.</param>
    public void Init(Picture picture, int width, int height, Action<Picture> cropped) =>
        Open(picture, (float)width / height, area => cropped(picture.Crop(area, width, height)));

    /// <param name="cropped">Gets the circle inside the frame, pixel for pixel, on a clear ground.</param>
    public void InitOval(Picture picture, Action<Picture> cropped)
    {
        frame.Get<Mask>("Window").CornerRadius = Node.Height;
        Open(picture, aspect: 1, area =>
        {
            var side = Math.Max(1, (int)MathF.Round(area.Width));
            cropped(Picture.Paint(picture.Name, side, side, canvas =>
            {
                using var circle = new SKRoundRect(SKRect.Create(side, side), side / 2f);
                canvas.ClipRoundRect(circle, antialias: true);
                picture.Draw(canvas, SKRect.Create(-MathF.Round(area.Left), -MathF.Round(area.Top), pixels.X, pixels.Y));
            }));
        });
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        selection.Zoom(MathF.Pow(ZoomPerNotch, notches.Y));
        ShowSelection();
        return true;
    }

    protected override void OnCreated()
    {
        Node.Part("BackButton").GoesBack(Node.Destroy);
        Node.Part("CancelButton").OnClick(Node.Destroy);
        AddGrip(frame, centre => selection.MoveTo(centre));
        foreach (var corner in ImageCropperTemplate.Corners)
            AddGrip(frame[$"{corner}Handle"], point => selection.DragCorner(corner.ToFraction(), point));
    }

    /// <param name="done">Gets the framed part in the picture's pixels, y down.</param>
    void Open(Picture picture, float aspect, Action<SKRect> done)
    {
        (pixels, selection) = (picture.Size, new CropSelection(picture.Size, aspect));
        whole.Sprite = kept.Sprite = picture;
        whole.Node.Get<AspectFitter>().Ratio = picture.Aspect;
        ShowSelection();
        Node.Part("DoneButton").OnClick(() =>
        {
            var area = selection.Area;
            Node.Destroy();
            done(SKRect.Create(area.X, pixels.Y - area.Max.Y, area.Width, area.Height));
        });
    }

    void AddGrip(Node node, Action<Vector2> moveTo) => node.AddComponent(new Grip(world =>
    {
        moveTo((whole.Node.ToLocal(world) - whole.Node.Rect.Min) / whole.Node.Size * pixels);
        ShowSelection();
    }));

    // The frame shows a second copy of the picture, undimmed, which lies exactly over the first.
    void ShowSelection()
    {
        (frame.AnchorMin, frame.AnchorMax) = (selection.Area.Min / pixels, selection.Area.Max / pixels);
        Node.RebuildLayout();
        (kept.Node.Size, kept.Node.WorldPosition) = (whole.Node.Size, whole.Node.WorldPosition);
    }

    /// <summary>Tells where on the canvas a drag wants its node's centre to be.</summary>
    sealed class Grip(Action<Vector2> moveTo) : Component, IDraggable
    {
        Vector2 start;

        public bool AcceptsDrag(Axis direction) => true;

        public void OnBeginDrag(Pointer pointer) => start = Node.WorldRect.Center;

        public void OnDrag(Pointer pointer) => moveTo(start + pointer.Position - pointer.PressPosition);

        public void OnEndDrag(Pointer pointer) => OnDrag(pointer);
    }
}
