using Velmora.Engine.Input;

namespace Velmora.Platform.Device;

/// <summary>The clipboard of an app without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
