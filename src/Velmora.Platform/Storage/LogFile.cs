using Velmora.Engine;

namespace Velmora.Platform.Storage;

/// <summary>Keeps the app's console lines of this launch in a file.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    readonly App app;
    readonly TextWriter writer;

    public LogFile(string folder, App app)
    {
        this.app = app;
        var path = Path.Combine(folder, FileName);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        writer = TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });
        app.Log.Written += Write;
    }

    public void Dispose()
    {
        app.Log.Written -= Write;
        writer.Dispose();
    }

    void Write(LogLevel level, string line)
    {
        try
        {
            writer.WriteLine($"{app.Time.LocalNow:HH:mm:ss.fff} {level,-7} {line}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game through its log.
        }
    }
}
