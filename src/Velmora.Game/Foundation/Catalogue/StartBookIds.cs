namespace Velmora.Foundation;

/// <summary>The books that the app knows by id, because it falls back on them as first stories.</summary>
public static class StartBookIds
{
    public const string Fenwick = "Fenwick_1";
    public const string Kestrel = "Kestrel_1";
    public const string Brisa = "Brisa_1";
}
