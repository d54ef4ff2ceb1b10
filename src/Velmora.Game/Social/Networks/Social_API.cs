using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Settings;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

/// <summary>The device's one social network: VK for a player who starts in Russian, Facebook for everyone else.</summary>
public sealed class Social_API : Component
{
    ISocialAPI? socialApi;
    long groupId;

    public void Init()
    {
        var settings = App.Get<AppSettings>();
        socialApi = LocalizController.ShowVk ? new VKApi(App.Get<IVk>()) : new FBApi(App.Get<IFacebook>());
        groupId = LocalizController.ShowVk ? settings.VkGroupId : settings.FacebookGroupId;
        socialApi.Init();
    }

    /// <param name="failed">Runs when the player cancels, the network refuses, or the social features are off.</param>
    public void Auth(Action<Social_TempSocialApiData> callback, Action? failed = null)
    {
        if (socialApi is null)
            failed?.Invoke();
        else
            socialApi.Auth(callback, failed);
    }

    /// <summary>
    /// Takes a Facebook login made for the friends board as the device's own, where Facebook is the device's network, so
    /// that the profile and the author's sign-up know of it. A VK player's identity stays VK's.
    /// </summary>
    public void KeepFacebookLogin(Social_TempSocialApiData identity)
    {
        if (socialApi is FBApi)
            FBApi.Keep(identity);
    }

    public void OpenGroup() => socialApi?.OpenGroup();

    /// <summary>Never calls back once the community bonus has been paid.</summary>
    public void CheckGroup(Action<bool> callback)
    {
        if (!Social_Module.Current.Data.userData.groupBonusAdded)
            socialApi?.CheckGroup(groupId, callback);
    }

    public void SendReferralCode(string referralCode)
    {
        var settings = App.Get<AppSettings>();
        var androidPage = $"{settings.StorePage}?id={App.Get<DeviceInfo>().AppId}";
        var applePage = settings.AppStorePage + settings.AppStoreId;
        App.Get<IShareSheet>().Share("", Localiz.G("social_share_text_new", referralCode, androidPage, applePage));
    }
}
