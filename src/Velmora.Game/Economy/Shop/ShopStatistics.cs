namespace Velmora.Economy;

/// <summary>The player's situation at the moment the shop opens, for analytics.</summary>
public sealed class OpenShopUserStats
{
    /// <summary>1 or 0.</summary>
    public int OpenedFromMenu;

    public string? LastOpenedStory;
    public int LastOpenedChapter;
    public string? LastPhraseTechID;
    public int TotalChaptersCount;
    public int TotalShopOpenings;
    public int DiamondsCount;
    public int KeysCount;
}

/// <summary>What the player did between opening the shop and closing it, for analytics.</summary>
public sealed class WhatUserDidInTheShop
{
    public bool PlayerIdle;
    public bool PlayerScrolled;
    public bool PlayerOpenedVipPanel;
    public bool PlayerWatchedVideoAd;

    /// <summary>The product id of the first item pressed.</summary>
    public string PlayerTriedToBuyItem = "";

    /// <summary>The product id of the first item bought.</summary>
    public string PlayerBuyedItem = "";

    /// <summary>In seconds.</summary>
    public float Duration;
}
