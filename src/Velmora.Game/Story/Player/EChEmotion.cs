/*
 * The emotion LineRules reads from a node's colour; Standart when none matches.
 */
namespace Velmora.Story;

public enum EChEmotion
{
    Angry = 0,
    Happy = 1,
    Sad = 2,
    Surprised = 3,
    Standart = 4,
}
