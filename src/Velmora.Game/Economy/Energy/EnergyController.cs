using Velmora.Foundation;

namespace Velmora.Economy;

// PENDING
public sealed class EnergyController : Component
{
    public static int START_COUNT_ENERGY => GameController.instance.ServerM.JSONData.StartCountEnergy;
    public static int MAX_ENERGY_FOR_REPLENISH => GameController.instance.ServerM.JSONData.MaxEnergyForReplenish;
    public static bool IsEnoughEnergyForDialogue => SLS.Instance.Energy >= GameController.instance.ServerM.JSONData.EnergyRorChoose;
    public static event EventHandler OnEnergyChange { add { } remove { } }

    public static void SpendEnergyForDialogue() => SLS.Instance.Energy -= GameController.instance.ServerM.JSONData.EnergyRorChoose;
    public static string CountInEnergyFormat(int energy) => energy.ToString();
}
