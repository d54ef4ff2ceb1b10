using System.Reflection;

namespace Velmora.Engine;

public static class Resources
{
    /// <summary>The bytes of a file embedded in the assembly under that logical name.</summary>
    public static byte[] ReadResource(this Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("No such resource.", name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
