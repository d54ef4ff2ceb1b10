using System.Text.Json.Nodes;
using Velmora.Engagement;
using Velmora.Platform.Analytics;
using Velmora.Platform.Notifications;

namespace Velmora.Tests.Support;

/// <summary>One line of the analytics file.</summary>
public sealed record Report(string Service, string Name, JsonObject Parameters)
{
    /// <summary>The parameters in their order, with texts in single quotes: "BookID:'Fenwick_1',ChapterN:1".</summary>
    public string Text => Parameters.ToJsonString(Velmora.Foundation.Json.Options)[1..^1].Replace("\":", ":")
        .Replace(",\"", ",").Replace("{\"", "{").TrimStart('"').Replace('"', '\'');

    public override string ToString() => $"{Service} {Name} {Text}".TrimEnd();
}

/// <summary>What the game has told the analytics services, and what it has asked the device to notify of.</summary>
public static class Reports
{
    extension(Player player)
    {
        /// <summary>Everything in the phone's analytics file, oldest first.</summary>
        public List<Report> Reported
        {
            get
            {
                var path = Path.Combine(player.Phone.Folder, "device", AnalyticsFile.FileName);
                using var file = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                return
                [
                    .. from line in file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                       let json = JsonNode.Parse(line)!
                       select new Report((string)json["service"]!, (string)json["event"]!, json["parameters"]!.AsObject()),
                ];
            }
        }

        public Dictionary<ENotificationType, LocalNotification> Notifications =>
            ((DesktopNotifications)player.App.Get<INotifications>()).Scheduled.ToDictionary(each => (ENotificationType)each.Id);

        public List<Report> ReportsDuring(Action steps)
        {
            player.Step();
            var before = player.Reported.Count;
            steps();
            player.Step();
            return player.Reported[before..];
        }

        /// <summary>Waits for the first report of that name.</summary>
        public Report WaitForReport(string name)
        {
            player.WaitUntil(() => player.Reported.Exists(report => report.Name == name), what: name);
            return player.Reported.First(report => report.Name == name);
        }
    }
}
