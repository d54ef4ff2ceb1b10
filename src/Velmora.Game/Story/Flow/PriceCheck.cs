using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// A writers' aid. Every diamond price is written twice, on the option and in the instruction after it; this lists the pairs
/// and whether they agree.
/// </summary>
static class PriceCheck
{
    const string FileName = "911.txt";

    /// <summary>Appends the report to a file in the data folder, in a subfolder named after the drive.</summary>
    public static void AppendToFile(IEnumerable<AJObj> models, string diskName)
    {
        var disk = string.Concat(diskName.Where(char.IsAsciiLetterOrDigit));
        var folder = Directory.CreateDirectory(Path.Join(StoryFolders.Persistent, disk.Length > 0 ? disk : "C"));
        var book = GameController.instance.BookC;
        File.AppendAllLines(Path.Join(folder.FullName, FileName), [book.CurrentBookNameAndChapter, .. Report(models, book.Text)]);
    }

    /// <summary>An export lists the options before the instructions, so the first half is compared with the second.</summary>
    public static IEnumerable<string> Report(IEnumerable<AJObj> models, Func<string, string> bookText)
    {
        var prices = (
            from model in models
            from script in new[] { bookText(model.Properties.StageDirections), model.Properties.Expression }
            where script.Contains("Premium")
            let digits = string.Concat(script.Split(';')[0].Where(char.IsDigit))
            select (Digits: digits, Name: model.Properties.TechnicalName)).ToList();

        var half = prices.Count / 2;
        return prices.Take(half).Zip(
            prices.Skip(half),
            (shown, spent) =>
                $"[{shown.Name},{shown.Digits}] {(shown.Digits == spent.Digits ? "==" : "!=")} [{spent.Digits},{spent.Name}]");
    }
}
