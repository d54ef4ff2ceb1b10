namespace Velmora.Story;

/// <summary>One node or entity of a story graph.</summary>
public sealed class AJObj
{
    /// <summary>The export's name for the kind; every decision is made on <see cref="EType"/>.</summary>
    public string Type = "";
    public AJType EType;
    public AJObjProps Properties = new();

    public override string ToString() => $"{Properties.Id} {Properties.DisplayName} {Type}";
}
