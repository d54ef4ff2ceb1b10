/*
 * Holds what is known of one invited player; the saved profile keeps a list of these, and a reward
 * names its invitee with one.
 */
namespace Velmora.Social;

/// <summary>One invited player.</summary>
public sealed class Social_ReferralsData
{
    public int id = Social_UserData.NoId;
    public string first_name = "";
    public string last_name = "";
    public string photo = "";

    /// <summary>"female", "male" or anything else.</summary>
    public string gender = "";

    public bool storyPassed;
    public bool firstPurchaseMade;

    /// <summary>
    /// Declared because the constructor below suppresses the implicit one, which object
    /// initializers such as new() { id = 0 } need.
    /// </summary>
    public Social_ReferralsData()
    {
    }

    public Social_ReferralsData(
        int id, string firstName, string lastName, string photo, string gender, bool storyPassed, bool firstPurchaseMade)
    {
        this.id = id;
        first_name = firstName;
        last_name = lastName;
        this.photo = photo;
        this.gender = gender;
        this.storyPassed = storyPassed;
        this.firstPurchaseMade = firstPurchaseMade;
    }
}
