using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>Where the economy reads its counts, prices and timers: at every use, so that nothing goes stale.</summary>
static class RemoteConfig
{
    public static ServerStoriesJSONData Current => GameController.instance.ServerM.JSONData;
}
