namespace Velmora.Engine.Input;

/// <summary>Letter keys have the values of their capital letters.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A = 'A', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Command = 2,
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>Whatever has the keyboard while the player types.</summary>
public interface ITextReceiver
{
    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when there is none.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}

/// <summary>Keys and typed text. The host reports them through the dispatcher, on the game's thread.</summary>
public sealed class Keyboard
{
    readonly HashSet<Key> released = [];
    readonly HashSet<Key> typedWith = [];

    public ITextReceiver? Focused { get; private set; }
    public bool IsTyping => Focused is not null;

    internal List<BackKeyCatcher> BackKeyCatchers { get; } = [];

    /// <summary>Whether the key came up in this frame. Keys pressed while a text field has focus never count.</summary>
    public bool WasReleased(Key key) => released.Contains(key);

    public void Focus(ITextReceiver? receiver)
    {
        var previous = Focused;
        Focused = receiver;
        if (previous != receiver)
            previous?.OnFocusLost();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (Focused is { } receiver)
        {
            typedWith.Add(key);
            receiver.OnKey(key, modifiers);
        }
    }

    public void Release(Key key)
    {
        if (typedWith.Remove(key) || IsTyping)
            return;

        if (key == Key.Escape && BackKeyCatchers is [.., var catcher])
        {
            catcher.Press();
        }
        else
        {
            released.Add(key);
        }
    }

    public void Type(string text) => Focused?.OnText(text);

    public void Compose(string text) => Focused?.OnComposition(text);

    internal void EndFrame() => released.Clear();
}
