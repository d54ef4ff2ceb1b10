namespace Velmora.Reading;

/// <summary>The variant that the reader has picked at each step of the intro.</summary>
public readonly record struct HeroLook(int Gender, int Race, int Hair, int Clothes)
{
    public HeroLook With(ChooseLookModeE step, int variant) => step switch
    {
        ChooseLookModeE.Gender => this with { Gender = variant },
        ChooseLookModeE.Race => this with { Race = variant },
        ChooseLookModeE.Hair => this with { Hair = variant },
        ChooseLookModeE.Clothes => this with { Clothes = variant },
        _ => this,
    };
}
