/*
 * Gives a character's shown name and picture, the narrator's name being a localized text and not
 * the stored one.
 */
using Velmora.Foundation;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;

namespace Velmora.ChatStories;

static class HeroLooks
{
    public static string ShownName(this Hero hero) => hero.id == Hero.NarratorId ? Localiz.G("chat_narrator") : hero.name;

    /// <summary>Puts the character's picture into an avatar, unless another's is asked for before it arrives.</summary>
    public static void ShowHero(this Node avatar, Hero hero)
    {
        // The component stays on the avatar, so a later call overwrites the same record, and an
        // earlier load, which compares it with its own hero, finds a mismatch.
        var wanted = avatar.GetOrAdd<WantedHero>();
        wanted.Hero = hero;
        avatar.Show(null);
        StoryContainer.Instance.LoadHeroImage(hero.id, hero.imageName, picture =>
        {
            if (wanted.Hero == hero)
                avatar.Show(picture);
        });
    }

    sealed class WantedHero : Component
    {
        public Hero? Hero { get; set; }
    }
}
