/*
 * Checks the questions the game puts to a player and how it resumes a book at launch. Phone
 * options, catalogue and profile are set before Phone.Play; after that a test calls the
 * GameController inside a frame and lets the game run until windows have had time to open. Results
 * are read from the texts on the screen, the stored profile and the addresses requested.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Tests.Support;
using static Velmora.Foundation.GameController;

namespace Velmora.Tests.Foundation;

public sealed class PromptTests : PhoneTest
{
    static GameController Game => instance;

    /// <summary>
    /// With the setting at -1 the question comes after 5 chapters; a setting of 2 is used as it is.
    /// Android has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, -1, 5, "RateWindowAndroidText")]
    [InlineData(RuntimePlatform.IPhonePlayer, 2, 2, "RateWindowText")]
    public void TheRatingIsAskedForFromItsChapterUntilAnswered(RuntimePlatform platform, int setting, int chapter, string id)
    {
        Phone.Options = Phone.Options with { Platform = platform };
        Phone.EditCatalogue(catalogue => catalogue.AB_AskRateWindowChapterN = setting);
        var player = Phone.Play();

        Assert.False(IsAskedAfter(chapter - 1));
        Assert.True(IsAskedAfter(chapter));
        player.TapText(Localiz.G("RateWindowButtonLater"));
        // One chapter past the limit would be enough to ask, so this shows that choosing later
        // silences the question.
        Assert.False(IsAskedAfter(chapter + 1));

        bool IsAskedAfter(int chapters)
        {
            // The counter is set directly instead of reading chapters, and half a second is left
            // for the window to open.
            SLS.Data.Stats.ChaptersFromAskRate = chapters;
            player.InFrame(Game.AskAboutRateTrigger);
            player.Run(0.5f);
            return player.Shows(Localiz.G(id));
        }
    }

    [Fact]
    public void AllowingNotificationsOnIosIsRewardedOnceAndApartFromTheCommunity()
    {
        Phone.Options = Phone.Options with { Platform = RuntimePlatform.IPhonePlayer };
        // The community reward is already taken, so the call for it below must add nothing, while
        // the notification reward must still be paid.
        Phone.EditProfile(profile => profile.Stats.PlayerHasGotRewardForSocialNetworks = true);
        var player = Phone.Play();

        player.InFrame(() => Game.AskAboutPushTrigger(AskAboutPushTypeE.NewBooks, () => Assert.Fail("Only Android runs it.")));
        player.WaitForText("when new stories come out");
        player.Tap("ConfirmButton");
        player.Run(4.5f);
        // Nothing has been paid 4.5 seconds after the tap; the reward comes with the result
        // window.
        Assert.Equal(40, SLS.Instance.Diamonds);
        player.WaitForText(Localiz.G("SocialNetworkResult"));

        player.InFrame(Game.GiveRewardForiOSNotificationsEnabling);
        player.InFrame(Game.GiveRewardForSocialNetworks);
        // 40 + 10 = 50: the notification reward is paid once, although it is asked for again, and
        // the community adds nothing.
        Assert.True(Phone.StoredProfile is { Currencies.Diamonds: 50, Stats.PlayerConfirmedPush: true });
    }

    /// <summary>
    /// The explanation depends on both the answer and the link: a woman gets one when the link
    /// names no book, but none for Corvo_1, where a man does.
    /// </summary>
    [Theory]
    [InlineData("female", "app://open?x=1", "ChooseGenderExplanationForFemale")]
    [InlineData("male", "app://open?BookID=Corvo_1", "ChooseGenderExplanationForMale")]
    [InlineData("female", "app://open?BookID=Corvo_1", null)]
    public void AGenderAnswerIsStoredAndExplainedByTheLinkedBook(string answer, string link, string? explanation)
    {
        var player = Phone.Play();
        // The link has to arrive before the answer, because the answer is explained by the book it
        // names.
        Game.DeepLinkActivated(new Dictionary<string, string> { ["target_url"] = link });

        player.InFrame(() => Game.ChooseGenderHandler(answer));
        player.Run(0.5f);

        Assert.Equal(answer, Phone.StoredProfile.Stats.PlayerGender);
        // When no explanation is due there is no text to look for, so the missing close button
        // stands for the missing window.
        Assert.True(explanation is null ? !player.IsShown("CloseButtonBig") : player.Shows(Localiz.G(explanation)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheLastBookIsResumedOnlyInAChapterThatWasPaidFor(bool paid, bool resumed)
    {
        Phone.EditProfile(profile =>
        {
            profile.Stats.LastOpenedStoryID = "Quessa_1";
            profile.Books = [new("Quessa_1") { WasCurrentChapterPaid = paid }];
        });
        var player = Phone.Play();

        player.InFrame(Game.LoadLastBook);
        if (resumed)
            player.WaitUntil(() => Game.BookC.IsOpeningRightNow);
        else
            player.Run(5);

        // A request for the book's bundle is the proof that it was really opened.
        Assert.Equal(resumed, Phone.Http.Urls.Any(url => url.Contains("quessa_1_bin")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AOneBookEditionResumesAtItsEndWindowOrReadsWithoutStoring(bool finished)
    {
        // The edition takes its one book from the end of the app id.
        Phone.Options = Phone.Options with { AppId = Edition.OneBookAppId + ".Quessa_1" };
        Phone.EditProfile(profile =>
        {
            profile.Stats.LastOpenedStoryID = "Quessa_1";
            profile.Books = finished ? [new("Quessa_1") { Finished = true }] : [];
        });
        var player = Phone.Play();

        player.InFrame(Game.UpdateGameStateAfterCloudDataLoaded);
        // A finished book stops at its end window and opens only after the relaunch is chosen; an
        // unfinished one opens by itself.
        if (finished)
            player.Tap("RelaunchStoryButton");
        player.WaitForBook();

        Assert.Equal(!finished, GameController.SeparateVersion_WithoutTicketsMode);
        // Relaunching stores the book as unfinished with its chapter paid. Without a finished book
        // the reading runs in the mode without tickets, and no such entry is stored.
        Assert.Equal(finished, Phone.StoredProfile.Books is [{ Finished: false, WasCurrentChapterPaid: true }]);
    }
}
