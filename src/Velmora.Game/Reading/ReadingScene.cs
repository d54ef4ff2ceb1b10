namespace Velmora.Reading;

/// <summary>The reading screen's part of the main scene: the place of the open book, and what lies over any book.</summary>
public static class ReadingScene
{
    public static void Build(Node canvas) => canvas.Add(Kit.Group("BookControllers",
        Kit.Group("Book"),
        Kit.Column(Kit.Counter("RubyButton", Gems.Ruby).Hidden(), Kit.Counter("EnergyCounter", Gems.Energy).Hidden())
            .Named("NewCurrencyBlock").Wide(100).Pin(Align.TopRight, -14, -31).Hidden(),
        Kit.Modal("TypeNameWindow",
            Kit.Title().Says("InBookTypeNameTitle"),
            Kit.Input("InputField", WindowTemplates.LongestName, Align.Center),
            Kit.Button("AcceptButton").Says("InBookTypeNameAcceptButton")).Hidden(),
        Kit.Veil("SubchapterDivider").Hidden())
        .OnLayer(Layer.Reading)
        .With(new UIController { adButton = SharedTemplates.AdButton() }));
}
