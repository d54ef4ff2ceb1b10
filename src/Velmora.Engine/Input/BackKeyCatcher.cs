using Velmora.Engine.Scene;

namespace Velmora.Engine.Input;

/// <summary>
/// While its node is shown, takes the back key away from everything else. Of several, the last one shown has it.
/// </summary>
public sealed class BackKeyCatcher(Action pressed) : Component
{
    internal void Press() => pressed();

    protected override void OnEnabled() => App.Keyboard.BackKeyCatchers.Add(this);

    protected override void OnDisabled() => App.Keyboard.BackKeyCatchers.Remove(this);
}
