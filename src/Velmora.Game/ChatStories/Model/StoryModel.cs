namespace Velmora.ChatStories;

/// <summary>The records of the chat-stories servers. Field names are the keys of their files and messages.</summary>
public static class StoryModel
{
    /// <summary>Where a story or a chapter stands on its way to the readers.</summary>
    public static class Status
    {
        public const string Writing = "writing";
        public const string InModeration = "in_moderation";
        public const string Released = "released";
        public const string Rework = "rework";
    }

    /// <summary>A story as the server lists it.</summary>
    public sealed class TableData
    {
        public int id;
        public int author_id;
        public int rating;
        public string write_date = "";
        public int genre_id;
        public string name = "";
        public string status = "";
        public string language = "";
        public int version;

        /// <summary>The ids of the users who like the story.</summary>
        public List<int> likes = [];

        /// <summary>The ids of the users who have opened it.</summary>
        public List<int> viewers = [];

        /// <summary>For adults only.</summary>
        public bool x_rating;
    }

    /// <summary>A chapter as the server lists it. Chapters count from 1; row 0 stands for the story itself.</summary>
    public sealed class ChapterTableData
    {
        public int story_id;
        public int chapter_number;
        public string status = "";
    }

    /// <summary>A story's own file.</summary>
    public sealed class Data
    {
        public int id;
        public int version;
        public string name = "";
        public string description = "";
        public int authorId;
        public string authorName = "";
        public int genreId;
        public string status = "";
        public string writingDate = "";
        public string language = "";
        public List<Hero> heroes = [];

        public sealed class Hero
        {
            public const int NarratorId = 0;
            public const int MainId = 1;

            public int id;
            public string name = "";

            /// <summary>"hero_" and the id for a character with a picture of their own; else empty.</summary>
            public string imageName = "";
        }
    }

    /// <summary>A chapter's file.</summary>
    public sealed class ChapterData
    {
        public long writingDate;
        public List<int> heroesIds = [];
        public int nextReplicaId;
        public int nextImagesNumber;
        public List<Replica> replicas = [];

        /// <summary>One line of the chat.</summary>
        public sealed class Replica
        {
            public const string TextType = "text";
            public const string ImageType = "image";

            public int id;

            /// <summary>The id of the hero who speaks.</summary>
            public int author;

            public string type = "";
            public string text = "";
            public string imageName = "";
        }
    }

    /// <summary>One edit of a released chapter.</summary>
    public sealed class Changes(string action, ChapterData.Replica replica)
    {
        public const string New = "new";
        public const string Changed = "changes";
        public const string Deleted = "delete";

        public string action = action;
        public ChapterData.Replica replica = replica;
    }

    /// <summary>A comment on a story, or a reply to one.</summary>
    public sealed class Comment
    {
        public int id;
        public int story_id;

        /// <summary>-1 once the comment has been deleted.</summary>
        public int user_id;

        /// <summary>-1 unless this is a reply.</summary>
        public int parent_id;

        public string text = "";
        public List<int> likes = [];
        public string write_dt = "";

        /// <summary>The number of replies.</summary>
        public int sub_count;
    }

    public sealed class Genre
    {
        public int id;

        /// <summary>A localization id.</summary>
        public string name = "";

        public string image_name = "";
    }

    public sealed class BadWord
    {
        public int id;
        public string word = "";
    }

    public sealed class Author
    {
        public int user_id;
        public List<int> stories = [];
        public List<int> baned = [];
        public string name = "";
        public string description = "";

        /// <summary>A link to the author's social page.</summary>
        public string socialRef = "";
    }

    public sealed class ModerationFeedback
    {
        public List<Comments> comments = [];

        public sealed class Comments
        {
            /// <summary>The replica that the moderator remarked on.</summary>
            public int id;

            public string comment = "";
        }
    }
}
