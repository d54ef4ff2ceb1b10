namespace Velmora.Economy;

// PENDING
static class ShopTemplate
{
    public static Node Root() => new Node("Shop", new Node("Content").Keep(out var content)).With(new ScrollView(Axis.Vertical, content));

    public static Node List(ShopUIController shop) => new("List");
}

sealed record ShopList(ShopUIController Shop, Node List)
{
    public bool Fill(ShopVideo diamonds, ShopVideo energy) => false;
}

static class PackArt
{
    public static readonly Sprite[] Ruby = [.. Enumerable.Range(0, 6).Select(_ => new Drawing("", Vector2.One, (_, _) => { }))];
    public static readonly Sprite[] Collections = Ruby, Energy = Ruby, Diamonds = Ruby;
}
