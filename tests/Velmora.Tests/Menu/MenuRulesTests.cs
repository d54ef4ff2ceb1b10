/*
 * Checks the menu's decision rules as plain functions, with no game running: the action a book
 * offers, locks and unlock dates, the chat story rollout, screen shape and cover choices. The book
 * cases derive from two base records, Unread and Waiting, by changing a few properties with a with
 * expression. The rows sit on both sides of each limit, so a changed threshold shows up as a
 * failing row.
 */
using Velmora.Menu;
using Velmora.Platform.Device;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Tests.Menu;

public class MenuRulesTests
{
    /// <summary>
    /// Chapter stays 0, so nothing has been read. Four of five released chapters are available, and
    /// the next update falls on 8 January.
    /// </summary>
    static readonly BookStanding Unread = new() { Available = 4, Released = 5, NextUpdate = new DateTime(2027, 1, 8) };
    /// <summary>
    /// A reader at the last available chapter of a weekly book whose next update is still to come.
    /// </summary>
    static readonly BookStanding Waiting = Unread with { Chapter = 4, UpdatesWeekly = true, UpdateIsAhead = true };

    /// <summary>
    /// The cases fix which condition wins. Waiting for an update beats a started chapter, and a
    /// finished book restarts even if a chapter is started. A started chapter continues despite a
    /// price. A price applies at chapter 0, and again after the last chapter of a book that is not
    /// weekly; at chapter 1 the start is free.
    /// </summary>
    [Fact]
    public void ABookOffersTheOneActionThatSuitsItsState()
    {
        (BookStanding Book, StartAction Expected)[] cases =
        [
            (Waiting with { ChapterStarted = true }, StartAction.TimerButton),
            (Waiting with { UpdateIsAhead = false, HasPrice = true }, StartAction.RestartBookButton),
            (Waiting with { Chapter = 3, Finished = true }, StartAction.StartChapterButton),
            (Unread with { Chapter = 4, HasPrice = true }, StartAction.StartFirstChapterForDiamonds),
            (Unread with { Chapter = 4, UpdateIsAhead = true }, StartAction.RestartBookButton),
            (Unread with { Finished = true, ChapterStarted = true }, StartAction.RestartBookButton),
            (Unread with { ChapterStarted = true, HasPrice = true }, StartAction.ContinueButton),
            (Unread with { Chapter = 1, HasPrice = true }, StartAction.StartChapterButtonFree),
            (Unread with { HasPrice = true }, StartAction.StartFirstChapterForDiamonds),
            (Unread with { Chapter = 1, HasFreeDayPass = true }, StartAction.StartChapterButtonFree),
            (Unread with { HasFreeDayPass = true }, StartAction.StartFirstChapter),
        ];

        Assert.Equal(cases.Select(each => each.Expected), cases.Select(each => BookStartRules.ActionFor(each.Book)));
    }

    /// <summary>
    /// For a VIP the lock goes at chapter 12 and is still there at 11. At chapter 3 of 4 available,
    /// the reader is not waiting, so no lock appears.
    /// </summary>
    [Theory]
    [InlineData(false, 12, true)]
    [InlineData(true, 11, true)]
    [InlineData(true, 12, false)]
    [InlineData(false, 3, false)]
    public void AWaitingReaderSeesALockUnlessAVipIsFarIntoTheBook(bool vip, int chapter, bool locked) =>
        Assert.Equal(locked, (Waiting with { Vip = vip, Chapter = chapter }).ShowsLock);

    /// <summary>
    /// Chapter 4 is the last one available and unlocks on the 8th. Chapter 5 lies beyond it, so
    /// seven days are added: the 15th.
    /// </summary>
    [Theory]
    [InlineData(4, 8)]
    [InlineData(5, 15)]
    public void AFormerVipWhoReadAheadWaitsAWeekLonger(int chapter, int unlockDay) =>
        Assert.Equal(unlockDay, (Waiting with { Chapter = chapter }).UnlockDate.Day);

    /// <summary>
    /// User 123 has the last digit 3 and is shut out when 3 is not listed. An empty list shuts
    /// nobody out, and neither is id 0, although its digit is missing from the list.
    /// </summary>
    [Theory]
    [InlineData(123, new[] { 1, 2 }, true)]
    [InlineData(123, new[] { 3 }, false)]
    [InlineData(123, new int[0], false)]
    [InlineData(0, new[] { 1 }, false)]
    public void ChatStoriesAreRolledOutByTheLastDigitOfTheId(int userId, int[] digits, bool shutOut) =>
        Assert.Equal(shutOut, LibraryRules.IsOutsideRollout(userId, digits));

    /// <summary>
    /// At a width of 1080 the ratios are about 1.78, 2 and 2.17. A ratio of 2 is tall on Android
    /// but not on an iPhone.
    /// </summary>
    [Theory]
    [InlineData(1920, RuntimePlatform.Android, false)]
    [InlineData(2160, RuntimePlatform.Android, true)]
    [InlineData(2160, RuntimePlatform.IPhonePlayer, false)]
    [InlineData(2340, RuntimePlatform.IPhonePlayer, true)]
    public void AScreenIsTallBeyondItsPlatformsLimit(int height, RuntimePlatform platform, bool tall) =>
        Assert.Equal(tall, ScreenShape.IsTall(new Screen(1080, height).Aspect, platform));

    /// <summary>
    /// Sizes come out in units of half a pixel count, so 1080 by 1920 is 540 by 960. A square
    /// picture takes the full height and an equal width; one of 100 by 150 takes the width of 540
    /// and is 810 high.
    /// </summary>
    [Theory]
    [InlineData(100, 2400, 1200, 1200)]
    [InlineData(100, 1920, 960, 960)]
    [InlineData(150, 1920, 540, 810)]
    public void TheLoadingCoverFitsTheWidthOnlyWhenItIsTallEnough(int pictureHeight, int screenHeight, int width, int height) =>
        Assert.Equal(new Vector2(width, height), BookLoadingScreen.ReSizeCover(new(100, pictureHeight), new(1080, screenHeight)));

    /// <summary>
    /// The Saltmarsh_1 rows differ only in language: in Russian the book keeps its own cover, in
    /// English it shows another.
    /// </summary>
    [Theory]
    [InlineData("Dunmore_1", Language.Polish, "Kestrel_1")]
    [InlineData("Saltmarsh_1", Language.English, "Other")]
    [InlineData("Saltmarsh_1", Language.Russian, "Saltmarsh_1")]
    public void TwoOneBookEditionsAdvertiseAnotherCover(string book, Language language, string cover) =>
        Assert.Equal(cover, EndOfBookWindow.CoverOf(book, language));
}
