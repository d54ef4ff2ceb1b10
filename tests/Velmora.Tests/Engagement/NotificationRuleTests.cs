/*
 * Checks two rules for notifications: the moment one falls due a given number of days later, and
 * the text chosen for the energy reminder.
 */
using Velmora.Engagement;

namespace Velmora.Tests.Engagement;

public class NotificationRuleTests
{
    /// <summary>
    /// At 03:00 the night still belongs to the day before, so tomorrow is the same date. Times from
    /// 22:00 until 09:00 move to the morning with their minutes kept: 23:30 becomes 10:30 on the
    /// next date, 00:15 becomes 09:15.
    /// </summary>
    [Theory]
    [InlineData("03:00", "17:20", "0.17:20")]
    [InlineData("05:00", "17:20", "1.17:20")]
    [InlineData("12:00", "21:59", "1.21:59")]
    [InlineData("12:00", "22:00", "2.09:00")]
    [InlineData("12:00", "23:30", "2.10:30")]
    [InlineData("12:00", "00:15", "1.09:15")]
    [InlineData("12:00", "08:40", "1.09:40")]
    [InlineData("12:00", "09:00", "1.09:00")]
    public void TomorrowBeginsAtDawnAndNobodyIsWokenAtNight(string now, string wanted, string due)
    {
        var today = new DateTime(2027, 1, 4);

        Assert.Equal(
            today + TimeSpan.Parse(due), NotificationTimes.DaysLater(today + TimeSpan.Parse(now), 1, TimeSpan.Parse(wanted)));
    }

    /// <summary>
    /// A chapter's own text is used only if the book also has a universal one; with Push2 alone the
    /// general text is taken. The old word is replaced in the chosen text.
    /// </summary>
    [Theory]
    [InlineData("UniversalPush=Any,Push2=Two", 2, "Tickets", "Title", "Two")]
    [InlineData("UniversalPush=Any,Push2=Two", 3, "Tickets", "Title", "Any")]
    [InlineData("UniversalPush=Any,Push2=Two", null, "Tickets", "Title", "Any")]
    [InlineData("Push2=Two", 2, "Tickets", "Title", "General")]
    [InlineData("UniversalPush=Tickets are back", 1, "Tickets", "", "Energy are back")]
    [InlineData("UniversalPush=Tickets are back", 1, "", "Title", "Tickets are back")]
    public void TheEnergyTextIsTheChaptersThenTheBooksThenTheGames(
        string texts, int? chapter, string oldWord, string title, string text)
    {
        var table = texts.Split(',').Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(
            (title, text), EnergyPushText.CurrentChapterPushBlock(table, chapter, ("Title", "General"), (oldWord, "Energy")));
    }
}
