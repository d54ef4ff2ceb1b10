namespace Velmora.Foundation;

/// <summary>Writes to the console and also into a label, for a device whose console is out of reach.</summary>
public sealed class OwnLog(Label log) : Component
{
    public static OwnLog? Instance => App.Find<OwnLog>();

    public static void Log(object? message)
    {
        OwnDebug.Log(message);
        Instance?.Append("M", message);
    }

    public static void LogWarning(object? message)
    {
        OwnDebug.LogWarning(message);
        Instance?.Append("W".Color("\"yellow\""), message);
    }

    public static void LogError(object? message)
    {
        OwnDebug.LogError(message);
        Instance?.Append("E".Color("\"red\""), message);
    }

    public static void LogFormat(string message, params object?[] args) => Log(OwnDebug.Format(message, args));

    protected override void OnCreated() => App.RegisterFirst(this);

    void Append(string mark, object? message) => log.Text += $"\n\n{mark}: {Markup.Escape($"{message}")}";
}
