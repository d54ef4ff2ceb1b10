namespace Velmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The app's console. It keeps nothing: the host decides where lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    /// <summary>Raised for an exception that ended a tap, a callback or a routine.</summary>
    public event Action<Exception>? Faulted;

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public void Fault(Exception fault)
    {
        Error(fault.ToString());
        Faulted?.Invoke(fault);
    }
}
