/*
 * Keeps one row for each invited friend in the social user data, matching the row count first and
 * then refilling every row in list order.
 */
using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>The invited friends, one row each.</summary>
public sealed class Social_ProfileUI_Table : BoundView
{
    Node rowContainer => Part();

    public void UpdateTable()
    {
        var friends = Social_Module.Current.Data.userData.referralsData;
        var rows = rowContainer.Children;
        // The loop ends only because rows is a live view that DestroyNow shortens at once; a
        // destruction put off to the frame's end would never finish it.
        while (rows.Count > friends.Count)
            rows[^1].DestroyNow();
        while (rows.Count < friends.Count)
            rowContainer.Add(ProfileTemplate.Row());

        foreach (var (row, friend) in rows.Zip(friends))
            row.Get<Social_UIElement_TableRow>().Init(friend);
    }
}

public sealed class Social_UIElement_TableRow : BoundView
{
    Image image => Part<Image>();

    public void Init(Social_ReferralsData friend)
    {
        // Rows are reused, so this clears the former friend's picture while the new one loads.
        image.Sprite = SocialKit.NoPhoto;
        ImageDownloader.Instanse.Load(image, friend.photo);

        // Both names are needed: a friend with a first name but an empty last name is shown by id.
        var isNamed = friend.first_name != "" && friend.last_name != "";
        Write("friendNameText", isNamed ? $"{friend.first_name} {friend.last_name}" : Localiz.G("profile_player", friend.id));
        SetShown(friend.storyPassed, "storieCheck");
        SetShown(friend.firstPurchaseMade, "payCheck");
    }
}
