using Velmora.Platform.Device;
using Velmora.Tests.Trials;

namespace Velmora.Tests.Journeys;

/// <summary>Every language on one of the three shapes of screen; in a full trial, on each of them.</summary>
public sealed class Itinerary : TheoryData<SystemLanguage, string>
{
    const string Phone = "540x960";
    const string TallPhone = "540x1170";
    const string Tablet = "768x1024";

    static readonly (SystemLanguage Language, string Shape)[] Spread =
    [
        (SystemLanguage.English, Phone),
        (SystemLanguage.German, Phone),
        (SystemLanguage.Russian, TallPhone),
        (SystemLanguage.French, TallPhone),
        (SystemLanguage.Spanish, Tablet),
        (SystemLanguage.Polish, Tablet),
    ];

    public Itinerary()
    {
        foreach (var (language, usual) in Spread)
        {
            foreach (var shape in TrialSize.IsFull ? [Phone, TallPhone, Tablet] : new[] { usual })
                Add(language, shape);
        }
    }
}
