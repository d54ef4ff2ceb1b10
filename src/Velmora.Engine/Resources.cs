using System.Reflection;
using Velmora.Engine.Graphics;

namespace Velmora.Engine;

public static class Resources
{
    static readonly string[] PictureTypes = [".png", ".jpg", ".jpeg"];

    /// <summary>The bytes of a file embedded in the assembly under that logical name.</summary>
    public static byte[] ReadResource(this Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("No such resource.", name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// A picture embedded under <paramref name="path"/> followed by a picture's extension, matched without regard to case,
    /// or null when there is none that decodes.
    /// </summary>
    public static Picture? LoadPicture(this Assembly assembly, string path)
    {
        var name = assembly.GetManifestResourceNames().FirstOrDefault(name =>
            PictureTypes.Contains(Path.GetExtension(name), StringComparer.OrdinalIgnoreCase)
            && string.Equals(name[..^Path.GetExtension(name).Length], path, StringComparison.OrdinalIgnoreCase));
        return name is not null && Picture.TryDecode(path, assembly.ReadResource(name), out var picture) ? picture : null;
    }
}
