namespace Velmora.ChatStories;

/// <summary>What the chat-stories module keeps in the profile.</summary>
public sealed class Data
{
    public bool isAuthor;
    public bool toturialPassed;
    public InitData? initData;
    public List<ReadingStory> readingStories = [];

    public ReadingStory? GetRsById(int id) => readingStories.Find(story => story.storyId == id);
}

public sealed class InitData
{
    public bool commentsEnabled;
}

/// <summary>How far the player has read one story. Chapters count from 1.</summary>
public sealed class ReadingStory(int storyId)
{
    public int storyId = storyId;
    public bool showInReading = true;
    public int unlockedCount = 1;
    public int currentChapter = 1;

    /// <summary>Index of the last replica shown in the current chapter.</summary>
    public int bookmark;

    /// <summary>Local seconds since the year 1 at which a chapter's end was first reached; 0 while unset.</summary>
    public long endTime;

    public int lastEndedChapter;
    public bool ended;
    public bool xRatingConfirm;
}
