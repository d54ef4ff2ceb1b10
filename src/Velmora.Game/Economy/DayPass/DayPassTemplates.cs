namespace Velmora.Economy;

// PENDING
public static class DayPassTemplates
{
    public static Node Frame() => new("FDP_Frame", Text("DayPassText"), Text("TimerText"));

    internal static Node EndOfChapter() => new("FDP_EncChapterWindow", Text("Title"), Text("Text"), Text("TimerNumber"));

    internal static Node Welcome(Action close) =>
        new("WelcomeFDPWindow", Frame(), Text("Title"), Text("Message"), Text("TimerNumber"), new Node("BookCover").With(new Image()));

    static Node Text(string name) => new Node(name).With(new Label()).Hidden();
}
