using Velmora.Economy;

namespace Velmora.Foundation;

/// <summary>A testers' build's keys: M, G and B empty diamonds, energy and ruby; U reloads the catalogue.</summary>
static class TesterKeys
{
    public static void Handle(Keyboard keyboard)
    {
        var wallet = SLS.Instance;
        if (keyboard.WasReleased(Key.M))
            wallet.ChangeCurrencies(new() { [EShopSection.Diamonds] = -wallet.Diamonds });
        if (keyboard.WasReleased(Key.G))
            wallet.ChangeCurrencies(new() { [EShopSection.Energy] = -wallet.Energy });
        if (keyboard.WasReleased(Key.B))
            wallet.ChangeCurrencies(new() { [EShopSection.Ruby] = -wallet.Ruby });
        if (keyboard.WasReleased(Key.U))
            GameController.instance.UpdateJSONInfo();
    }
}
