/*
 * Fills the reward window for one reward and hands the reward over when the player takes it. Init
 * must run first, since it stores the reward and the callback that Take uses. Take credits the
 * amounts, confirms the id to the server, and calls back so that the queue can show its next
 * reward.
 */
namespace Velmora.Social;

/// <summary>Shows one reward. It is credited and confirmed only when the player takes it.</summary>
public sealed class Social_RewardUI : SocialWindow
{
    static readonly string[] ReferralLines = ["mainTextPart1", "mainTextPart2", "mainTextPart3"];
    static readonly string[] ServerLines = ["mainTextPart4", "mainTextPart5"];

    ReciveRewardData rewardData = new();
    Action? onTake;

    public void Init(ReciveRewardData data, Action callback)
    {
        (rewardData, onTake) = (data, callback);
        ShowAmount(data.data.diamonds, "reward_D", "reward_D2");
        ShowAmount(data.data.tickets, "reward_T", "reward_T2");

        var texts = RewardTexts.For(data);
        var fromServer = texts.Layout == RewardLayout.Server;
        Write("titleText", texts.Title);
        SetShown(fromServer, "CompGO");
        SetShown(!fromServer, "RewardGO");
        SetShown(texts.Layout == RewardLayout.Invitee, "imageGO");
        foreach (var (part, line) in (fromServer ? ServerLines : ReferralLines).Zip(texts.Lines))
        {
            // An empty line still uses up its part: InviteeBought has an empty second line, so its
            // third lands in mainTextPart3 and mainTextPart2 is left alone.
            if (line != "")
                Write(part, line);
        }
        ImageDownloader.Instanse.Load(Part<Image>("image"), data.referralData.photo);
    }

    protected override void OnCreated() => OnDismiss("takeButton", Take);

    void ShowAmount(int count, params IEnumerable<string> elements)
    {
        foreach (var element in elements)
            Part<Social_UIElement_Reward>(element).Init(count);
    }

    void Take()
    {
        // Rewards made on the device share one id. Recording it would make ShowRewards treat every
        // later one as already taken.
        if (rewardData.id != ReciveRewardData.DeviceMadeId)
            (User.takenRewardIds ??= []).Add(rewardData.id);
        rewardData.data.Credit();
        Module.ServerApi.SendRewardReceive([rewardData.id]);
        onTake?.Invoke();
        Close();
    }
}
