using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velmora.Engine;
using Velmora.Platform.Pictures;
using static SDL.SDL3;

namespace Velmora.Desktop.Sdl;

/// <summary>Picks a picture in the system's own file dialog, while the game goes on running.</summary>
sealed unsafe class FileDialogPicker(GameWindow window, App app) : IPicturePicker
{
    // SDL reads the filter for as long as a dialog is open, so it is never freed.
    static readonly SDL_DialogFileFilter* Filter = CreateFilter();

    public void Pick(string title, Action<string?> picked, Action unavailable)
    {
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);

        var request = GCHandle.Alloc(new Request(app, picked, unavailable));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnClosed, (nint)request, properties);
        SDL_DestroyProperties(properties);
    }

    static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg");
        return filter;
    }

    /// <summary>Called on any thread. The list is null when no dialog could be shown, and empty when it was cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnClosed(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var (app, picked, unavailable) = (Request)handle.Target!;
        handle.Free();

        if (files is null)
        {
            var error = SDL_GetError();
            app.Dispatcher.Post(() => app.Log.Warning($"The file dialog cannot be shown: {error}"));
            app.Dispatcher.Post(unavailable);
            return;
        }

        var path = Marshal.PtrToStringUTF8((nint)files[0]);
        app.Dispatcher.Post(() => picked(string.IsNullOrEmpty(path) ? null : path));
    }

    sealed record Request(App App, Action<string?> Picked, Action Unavailable);
}
