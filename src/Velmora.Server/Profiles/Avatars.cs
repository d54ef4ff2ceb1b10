namespace Velmora.Server.Profiles;

/// <summary>The stock pictures that readers appear with. The server never fetches a picture from an address it is sent.</summary>
static class Avatars
{
    const int Count = 10;

    public static string FileName(int number) => $"avatar{number}.png";

    /// <summary>The picture of a reader who has not logged in yet.</summary>
    public static string DefaultFor(int readerNumber) => FileName(readerNumber % Count + 1);

    /// <summary>The stock picture that an address or file name ends in, or null.</summary>
    public static string? NamedBy(string address) =>
        Enumerable.Range(1, Count).Select(FileName).FirstOrDefault(name => name == address.Split('/')[^1]);
}
