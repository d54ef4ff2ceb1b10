namespace Velmora.Story;

/// <summary>The kind of a bundle; its name in lower case is part of the bundle's name.</summary>
public enum BundleTypeE
{
    /// <summary>The library tile's cover and descriptions.</summary>
    Preview = 0,

    /// <summary>The reading screen's skin and the music.</summary>
    BaseResources = 1,

    /// <summary>The book-wide story files.</summary>
    Bin = 2,
    Chapter = 3,
    Offers = 4,
}
