namespace Velmora.Foundation;

/// <summary>The interface sounds: "M_" in the menus, "B_" in a book. Each is the file of its name in content/sounds.</summary>
public enum GameSoundE
{
    M_CloseOrReturnClick,
    M_DefaultClick,
    M_OpenSettingsClick,
    M_OpenShopClick,
    M_LaunchStoryClick,
    M_OpenPreBookWindowClick,
    M_ShopItemClickLow,
    M_ShopItemClickHeavy,
    B_PhraseClick,
    B_DialogChoiceClickRegular,
    B_DialogChoiceClickPremium,
    B_DialogChoiceClickRegularTimer,
    M_CoinAddedToAccount,
    M_CalendarGetReward,
}
