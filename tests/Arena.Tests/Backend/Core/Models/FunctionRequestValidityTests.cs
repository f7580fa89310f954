/*
 * Checks which requests pass their own validity rule for sending a chat message, creating a clan
 * and starting a durable task. Most rejected rows spoil one input of an otherwise valid request,
 * so a failure points to the rule that broke.
 */
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

/// <summary>The three parameter records that carry a validity rule.</summary>
public class FunctionRequestValidityTests
{
    /// <summary>
    /// The content kind decides which field is required: text needs a body, a sticker its sticker
    /// ID, an item its instance ID. A field belonging to another kind does not count, so a sticker
    /// message with only a body fails. A sender is required for a profile's message but not for a
    /// system one, and a kind without a rule passes on chat and sender alone.
    /// </summary>
    public static TheoryData<string, FunctionSendChatMessageRequest, bool> ChatMessages() => new()
    {
        { "a text message from a profile", Message(MessageContent.MESSAGE, body: "hi"), true },
        { "no chat", Message(MessageContent.MESSAGE, body: "hi", chat: ""), false },
        { "a profile's message without sender", Message(MessageContent.MESSAGE, body: "hi", sender: null), false },
        { "a system message without sender", Message(MessageContent.MESSAGE, body: "hi", sender: null, target: ChatTarget.SYSTEM), true },
        { "a text message without text", Message(MessageContent.MESSAGE), false },
        { "a sticker message with a body but no sticker", Message(MessageContent.STICKER, body: "hi"), false },
        { "a sticker message", Message(MessageContent.STICKER, sticker: "s1"), true },
        { "an item message with a sticker but no item", Message(MessageContent.ITEM, sticker: "s1"), false },
        { "an item message", Message(MessageContent.ITEM, item: "i1"), true },
        { "a content kind of no rule", Message((MessageContent)7), true },
    };

    [Theory]
    [MemberData(nameof(ChatMessages))]
    public void A_chat_message_needs_a_chat_a_sender_and_its_content(string why, FunctionSendChatMessageRequest request, bool valid)
        => Assert.True(request.IsValidInput() == valid, why);

    /// <summary>
    /// All three values are required, and null and empty are refused alike for the entity.
    /// </summary>
    [Theory]
    [InlineData("Wreckers", "p1", "e1", true)]
    [InlineData("Wreckers", "p1", "", false)]
    [InlineData("Wreckers", "p1", null, false)]
    [InlineData("Wreckers", "", "e1", false)]
    [InlineData("", "p1", "e1", false)]
    public void A_clan_needs_a_name_a_profile_and_an_entity(string? name, string? profile, string? entity, bool valid)
        => Assert.Equal(valid, new FunctionCreateClanRequest { DisplayName = name, ProfileID = profile, EntityID = entity }.IsValid());

    /// <summary>
    /// The delay must be greater than zero: 1 is the smallest accepted value, 0 and -1 fail, and
    /// long.MaxValue shows that there is no upper bound. The rows with a missing name or event use
    /// a valid delay of 60, so the delay cannot be what rejects them.
    /// </summary>
    [Theory]
    [InlineData("StartQuorEventHandle", "ev1", 1L, true)]
    [InlineData("StartQuorEventHandle", "ev1", long.MaxValue, true)]
    [InlineData("StartQuorEventHandle", "ev1", 0L, false)]
    [InlineData("StartQuorEventHandle", "ev1", -1L, false)]
    [InlineData("", "ev1", 60L, false)]
    [InlineData("StartQuorEventHandle", null, 60L, false)]
    public void A_durable_task_needs_a_function_an_event_and_a_delay(string? function, string? eventID, long delay, bool valid)
        => Assert.Equal(valid, new FunctionDurableTaskRequest { FunctionName = function, EventID = eventID, Delay = delay }.IsValid());

    /// <summary>
    /// The defaults satisfy the chat and sender rules but leave all content empty, so each row has
    /// to supply the content it wants to be found.
    /// </summary>
    private static FunctionSendChatMessageRequest Message(
        MessageContent content, string? body = null, string? sticker = null, string? item = null, string chat = "general",
        string? sender = "p1", ChatTarget target = ChatTarget.DEFAULT)
        => new()
        {
            ChatID = chat, SenderProfileID = sender, Target = target, ContentType = content, MessageBody = body, StickerID = sticker,
            ItemInstanceID = item,
        };
}
