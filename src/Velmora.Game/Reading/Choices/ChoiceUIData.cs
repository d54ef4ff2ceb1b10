namespace Velmora.Reading;

enum ChoiceEntryUIState
{
    Idle = 0,
    Pressed = 1,
    Released = 2,
}

/// <param name="Handler">Runs when the entry is chosen.</param>
sealed record ChoiceUIEntry(Node RootGO, Action Handler)
{
    public List<ChoiceInteractableOject> InteractableObjects { get; } = [];

    public void SetState(ChoiceEntryUIState state) => InteractableObjects.ForEach(part => part.SetState(state));
}

/// <summary>A part of an entry that has a picture for each state of a press.</summary>
sealed class ChoiceInteractableOject(Image image, Sprite idle, Sprite pressed, Sprite released)
{
    readonly Sprite[] States = [idle, pressed, released];

    public void SetState(ChoiceEntryUIState state) => image.Sprite = States[(int)state];
}

/// <summary>The entries on screen, and the finger on them: an entry is chosen by lifting the finger over it.</summary>
sealed class ChoiceUIData
{
    const float PressedScale = 0.98f;
    const float ReleasedScale = 1.02f;

    readonly List<ChoiceUIEntry> entries = [];
    readonly List<Node> LinkedObjects = [];

    /// <summary>The entry under a held finger.</summary>
    int? ActiveChoice;

    public IReadOnlyList<ChoiceUIEntry> Entries => entries;

    public void AddChoice(ChoiceUIEntry entry)
    {
        var id = entries.Count;
        entries.Add(entry);
        var events = entry.RootGO.GetOrAdd<PointerEvents>();
        events.Pressed += () => SetState(id, ChoiceEntryUIState.Pressed);
        events.Exited += () => SetState(id, ChoiceEntryUIState.Idle);
        events.Entered += () => SetState(id, App.Current.Pointer.IsDown ? ChoiceEntryUIState.Pressed : ChoiceEntryUIState.Idle);
        events.Released += Choose;
    }

    /// <summary>Has the node destroyed together with the entries.</summary>
    public void AddLinkedObj(Node node) => LinkedObjects.Add(node);

    public void Destroy()
    {
        foreach (var node in entries.Select(entry => entry.RootGO).Concat(LinkedObjects))
            node.Hidden().Destroy();
    }

    void Choose()
    {
        if (ActiveChoice is { } id)
            SetState(id, ChoiceEntryUIState.Released);
    }

    void SetState(int id, ChoiceEntryUIState state)
    {
        entries.ForEach(entry => entry.RootGO.Scaled(1));
        ActiveChoice = state == ChoiceEntryUIState.Pressed ? id : null;
        if (state != ChoiceEntryUIState.Idle)
            entries[id].RootGO.Scaled(state == ChoiceEntryUIState.Pressed ? PressedScale : ReleasedScale);
        if (state == ChoiceEntryUIState.Released)
            entries[id].Handler();
    }
}
