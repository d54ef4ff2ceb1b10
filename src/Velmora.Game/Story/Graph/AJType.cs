namespace Velmora.Story;

/// <summary>The kind of a story graph object. Book files hold it as a number.</summary>
public enum AJType
{
    /// <summary>A chapter.</summary>
    FlowFragment = 0,

    /// <summary>A subchapter; its attachments set the location and the hero's look.</summary>
    Dialogue = 1,

    /// <summary>A character.</summary>
    Entity = 2,
    Location = 3,

    /// <summary>One line.</summary>
    DialogueFragment = 4,
    Instruction = 5,

    /// <summary>A test with two output pins, true first.</summary>
    Condition = 6,
    Jump = 7,
    Other = 8,
}
