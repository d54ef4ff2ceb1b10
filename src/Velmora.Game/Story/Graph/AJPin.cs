namespace Velmora.Story;

public sealed class AJPin
{
    public string Text = "";
    public string Id = "";
    public string Owner = "";
    public AJConnection[] Connections = [];
}

public sealed class AJConnection
{
    public string Label = "";
    public string TargetPin = "";

    /// <summary>The id of the object that the connection leads to.</summary>
    public string Target = "";
}
