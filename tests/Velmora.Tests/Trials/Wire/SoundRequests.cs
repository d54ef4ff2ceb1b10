namespace Velmora.Tests.Trials;

/// <summary>One sound request of every kind that the socket servers take.</summary>
static class SoundRequests
{
    /// <summary>A story of the sample library.</summary>
    public const int Released = 101;

    public static (string Name, object Fields)[] Social(string friendsCode) =>
    [
        ("send_connection_data", Member.Registration),
        ("send_referral_data", new { referral_code = friendsCode }),
        ("send_reward_receive", new { reward_ids = new[] { 1, 2 } }),
        ("send_balance", new { diamonds = 5, tickets = 0 }),
        ("add_vk", new { vk_id = "77", photo_url = "http://127.0.0.1/77.png" }),
        ("localization_review", new { book_id = "Book", chapter_number = 1, rating = 5, comment = "Fine", language = "English" }),
        .. Each(new { }, "send_check_referrals", "send_check_reward", "send_end_storie", "send_first_buy"),
    ];

    /// <param name="storyId">One of the sender's own, still being written.</param>
    public static (string Name, object Fields)[] Chat(int storyId, int commentId) =>
    [
        ("become_author", Member.AuthorNamed("Ada")),
        ("update_author_description", new { description = "I write.", socialRef = "" }),
        ("getStoryList", new { limit = 10, offset = 0, genreId = -1, text = "a", key = 1, language = "en" }),
        ("send_story_report", new { storyId = Released, report_msg = "Rude", have_screen = true, screen = Member.Jpeg }),
        ("create_story", Member.Story("Tale")),
        ("send_story", new { storyId, mainData = Member.Story("Tale"), poster = Member.Jpeg }),
        .. Enumerable.Repeat(("send_chapter", Draft(storyId)), 8),
        ("save_changes", Draft(storyId)),
        .. Each(new { authorId = 1 }, "get_author", "getMyStories", "getSubscriptions", "subscribe", "unsubscribe"),
        .. Each(new { storyId = Released }, "getTableData", "get_chapter_table_data", "story_toggle_like", "story_add_view"),
        .. Each(new { storyId = Released, commentId, text = "Nice" },
            "get_comments", "get_subcomments", "add_comment", "add_sub_comment", "comment_toggle_like"),
        .. Each(new { comment_id = commentId }, "delete_comment", "send_comment_report"),
        .. Each(new { storyId, chapterNumber = 1, language = "English" },
            "create_chapter", "delete_chapter", "check_chapter", "release_chapter", "push_back_chapter", "delete_story"),
    ];

    static IEnumerable<(string, object)> Each(object fields, params string[] names) => names.Select(name => (name, fields));

    public static object Draft(int storyId)
    {
        var replicas = Enumerable.Range(0, 7).Select(id => id == 6
            ? new { id, author = 1, type = "image", text = "", imageName = "image_0" }
            : new { id, author = id % 3, type = "text", text = new string('a', 200), imageName = "" }).ToList();
        var heroes = Enumerable.Range(0, 3).Select(id => new { id, name = $"Hero {id}", imageName = id == 2 ? "hero_2" : "" });
        return new
        {
            storyId,
            chapterNumber = 1,
            mainData = new { heroes },
            chapterData =
                new { writingDate = 1, heroesIds = new[] { 0, 1, 2 }, nextReplicaId = 7, nextImagesNumber = 1, replicas },
            changes = new[] { new { action = "changes", replica = replicas[0] } },
            heroImages = new[] { new { name = "hero_2", base64 = Member.Jpeg } },
            chapterImages = new[] { new { name = "image_0", base64 = Member.Jpeg } },
        };
    }
}
