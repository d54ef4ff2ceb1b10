namespace Velmora.Foundation;

/// <summary>Gives the label on its node the text of an id when it is first shown.</summary>
public sealed class LocalizedText(string key) : Component
{
    protected override void OnFirstFrame() => Node.GetOrNull<Label>()?.Text = Localiz.G(key);
}

/// <summary>Gives the label on its node the text of an id, with replacements, every time it is shown.</summary>
public sealed class TextLocalizeHandler(string key = "", params string[] valuesToReplace) : Component
{
    public string key = key;

    /// <summary>Each entry is a text to find and its replacement, joined by ";".</summary>
    public string[] valuesToReplace = valuesToReplace;

    public void SetLocalizedText(string id, params string[]? replacement)
    {
        var text = Localiz.G(id);
        foreach (var entry in replacement ?? [])
        {
            if (entry.Split(';') is [{ Length: > 0 } find, var put, ..])
                text = text.Replace(find, put);
        }
        Node.Get<Label>().Text = text;
    }

    protected override void OnEnabled()
    {
        if (key.Length > 0)
            SetLocalizedText(key, valuesToReplace);
    }
}
