namespace Velmora.Foundation;

/// <summary>Reports an exception as uncaught a frame later, when the code that met it has gone on.</summary>
public sealed class ExceptionExtention : Component
{
    const int RuleLength = 31;

    public static ExceptionExtention Instance => App.Find<ExceptionExtention>() ?? Create();

    public static void ShowException(string mess, Exception ex) => CoroutineTemplate.DoAfterNextFrameCoroutine(Instance, () =>
        throw new InvalidOperationException($"{new string('_', RuleLength)}\n{mess}\n{ex.StackTrace}", ex));

    static ExceptionExtention Create()
    {
        var host = new Node(nameof(ExceptionExtention));
        App.Scene.Overlay.Add(host);
        return App.Register(host.AddComponent(new ExceptionExtention()));
    }
}
