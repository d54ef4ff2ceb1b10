/*
 * Tests a story's page: its counts, the like button, the age-rating check and the choice of a
 * chapter. The count test calls StoryPage directly, and the others reach the page through the
 * library on a ChatStage. Tests that need an earlier reading use Reading, which stores the record,
 * adds the story and opens its page. They then compare what the page or the reader shows with the
 * record that Stored returns.
 */
using Velmora.ChatStories;
using Velmora.Platform.Sockets;

namespace Velmora.Tests.ChatStories;

public sealed class StoryPageTests
{
    /// <summary>
    /// 1000 itself is still written out. Above it only whole thousands remain, so 12,345 loses its
    /// 345 and becomes 12k+.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1k+")]
    [InlineData(12_345, "12k+")]
    public void CountsAboveAThousandAreShortened(int count, string expected)
    {
        var label = new Label();
        StoryPage.SetText(label, count);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void ALikeIsShownOnlyWhenItHasBeenSent()
    {
        using var stage = new ChatStage();
        // The player's own like is among the two, so the first tap takes it back and leaves 1.
        stage.AddStory(1).likes = [ChatStage.PlayerId, 20];
        stage.Player.OpenChatLibrary();
        stage.Player.OpenStoryPage(1);

        stage.Player.Tap("LikeButton");
        stage.Server.Say(ISocketClient.Close);
        stage.Player.Tap("LikeButton");

        stage.Player.WaitForText("cannot be reached");
        // The second tap finds the socket closed. The count has to stay at 1, and only the first
        // tap may have been sent.
        Assert.Equal("1", stage.Player.TextOf("LikeButton"));
        Assert.Equal(1, stage.Server.SentAs("story_toggle_like").Single().Int("storyId"));
    }

    [Fact]
    public void AStoryCannotBeReadBeforeItsRatingIsKnown()
    {
        using var stage = new ChatStage();
        var story = stage.AddStory(1);
        story.x_rating = true;
        stage.Player.OpenChatLibrary();
        // Without this reply the page shows its chapter but does not yet know the rating.
        stage.Server.Ignore("getTableData");
        stage.Player.Tap("Story 1");
        stage.Player.WaitForText("Chapter 1 of 1");

        // This tap comes too early and must do nothing. Only the one after the reply leads to the
        // rating question, which is then declined.
        stage.Player.Tap("StoryPage/ReadButton");
        stage.Server.Say("receive_table_data", new { data = story });
        stage.Player.Step();
        stage.Player.Tap("StoryPage/ReadButton");
        stage.Player.Tap("XRaitBackButton");

        Assert.False(stage.Player.IsShown("StoryChat"));
        // Declining must not leave a reading record behind either.
        Assert.Null(stage.Stored(1));
    }

    [Fact]
    public void OnlyAnotherUnlockedChapterCanBePickedAndItOpensAtItsStart()
    {
        using var stage = Reading(new(1) { unlockedCount = 3, currentChapter = 2, bookmark = 1 }, chapters: 5);
        var player = stage.Player;
        player.Tap("ChaptersButton");
        // Chapter 4 is locked and chapter 2 is the current one, so neither tap may close the list
        // or touch the bookmark.
        player.Tap("Chapter 4");
        player.Tap("Chapter 2");
        Assert.True(player.Shows("5 chapters"));
        Assert.Equal(["Chapter 4", "Chapter 5"], player.FindAll("ChapterList/Lock").Select(mark => mark.Parent!.Name));
        Assert.Equal(1, stage.Stored(1)!.bookmark);

        player.Tap("Chapter 3");
        Assert.Equal("Chapter 3 of 5", player.TextOf("ChapterText"));
        player.StartReading();
        player.WaitForText("Line 3.0");
        // The stored bookmark of 1 belonged to chapter 2; carried over, it would show two bubbles
        // here.
        Assert.Equal(1, player.Bubbles());
    }

    [Theory]
    [InlineData(null, "Line 1.0")]
    [InlineData("Chapter 2", "Line 2.0")]
    public void AFinishedStoryIsReadAgainFromItsStartUnlessAChapterIsPicked(string? picked, string firstLine)
    {
        // The last ended chapter equals the number of chapters, which makes the story finished.
        using var stage = Reading(
            new(1) { unlockedCount = 3, currentChapter = 3, bookmark = 1, lastEndedChapter = 3 }, chapters: 3);
        Assert.Equal("Read again", stage.Player.TextOf("StoryPage/ReadButton"));
        Assert.True(stage.Player.IsShown("ReadingShelf/FinishedFlag"));
        if (picked is not null)
        {
            stage.Player.Tap("ChaptersButton");
            stage.Player.Tap(picked);
        }

        stage.Player.StartReading();
        stage.Player.WaitForText(firstLine);
        // Reading again resets only the place in the chapter; unlocked chapters and the finished
        // mark stay.
        Assert.True(stage.Stored(1) is { bookmark: 0, unlockedCount: 3, lastEndedChapter: 3 });
    }

    [Fact]
    public void AChapterThatCannotBeFetchedLeavesThePageUsable()
    {
        using var stage = Reading(new(1), chapters: 1);
        // Set once the page is open, so only the chapter's own file fails.
        stage.Http.Fail("chapter.json");
        stage.Player.Tap("StoryPage/ReadButton");
        stage.Player.WaitUntil(() => stage.Player.Shows("cannot be reached"), seconds: 2);

        stage.Player.Tap("StoryPage/BackButton");
        Assert.False(stage.Player.IsShown("StoryPage") || stage.Player.IsShown("StoryChat"));
    }

    /// <summary>
    /// The record has to be in the profile while the stage is being built, and the story on the
    /// server before the library opens. The caller owns the returned stage and disposes it.
    /// </summary>
    static ChatStage Reading(ReadingStory record, int chapters)
    {
        var stage = new ChatStage(phone => phone.EditProfile(profile => profile.CM_Data.readingStories.Add(record)));
        stage.AddStory(record.storyId, chapters);
        stage.Player.OpenChatLibrary();
        stage.Player.OpenStoryPage(record.storyId);
        return stage;
    }
}
