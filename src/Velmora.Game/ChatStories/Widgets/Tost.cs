namespace Velmora.ChatStories;

// PENDING
public sealed class Tost : Component
{
    public static Tost? Instance => App.Find<Tost>();

    public void Show(string msg) { }
}
