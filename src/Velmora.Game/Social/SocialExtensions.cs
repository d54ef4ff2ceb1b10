using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

static class SocialExtensions
{
    /// <summary>Adds the reward to the wallet. The game credits every social reward itself; no server does.</summary>
    public static void Credit(this Social_RewardData reward) => ModuleHelper.AddHardCurrencies(reward.diamonds, reward.tickets);

    public static string ToServerName(this RuntimePlatform platform) =>
        platform == RuntimePlatform.IPhonePlayer ? "ios" : "android";

    /// <summary>Reports an activation of the app to Facebook, starting its library first when nobody has yet.</summary>
    public static void Activate(this IFacebook facebook, Action? activated = null, Action? failed = null)
    {
        if (facebook.IsInitialized)
            InitFBCallback();
        else
            facebook.Init(InitFBCallback);

        void InitFBCallback()
        {
            if (!facebook.IsInitialized)
            {
                failed?.Invoke();
                return;
            }

            facebook.ActivateApp();
            activated?.Invoke();
        }
    }
}
