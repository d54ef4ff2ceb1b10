/*
 * Shows one replica in a bubble from BubbleTemplates. Init stores the replica and its hero, sets
 * up the tap, has the subclass fill its parts through ShowReplica and then opens the curtain.
 * UpdateReplica fills the same bubble again without the curtain. ShowReplica reads the stored
 * values, so they must be set before it runs.
 */
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.ChatStories;

/// <summary>The bubble of one replica. One that was made without fading, as in the editor, can be selected.</summary>
public abstract class ReplicaView(Node view) : Component
{
    readonly BubbleOnClick bubbleOnClick = view.Part<BubbleOnClick>("Bubble");

    public Replica Replica { get; private set; } = new();
    public Hero Hero { get; private set; } = new();

    public virtual void Init(int index, Replica replica, Hero hero, FullscreenImage fullscreenImage, bool fade)
    {
        (Replica, Hero) = (replica, hero);
        bubbleOnClick.Init(index, active: !fade);
        ShowReplica();
        Node.Get<Curtain>().Open(fade);
    }

    public void UpdateReplica(int index, Replica replica, Hero hero)
    {
        (Replica, Hero) = (replica, hero);
        UpdateIndex(index);
        ShowReplica();
    }

    /// <summary>
    /// Makes the bubble selectable whatever Init was told, so it suits only bubbles in the editor.
    /// </summary>
    public void UpdateIndex(int index) => bubbleOnClick.Init(index, active: true);

    public void Unselect() => bubbleOnClick.Unselect();

    protected abstract void ShowReplica();

    protected void ShowSpeaker()
    {
        Node.Part<Label>("AuthorName").Text = Hero.name;
        StoryContainer.Instance.LoadHeroImage(Hero.id, Hero.imageName, Node.Part("Avatar").Show);
    }
}

public sealed class TextReplicaView(Node view) : ReplicaView(view)
{
    protected override void ShowReplica()
    {
        ShowSpeaker();
        Node.Part<Label>("Text").Text = Replica.text;
        // Must follow the two texts, as the width is measured from them. The row needs a parent by
        // now, whose width limits the bubble.
        Node.Part<CustomBubble>("Bubble").Init(Node.Parent!.Width);
    }
}

public sealed class NorrationTextView(Node view) : ReplicaView(view)
{
    protected override void ShowReplica() => Node.Part<Label>("Text").Text = Replica.text;
}
