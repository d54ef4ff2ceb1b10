namespace Velmora.Story;

/// <summary>The dialogue tool's whole-project export, before it is split into a book's files.</summary>
public sealed class AJFile
{
    public List<AJNamespace> GlobalVariables = [];
    public List<AJPackage> Packages = [];
}

public sealed class AJPackage
{
    public string Name = "";
    public string Description = "";
    public bool IsDefaultPackage;
    public List<AJObj> Models = [];
}
