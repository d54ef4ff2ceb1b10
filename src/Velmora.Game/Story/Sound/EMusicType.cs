namespace Velmora.Story;

/// <summary>A book's music themes; each one's clip is named by its name in lower case.</summary>
public enum EMusicType
{
    Silence = 0,
    Adventure = 1,
    Romantic = 2,
    Drama = 3,
    Battle = 4,
    Fear = 5,
}
