using Velmora.Packer;

if (args is not [var content, var output, var cache])
{
    Console.Error.WriteLine("Usage: Velmora.Packer CONTENT_DIR OUTPUT_DIR CACHE_DIR");
    return 2;
}

try
{
    Console.WriteLine($"Packed the sample content: {ContentPacker.Pack(content, output, cache)} files changed.");
    return 0;
}
catch (ContentException error)
{
    // The form that MSBuild and editors turn into a link.
    Console.Error.WriteLine($"{error.Where.File}({error.Where.Line}): error CONTENT: {error.Message}");
    return 1;
}
