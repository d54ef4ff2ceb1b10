namespace Velmora.Social;

/// <summary>A block of the profile that shows the registration bonus. It credits nothing, and starts hidden.</summary>
public sealed class Social_ProfileReward : SocialWindow
{
    Social_UIElement_Reward rewardD => Part<Social_UIElement_Reward>();
    Social_UIElement_Reward rewardT => Part<Social_UIElement_Reward>();

    protected override void OnCreated()
    {
        rewardD.Init(Bonuses.registrationBonus.diamonds);
        rewardT.Init(Bonuses.registrationBonus.tickets);
        OnClick("takeButton", Close);
    }
}
