using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>
/// The VIP panel. It has no window in this build: VIP is sold by the shop's VIP block, through <see cref="Subscribe"/>.
/// </summary>
public sealed class VIPSubscriptionUIC : Component
{
    public static VIPSubscriptionUIC Instance => App.Current.Get<VIPSubscriptionUIC>();

    public bool IsOpenedState => false;

    public bool isOpened() => IsOpenedState;

    public void Subscribe(VIPSubscriptionType type)
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        ShopInfo.ActivatePurchaseHandler(EShopSection.VIP, (int)type, PurchaseSourceEnum.ShopOrVIP);
    }

    /// <summary>Shows nothing, whoever asks.</summary>
    public void Open(EVIPWindowReferer referer)
    {
    }

    public void Close() => SoundC.Play(GameSoundE.M_CloseOrReturnClick);

    public void Adapt(float ratio) => Node.Scale = new Vector2(ratio);

    protected override void OnCreated() => App.Register(this);
}

/// <summary>The numbers are those of the catalogue's VIP items.</summary>
public enum VIPSubscriptionType
{
    Weekly = 1,
    Monthly = 2,
}

/// <summary>Who asks for the VIP panel.</summary>
public enum EVIPWindowReferer
{
    Shop,
    MainScreen,
    SponsorWindow,
    GetAccessButton,
    EndChapterWindow,
}
