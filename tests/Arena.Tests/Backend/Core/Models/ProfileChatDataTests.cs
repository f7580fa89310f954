/*
 * Checks that chat bans are kept per chat, end exactly at their end time and are replaced by a
 * newer ban. The time to compare with is passed in, so no clock is needed.
 */
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

public class ProfileChatDataTests
{
    private static readonly DateTime Until = new(2024, 5, 10, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void A_chat_ban_holds_until_its_end_and_no_longer_at_that_moment(int secondsFromEnd, bool banned)
    {
        var chat = new ProfileChatData();
        chat.AddBan("general", new ChatBanDetail { ChatID = "general", BannedUntil = Until });

        // The end is exclusive: one second before it the ban holds, at the exact moment it is
        // over.
        Assert.Equal(banned, chat.IsBanned("general", Until.AddSeconds(secondsFromEnd)));
        Assert.False(chat.IsBanned("clan_7", Until.AddSeconds(secondsFromEnd)));
    }

    [Fact]
    public void A_ban_read_from_the_backend_compares_with_a_local_server_time_as_the_same_moment()
    {
        var chat = new ProfileChatData();
        chat.AddBan("general", Quor.JsonPlugin.FromJson<ChatBanDetail>("""{"ChatID":"general","BannedUntil":"2024-05-10T12:00:00Z"}""")!);
        // DateTime operators compare ticks and ignore the kind, so without a conversion this local
        // value would be off by the machine's UTC offset. On a machine running in UTC both values
        // have the same ticks.
        var localEnd = Until.ToLocalTime();

        Assert.True(chat.IsBanned("general", localEnd.AddSeconds(-1)));
        Assert.False(chat.IsBanned("general", localEnd));
    }

    [Fact]
    public void A_new_ban_replaces_the_earlier_one_of_that_chat()
    {
        var chat = new ProfileChatData();
        chat.AddBan("general", new ChatBanDetail { BannedUntil = Until });
        // No ChatID is set here, so the ban is filed under the first argument.
        chat.AddBan("general", new ChatBanDetail { BannedUntil = Until.AddHours(-1), Reason = "spam" });

        Assert.Equal("spam", chat.GetBanDetail("general")!.Reason);
        // At 11:30 the first ban would still hold but the second ended at 11:00, so false proves
        // the replacement.
        Assert.False(chat.IsBanned("general", Until.AddMinutes(-30)));
        Assert.Null(new ProfileChatData().GetBanDetail("general"));
        Assert.False(new ProfileChatData().IsBanned("general", Until));
    }
}
