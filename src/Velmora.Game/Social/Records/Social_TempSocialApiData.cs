namespace Velmora.Social;

/// <summary>The result of a social-network login.</summary>
public sealed class Social_TempSocialApiData
{
    /// <summary>The user's id on the social network.</summary>
    public long id = -1;

    public string firstName = "";
    public string lastName = "";
    public string photo = "";
}
