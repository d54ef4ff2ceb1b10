using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Everything a graph object holds. Texts are keys of the book's string tables; references are object ids.</summary>
public sealed class AJObjProps
{
    /// <summary>Stays the same across content versions, so paid choices are remembered by it.</summary>
    public string TechnicalName = "";
    public string Id = "";
    public string DisplayName = "";

    /// <summary>The container that holds the object.</summary>
    public string Parent = "";
    public string[] Attachments = [];

    /// <summary>Selects a line's emotion.</summary>
    public AJColor Color;
    public string Text = "";
    public string ExternalId = "";
    public string ShortId = "";

    /// <summary>Pin 0 of a container leads to its first inner node.</summary>
    public AJPin[] InputPins = [];

    /// <summary>Pin 0 leads to the object's branches; a condition also has pin 1 for false.</summary>
    public AJPin[] OutputPins = [];

    /// <summary>On the first option of a choice, the question.</summary>
    public string MenuText = "";

    /// <summary>An option's price, condition, timer or card mark, or a line's tutorial mark.</summary>
    public string StageDirections = "";
    public string Speaker = "";
    public string Expression = "";
    public string Target = "";
    public string TargetPin = "";

    public string MenuTextLocalize => LocalizController.GetBookLocalizString(MenuText);
}

/// <summary>A node's colour, each channel from 0 to 1.</summary>
public struct AJColor
{
    public float r;
    public float g;
    public float b;
    public float a;
}
