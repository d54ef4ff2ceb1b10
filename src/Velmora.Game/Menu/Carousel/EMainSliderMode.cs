namespace Velmora.Menu;

public enum EMainSliderMode
{
    PromoteVIP,
    PromoteVIPStories,
    PromoteOffers,
    PromoteHardStartOffer,
    PromoteHardSpecialOffer,
    FirstPurchaseDiscount,
}

static class SliderModes
{
    /// <summary>The mode has one plate, with the prices and the countdown of the active offer.</summary>
    public static bool IsOffer(this EMainSliderMode mode) =>
        mode is not (EMainSliderMode.PromoteVIP or EMainSliderMode.PromoteVIPStories);
}
