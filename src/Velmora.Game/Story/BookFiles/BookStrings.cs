namespace Velmora.Story;

/// <summary>A translators' sheet of a book's texts, from which the string tables are exported.</summary>
public sealed class BookStrings
{
    public string sheetName = "";
    public string worksheetName = "";
    public BookStringsData[] dataArray = [];

    public string SheetName { get => sheetName; set => sheetName = value; }
    public string WorksheetName { get => worksheetName; set => worksheetName = value; }
}

public sealed class BookStringsData
{
    public string locaid = "";
    public string text = "";

    public string Locaid { get => locaid; set => locaid = value; }
    public string Text { get => text; set => text = value; }
}
