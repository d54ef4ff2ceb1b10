using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>The handlers that wait for a social-network login.</summary>
sealed record PendingLogin(Action<Social_TempSocialApiData> Succeeded, Action? Failed)
{
    /// <summary>Keeps the identity in the saved profile, where the profile window and later logins find it.</summary>
    public static void Remember(Social_TempSocialApiData identity)
    {
        var module = Social_Module.Current;
        var user = module.Data.userData;
        (user.socialId, user.firstName, user.lastName) = (identity.id, identity.firstName, identity.lastName);
        (user.photo, user.authorized) = (identity.photo, true);
        module.UIController.UpdateProfile();
        SLS.Save();
    }

    /// <summary>Whether the saved profile holds this very identity already.</summary>
    public static bool IsRemembered(Social_TempSocialApiData identity) =>
        Social_Module.Current.Data.userData is { authorized: true } user
        && (user.socialId, user.firstName, user.lastName, user.photo)
        == (identity.id, identity.firstName, identity.lastName, identity.photo);

    /// <summary>Answers the login that waits in <paramref name="slot"/>, if any. Without an identity it has failed.</summary>
    public static void End(ref PendingLogin? slot, Social_TempSocialApiData? identity)
    {
        var login = slot;
        slot = null;
        if (identity is null)
            login?.Failed?.Invoke();
        else
            login?.Succeeded(identity);
    }
}
