/*
 * Gives the engine the system's clipboard through SDL, reading null as empty text.
 */
using Velmora.Engine.Input;
using static SDL.SDL3;

namespace Velmora.Desktop.Sdl;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
