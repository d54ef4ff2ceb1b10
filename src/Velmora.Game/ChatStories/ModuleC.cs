namespace Velmora.ChatStories;

// PENDING
public sealed class ModuleC : Component
{
    /// <summary>Null until <see cref="Init"/>, so that a save before it leaves the profile's record alone.</summary>
    public Data? Data { get; private set; }

    public void Init(Data data) => Data = data;

    protected override void OnCreated() => App.RegisterFirst(this);
}
