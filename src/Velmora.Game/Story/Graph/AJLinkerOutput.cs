namespace Velmora.Story;

/// <summary>"Bin/Base.json": the story variables and the objects that every chapter may refer to.</summary>
public sealed class AJLinkerOutputBase
{
    public List<AJNamespace> GlobalVariables = [];
    public List<AJObj> SharedObjs = [];
}

/// <summary>"Chapter{n}/Flow.json": one chapter's objects.</summary>
public sealed class AJLinkerOutputChapterFlow
{
    public List<AJObj> Objects = [];
}
