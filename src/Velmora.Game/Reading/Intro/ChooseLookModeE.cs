namespace Velmora.Reading;

/// <summary>The steps of choosing the hero's look, in their order.</summary>
public enum ChooseLookModeE
{
    None = 0,
    Gender = 1,
    Race = 2,
    Hair = 3,
    Clothes = 4,
}
