/*
 * Turns a seeded Random into a phone with its options, picture picker and saved profile, ready to
 * launch. In does this for the Monkey; LaunchIntoEditor then overrides some of those choices,
 * launches the game and walks a fixed path into the story editor. Pick and OneIn are the draws
 * that the Monkey and its surroundings use as well, and Gallery keeps drawing from the same Random
 * while the game runs.
 */
using SkiaSharp;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Pictures;
using Velmora.Tests.ChatStories;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>Makes up a phone: its language, shape, edition and build, and who has played on it.</summary>
static class RandomPhone
{
    static readonly SystemLanguage[] Languages =
    [
        SystemLanguage.English, SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Russian, SystemLanguage.German,
        SystemLanguage.French, SystemLanguage.Spanish, SystemLanguage.Polish, SystemLanguage.Unknown,
    ];

    static readonly Screen[] Shapes = [new(540, 960), new(540, 1170), new(768, 1024), new(360, 640)];

    /// <summary>
    /// Repeats serve as weights: seven places in ten go to the regular edition.
    /// </summary>
    static readonly string[] Editions =
    [
        .. Enumerable.Repeat(DeviceInfo.RegularAppId, 7),
        Edition.ProAppId,
        $"{Edition.OneBookAppId}.Fenwick_1",
        $"{Edition.OneBookAppId}.Quessa_1",
    ];

    /// <summary>
    /// Each place is equally likely, so a repeated item comes up more often. An empty list throws,
    /// as Next(0) gives index 0.
    /// </summary>
    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;

    public static Phone In(World world, Random random)
    {
        var phone = world.NewPhone();
        phone.Options = phone.Options with
        {
            Language = random.Pick(Languages),
            Screen = random.Pick(Shapes),
            AppId = random.Pick(Editions),
            Testers = random.OneIn(4),
            Settings = phone.Options.Settings with { ToUseSoftCurrency = random.OneIn(4) },
        };
        phone.HasDayPasses = random.OneIn(2);
        phone.Configure = app => app.Register<IPicturePicker>(new Gallery(phone.Folder, random));
        // One phone in three is left without consent or a played profile.
        if (!random.OneIn(3))
        {
            phone.GiveConsent();
            phone.EditProfile(profile =>
            {
                var (wallet, stats) = (profile.Currencies, profile.Stats);
                (wallet.Diamonds, wallet.Ruby) = (random.Pick(0, 40, 5000), random.Pick(0, 500));
                wallet.Energy = random.Pick(60, 5000);
                // One draw from 0 to 4 sets all three counters, so they start out equal.
                stats.TotalChaptersCount = stats.ChaptersFromAskRate = stats.ChaptersFromAskSocial = random.Next(5);
            });
        }

        return phone;
    }

    /// <summary>Launches the game and begins a chat story: chance alone hardly ever gets through the forms on the way.</summary>
    public static Player LaunchIntoEditor(this Phone phone, Random random)
    {
        // Russian stays Russian and any other language becomes English, so German ends as English.
        // The options and the profile are set before Play starts the game.
        var inRussian = phone.Options.Language == SystemLanguage.Russian;
        phone.HasDayPasses = false;
        phone.Options = phone.Options with
        {
            AppId = DeviceInfo.RegularAppId,
            Language = inRussian ? SystemLanguage.Russian : SystemLanguage.English,
        };
        phone.EditProfile(profile => profile.CM_Data = new() { toturialPassed = random.OneIn(2) });

        var author = phone.Play();
        author.BecomeAuthor(inRussian ? "Алиса" : "Alice", "MyStoriesButton");
        author.BeginStory();
        author.Fill("NameInput", "The Lighthouse");
        author.Tap("CreateButton");
        author.WaitUntilLoaded("Constuctor");
        return author;
    }

    /// <summary>Picks a picture of any shape, a file that is no picture, or nothing.</summary>
    sealed class Gallery(string folder, Random random) : IPicturePicker
    {
        public void Pick(string title, Action<string?> picked, Action unavailable)
        {
            var path = Path.Combine(folder, "picked.png");
            // Nine shapes from 1 by 1 to 700 by 700, in one file that the next pick overwrites.
            using var bitmap = new SKBitmap(random.Pick(1, 40, 700), random.Pick(1, 40, 700));
            bitmap.Erase(SKColors.Teal);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, random.OneIn(8) ? [1, 2, 3] : png.ToArray());

            // Drawn apart from the file's contents, so null can come back although a picture was
            // written.
            var answer = random.OneIn(8) ? null : path;
            App.Current.Dispatcher.Post(() => picked(answer));
        }
    }
}
