namespace Velmora.Story;

/// <summary>A group of story variables; a variable's full name is "Namespace.Variable".</summary>
public sealed class AJNamespace
{
    public string Namespace = "";
    public string Description = "";
    public List<AJVariable> Variables = [];
}

public sealed class AJVariable
{
    public string Variable = "";

    /// <summary>"Integer" or "Boolean".</summary>
    public string Type = "";

    /// <summary>The start value as text.</summary>
    public string Value = "";
    public string Description = "";
}
