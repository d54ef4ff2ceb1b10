using Velmora.Packer;
using Velmora.Packer.Editions;

// The game's own pictures are packed apart, because the game is built with them while the content host's tree may follow.
var game = args is ["--game", ..];
if (args[(game ? 1 : 0)..] is not [var content, var output, var cache])
{
    Console.Error.WriteLine("Usage: Velmora.Packer [--game] CONTENT_DIR OUTPUT_DIR CACHE_DIR");
    return 2;
}

try
{
    var changed = game ? GameFiles.Pack(content, output, cache) : ContentPacker.Pack(content, output, cache);
    Console.WriteLine($"Packed {(game ? "the game's own pictures" : "the sample content")}: {changed} files changed.");
    return 0;
}
catch (ContentException error)
{
    // The form that MSBuild and editors turn into a link.
    Console.Error.WriteLine($"{error.Where.File}({error.Where.Line}): error CONTENT: {error.Message}");
    return 1;
}
