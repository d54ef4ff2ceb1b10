/*
 * Owns the SDL window and translates between its coordinates and the scene's canvas. Open starts
 * SDL's video and sizes the window to the display; Present then paints a frame into the window's
 * surface, and Follow brings the screen saver and text input into line with the app. Mouse
 * positions and text areas use the window's coordinates, while painting works in pixels, so each
 * side computes its own viewport. Dispose shuts down all of SDL, so whatever else uses SDL has to
 * be disposed before the window.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scene;
using static SDL.SDL3;

namespace Velmora.Desktop.Sdl;

/// <summary>The native window. The scene is drawn straight into its pixels, letterboxed to the phone's shape.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.92f;
    const int IconSide = 128;

    readonly Screen screen;
    /// <summary>
    /// Starts as true because SDL holds the screen saver off by default; the first Follow thus
    /// calls SDL only if the app wants otherwise.
    /// </summary>
    bool keepsScreenAwake = true;

    GameWindow(SDL_Window* handle, Screen screen)
    {
        Handle = handle;
        this.screen = screen;
    }

    public SDL_Window* Handle { get; }

    /// <summary>In the window's own coordinates, which on a dense display are coarser than its pixels.</summary>
    SKRect Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Renderer.Viewport(screen, new SKSize(width, height));
        }
    }

    public static GameWindow Open(string title, Screen screen, Sprite icon)
    {
        // Tells SDL that the game shows unfinished input-method text itself; that text then
        // arrives as editing events, which WindowInput passes on.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Lets the click that brings the window to the front count as a press in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        // These systems show plain pixels directly; elsewhere SDL has to pass them through the GPU.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = InitialSize(screen);
        var handle = SDL_CreateWindow(
            title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null)
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(handle, 180, 240);
        SetIcon(handle, icon);
        return new GameWindow(handle, screen);
    }

    /// <summary>The language that the user's system prefers, such as "de".</summary>
    public static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The string is copied into managed memory before the block that holds it is freed. An
        // empty list gives null.
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// The canvas has its origin in the middle and its y axis pointing up. The left edge of the
    /// viewport becomes minus half the canvas width, and the top edge plus half its height. Points
    /// on the letterbox bars give values beyond those halves.
    /// </summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var viewport = Viewport;
        return new Vector2((x - viewport.MidX) / viewport.Width, (viewport.MidY - y) / viewport.Height) * screen.CanvasSize;
    }

    /// <summary>
    /// Does for the app what a phone would: keeps the screen on, and offers the input method to a focused field.
    /// </summary>
    public void Follow(App app)
    {
        if (keepsScreenAwake != app.KeepScreenAwake)
        {
            keepsScreenAwake = app.KeepScreenAwake;
            _ = keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        // Text input is switched only when SDL's state differs from the keyboard's, so this is
        // cheap to call in each frame.
        if (app.Keyboard.IsTyping == SDL_TextInputActive(Handle))
            return;

        if (app.Keyboard.Focused is Component field)
        {
            var area = ToWindow(field.Node.WorldRect);
            SDL_SetTextInputArea(Handle, &area, 0);
            SDL_StartTextInput(Handle);
        }
        else
        {
            SDL_StopTextInput(Handle);
        }
    }

    public void Present(Renderer renderer)
    {
        // The surface is asked for anew each time, because resizing the window invalidates the
        // earlier one.
        var pixels = SDL_GetWindowSurface(Handle);
        if (pixels is null)
            return;

        // On a display with an unusual pixel format the scene takes a detour through a surface of a usual one.
        var direct = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = direct ? pixels : SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        Paint(target, canvas =>
        {
            // Computed from the canvas and not from the Viewport property, since here the size has
            // to be in pixels.
            var viewport = Renderer.Viewport(screen, canvas.DeviceClipBounds.Size);
            using (new SKAutoCanvasRestore(canvas))
            {
                // Clips the viewport out, so the clear fills just the bars around it; the restore
                // then lifts the clip for the scene.
                canvas.ClipRect(viewport, SKClipOperation.Difference);
                canvas.Clear(Palette.Veil.WithAlpha(1));
            }

            renderer.Draw(canvas, viewport);
        });
        if (!direct)
        {
            SDL_BlitSurface(target, null, pixels, null);
            SDL_DestroySurface(target);
        }

        SDL_UpdateWindowSurface(Handle);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SKSizeI InitialSize(Screen screen)
    {
        var display = SDL_GetPrimaryDisplay();
        // The scale is at least 1, which also covers the 0 that SDL returns on failure. The window
        // then shrinks to fit but does not grow: a 1000 by 2000 canvas at scale 1 in a room of
        // 1920 by 1040 gets 0.92 * min(1.92, 0.52) = 0.4784, hence 478 by 957.
        var size = screen.CanvasSize * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size *= Math.Min(1, ShareOfDisplay * Math.Min(room.w / size.X, room.h / size.Y));

        return new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    static void SetIcon(SDL_Window* window, Sprite icon)
    {
        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Paint(surface, canvas => icon.Draw(canvas, SKRect.Create(IconSide, IconSide)));
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// Skia writes straight into the surface's memory, so the surface must outlive the call. SDL
    /// names these 32-bit formats from the highest byte down, which on a little-endian machine puts
    /// blue first in memory, as Bgra8888 expects.
    /// </summary>
    static void Paint(SDL_Surface* target, Action<SKCanvas> paint)
    {
        using var surface =
            SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        paint(surface.Canvas);
    }

    /// <summary>
    /// The reverse of ToCanvas, for a rectangle. Because y is flipped, the area's highest canvas y
    /// becomes the top edge in the window. One scale serves both axes, as the viewport keeps the
    /// phone's shape.
    /// </summary>
    SDL_Rect ToWindow(Rect area)
    {
        var viewport = Viewport;
        var scale = viewport.Width / screen.CanvasSize.X;
        return new SDL_Rect
        {
            x = (int)(viewport.MidX + area.X * scale),
            y = (int)(viewport.MidY - area.Max.Y * scale),
            w = (int)(area.Width * scale),
            h = (int)(area.Height * scale),
        };
    }
}
