/*
 * Has many members write to the servers at once, then checks that each got its own replies and
 * that what they wrote is there, before and after a restart. Members stand in a ring: each is the
 * guest of the next and the host of the one before, so the position in the crowd array tells what
 * to expect. WriteAsync makes the data; CheckOwnAsync and CheckSharedAsync read it back through
 * requests, and the latter also looks into the database.
 */
using System.Diagnostics;
using Velmora.Platform.Sockets;
using Velmora.Server.Social;
using Velmora.Tests.Server;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public sealed class CrowdTrial(ITestOutputHelper output) : RunningServers
{
    /// <summary>Everybody writes on it at once.</summary>
    const int SharedStory = SoundRequests.Released;

    readonly int size = TrialSize.Of(small: 20, full: 200);
    readonly int rounds = TrialSize.Of(small: 2, full: 10);

    [Fact]
    public async Task EveryReplyReachesItsSenderAndNoWriteIsLost()
    {
        var watch = Stopwatch.StartNew();
        // WhenAll keeps the order of its tasks, so crowd[n] is the member named Author n, as
        // CheckOwnAsync expects.
        var crowd = await Task.WhenAll(
            Enumerable.Range(0, size).Select(n => Task.Run(() => Member.JoinAsync(Port, $"Author {n}"))));
        Assert.Equal((size, size), (crowd.DistinctBy(each => each.Id).Count(), crowd.DistinctBy(each => each.Code).Count()));

        var stories = new int[size];
        // With 20 members, 19 is the guest of 0, so everyone has just one guest. Each task writes
        // only its own place in the array and needs no lock.
        await EverybodyAsync(crowd, async (member, n) => stories[n] = await WriteAsync(member, host: crowd[(n + 1) % size]));
        output.WriteLine($"{size} players on {2 * size} connections wrote {rounds} rounds in {watch.Elapsed.TotalSeconds:0.0} s");

        // The same checks run on both sides of the restart, so they must leave the data as they
        // found it.
        await CheckAllAsync();
        await RestartAsync();
        await EverybodyAsync(crowd, (member, _) => member.ConnectAsync(Port));
        await CheckAllAsync();
        Array.ForEach(crowd, member => member.Dispose());

        async Task CheckAllAsync()
        {
            await EverybodyAsync(crowd, (member, n) => CheckOwnAsync(member, n, stories[n], guest: crowd[(n + size - 1) % size]));
            await CheckSharedAsync(crowd);
        }
    }

    static Task EverybodyAsync(Member[] crowd, Func<Member, int, Task> act) =>
        Task.WhenAll(crowd.Select((member, n) => Task.Run(() => act(member, n))));

    /// <returns>The id of the member's own story.</returns>
    async Task<int> WriteAsync(Member member, Member host)
    {
        // Not awaited until the end, so the member's chat and social connections are busy at the
        // same time.
        var writing = WriteStoriesAsync(member, host);
        var inviter = await member.AskAsync(
            member.Social, "send_referral_data", new { referral_code = host.Code }, "referral_regester_success");
        Assert.Equal($"{host.Id}", inviter.Text("first_name"));
        await member.TellAsync(member.Social, "send_end_storie", new { });
        for (var round = 1; round <= rounds; round++)
        {
            // Balances grow by round, so member 7 ends a two-round run with 14; an older value
            // left in place is caught by the last query.
            await member.TellAsync(member.Social, "send_balance", new { diamonds = member.Id * round, tickets = 0 });
            await member.TellAsync(member.Social, "localization_review",
                new { book_id = "Book", chapter_number = round, rating = 5, comment = "", language = "English" });
        }

        return await writing;
    }

    async Task<int> WriteStoriesAsync(Member member, Member host)
    {
        var chat = member.Chat;
        var created = await member.AskAsync(chat, "create_story", Member.Story($"Tale {member.Id}"), "create_story_soccess");
        var storyId = created.Int("storyId");
        await member.TellAsync(chat, "subscribe", new { authorId = host.Id });
        await member.TellAsync(chat, "story_toggle_like", new { storyId = SharedStory });
        for (var round = 1; round <= rounds; round++)
        {
            // Names the sender and the round, so a reply meant for another member fails the
            // comparison.
            var text = $"{member.Id}.{round}";
            var added = await member.AskAsync(chat, "add_comment", new { storyId = SharedStory, text }, "on_comment_added");
            Assert.Equal((member.Id, text), (added.Object("comment").Int("user_id"), added.Object("comment").Text("text")));
            var chapter = await member.AskAsync(chat, "create_chapter", new { storyId }, "create_chapter_soccess");
            // The story already counts a first chapter, so round 1 creates number 2.
            Assert.Equal(round + 1, chapter.Int("number"));
        }

        return storyId;
    }

    async Task CheckOwnAsync(Member member, int n, int storyId, Member guest)
    {
        var rewards = await member.AskAsync(member.Social, "send_check_reward", new { }, "delayed_rewards");
        // The guest is expected twice, before the restart and again after it, so asking must not
        // use the rewards up.
        Assert.Equal([guest.Id, guest.Id], rewards.Objects("res").Select(reward => reward.Int("guest_id")));

        var own = new { authorId = member.Id, storyId };
        var author = (await member.AskAsync(member.Chat, "get_author", own, "receive_author")).Object("author");
        Assert.Equal(($"Author {n}", $"[{storyId}]"), (author.Text("name"), author["stories"]!.ToJsonString()));
        var follows = await member.AskAsync(member.Chat, "getSubscriptions", own, "receive_subscriptions");
        Assert.Equal(guest.Id, Assert.Single(follows.Objects("subscribers")).Int("user_id"));
        var chapters = await member.AskAsync(member.Chat, "get_chapter_table_data", own, "receive_chapter_table");
        // Two rounds give the numbers 0 to 3: 2 and 3 were added by create_chapter, 0 and 1 were
        // not.
        Assert.Equal(Enumerable.Range(0, rounds + 2), chapters.Objects("list").Select(row => row.Int("chapter_number")));
    }

    async Task CheckSharedAsync(Member[] crowd)
    {
        var (asker, shared) = (crowd[0], new { storyId = SharedStory });
        var row = (await asker.AskAsync(asker.Chat, "getTableData", shared, "receive_table_data")).Object("data");
        // Likes from others are allowed; only a missing one fails.
        Assert.Empty(crowd.Select(member => member.Id).Except(row["likes"]!.AsArray().GetValues<int>()));
        var comments = (await asker.AskAsync(asker.Chat, "get_comments", shared, "story_comments")).Objects("comments");
        var written = crowd.SelectMany(member => Enumerable.Range(1, rounds).Select(round => $"{member.Id}.{round}"));
        var ours = comments.Where(comment => crowd.Any(member => member.Id == comment.Int("user_id")));
        // Sorted because the members' comments interleave freely; a lost or doubled comment still
        // breaks the match.
        Assert.Equal(written.Order(), ours.Select(comment => comment.Text("text")).Order());

        // No request reads these back.
        using var database = SocialDatabase.Open(Velmora.Server.ServerOptions.DataDirectoryIn(Data.FullName));
        Assert.Equal(size * rounds, database.QueryInt($"SELECT COUNT(*) FROM translation_reviews"));
        Assert.Equal(size, database.QueryInt($"SELECT COUNT(*) FROM players WHERE diamonds = id * {rounds}"));
    }
}
