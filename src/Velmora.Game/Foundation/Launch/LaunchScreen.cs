namespace Velmora.Foundation;

// PENDING: the windows
static class LaunchScreen
{
    public static Node Build(Func<Node> buildMainScene)
    {
        var root = new Node("launch",
            new Node("Background").Keep(out Node background),
            new Node("LicensePopUp").Hidden().Keep(out Node license),
            new Node("ErrorPopUp").Hidden().Keep(out Node error),
            new Node("NeedUpdatePopUp").Hidden().Keep(out Node update));
        return root.With(new InitStart(buildMainScene)
        {
            backgroundScreen = background,
            licensePopUp = license,
            errorPopUp = error,
            needUpdatePopUp = update,
        });
    }
}
