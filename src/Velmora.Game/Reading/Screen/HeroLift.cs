namespace Velmora.Reading;

/// <summary>Raises the hero above a long list of entries. Made once the screen is adapted, to know her resting place.</summary>
sealed class HeroLift(ScreenTree tree, Screen screen, bool fullGrowth)
{
    /// <summary>Width over height. Anything taller has room for every list.</summary>
    const float TallestLifted = 0.48f;

    readonly Vector2 portraitBase = tree.MainCharacterRoot.AnchoredPosition;
    readonly Vector2 blockBase = tree.MainHeroBlockTF.AnchoredPosition;

    public void Set(float height)
    {
        if (1 / screen.Aspect < TallestLifted)
            return;

        var lift = new Vector2(0, height);
        tree.MainHeroBlockTF.AnchoredPosition = blockBase + lift;
        if (!fullGrowth)
            tree.MainCharacterRoot.AnchoredPosition = portraitBase + lift;
    }
}
