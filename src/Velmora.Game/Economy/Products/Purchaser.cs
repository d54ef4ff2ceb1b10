namespace Velmora.Economy;

// PENDING
public sealed class Purchaser : Component
{
    public string GetPriceByID(string id) => "";
    public InAppData? GetItemDataByID(string pid) => null;

    protected override void OnCreated() => App.Register(this);
}
