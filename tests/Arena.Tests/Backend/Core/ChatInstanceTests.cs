/*
 * Tests how a ChatInstance loads its history, polls for new messages and sends into private and
 * group chats. FakeChat keeps each history or poll request in Pending until the test answers or
 * fails it, and Step moves time on in small frames, so a test decides exactly when requests and
 * answers meet. The instance asks for 100 messages as history and 10 per poll, and the tests tell
 * requests apart by that count. Events are collected as short strings in _events, where both order
 * and repetition show. The sending test uses a recording module instead of FakeChat.
 */
using System.Reflection;
using Engine;
using Quor;
using Quor.Context;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public sealed class ChatInstanceTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithEmptyResources();
    private readonly FakeChat _chat;
    private readonly ChatInstance _instance;
    private readonly List<string> _events = [];

    public ChatInstanceTests()
    {
        // The runner is a component in the test runtime, so the polling of the instance advances
        // as frames are stepped.
        _chat = FakeChat.Create(new GameObject("runner").AddComponent<CoroutineRunner>());
        _instance = new ChatInstance(new ChatInstanceRequest { ChatID = "room", Access = ChatAccess.GROUP, LoadMessagesCount = 100 },
            _chat.AsChat, Economy.FakeProfile.Create("P1").AsProfile);
        _instance.OnNewMessage += m => _events.Add("new " + m.MessageID);
        _instance.OnGetHistory += h => _events.Add("history " + h.Count);
    }

    [Fact]
    public void A_poll_reports_only_unseen_messages_in_their_order_and_a_poll_of_known_ones_reports_nothing()
    {
        _instance.Load();
        _chat.Answer(100, Messages("a"));
        // No poll may be out after 0.45 s, and the next 0.1 s must bring one: the pause between
        // polls is about half a second.
        Step(0.45f);
        Assert.Empty(_chat.Pending);
        Step(0.1f);
        _chat.Answer(10, Messages("a", "b", "c"));
        Step(0.6f);
        // "a" has dropped out of the poll, but "b" and "c" are known, so nothing is reported. The
        // cache keeps all three messages, while CompareList holds just those of the last poll.
        _chat.Answer(10, Messages("b", "c"));
        Step(0.6f);

        Assert.Equal(["history 1", "new b", "new c"], _events);
        Assert.Equal(["a", "b", "c"], _instance.CacheMessages!.Select(m => m.MessageID));
        Assert.Equal(["b", "c"], _instance.CompareList!.Select(m => m.MessageID));
    }

    [Fact]
    public void When_every_polled_message_is_new_the_instance_reads_back_as_far_as_its_history_so_none_is_lost()
    {
        _instance.Load();
        _chat.Answer(100, Messages("a"));
        Step(0.55f);
        var burst = Enumerable.Range(1, 14).Select(i => "m" + i).ToArray();
        // These are m5 to m14: ten messages, none of them known. The poll therefore cannot tell
        // whether older ones were missed, and here m1 to m4 were.
        _chat.Answer(10, Messages(burst[4..]));
        // Two frames are far less than the pause, so the larger request must follow at once and
        // not with the next poll.
        Step(0.02f);
        // The long read contains the known "a" and all 14 new messages. "a" must not be reported
        // again, and m1 to m14 must each come once, oldest first.
        _chat.Answer(100, Messages(["a", .. burst]));
        Step(0.02f);

        Assert.Equal(["history 1", .. burst.Select(id => "new " + id)], _events);
    }

    [Fact]
    public void A_failed_history_means_no_polls_and_a_history_answered_after_dispose_is_dropped()
    {
        _instance.Load();
        _chat.Fail(100);
        // Three seconds would be enough for several polls if the failed history had started them.
        Step(3);
        Assert.Empty(_chat.Pending);

        // Disposes, loads again and disposes while that history is still waiting. Its late answer
        // must neither fill the cache, nor raise an event, nor start polling.
        _instance.Dispose();
        _instance.Load();
        _instance.Dispose();
        _chat.Answer(100, Messages("late"));
        Step(3);

        Assert.Null(_instance.CacheMessages);
        Assert.Empty(_events);
        Assert.Empty(_chat.Pending);
    }

    [Fact]
    public void After_dispose_no_poll_is_sent_and_a_new_load_fetches_the_history_again()
    {
        _instance.Load();
        _chat.Answer(100, Messages("a"));
        _instance.Dispose();
        Step(3);
        Assert.Empty(_chat.Pending);

        // The new load reports its whole history, "a" included, although "a" was reported before
        // the dispose. Polling then starts again, as the waiting request for 10 shows.
        _instance.Load();
        _chat.Answer(100, Messages("a", "b"));
        Step(0.55f);

        Assert.Equal(["history 1", "history 2"], _events);
        Assert.Equal([10], _chat.Pending.Select(p => p.Count));
    }

    [Fact]
    public void A_new_interval_applies_from_the_next_pause()
    {
        _instance.Load();
        _chat.Answer(100, Messages());
        // The first pause has already begun, so the poll still comes within 0.55 s. The pause
        // after it lasts the new second: nothing after 0.9 s, one request after 1.05 s. The empty
        // answers show that polling goes on in a chat without messages.
        _instance.SetUpdateIntervalMiliseconds(1000);
        Step(0.55f);
        _chat.Answer(10, Messages());
        Step(0.9f);
        Assert.Empty(_chat.Pending);
        Step(0.15f);
        Assert.Single(_chat.Pending);
    }

    /// <summary>
    /// Three kinds of message, each with the members in both orders, give six cases.
    /// </summary>
    public static TheoryData<string, string[], string> Sends()
    {
        var cases = new TheoryData<string, string[], string>();
        foreach (var send in new[] { "Text", "Sticker", "Item" })
        {
            cases.Add(send, ["P2", "P1"], "P2");
            // The player's own id may come first; the message still goes to the other one.
            cases.Add(send, ["P1", "P2"], "P2");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Sends))]
    public void A_private_chat_sends_to_the_other_player_of_the_dialog_and_a_group_chat_into_its_room(string send, string[] members, string to)
    {
        var chat = Arena.Tests.Backend.UI.RecordingModule<IQuorChat>.Create();
        var me = Economy.FakeProfile.Create("P1").AsProfile;
        var dialog = new ChatInstance(new ChatInstanceRequest { ChatID = "dm", Access = ChatAccess.PRIVATE, PrivateChatMembers = members }, chat.Module, me);
        var room = new ChatInstance(new ChatInstanceRequest { ChatID = "room", Access = ChatAccess.GROUP }, chat.Module, me);
        // One delegate serves all calls, so Assert.Same can show that the instance hands the
        // caller's callback on without wrapping it.
        Action<QuorSendChatMessageResult> done = _ => { };

        // The dialog sends first and the room second, which fixes the order of the recorded calls.
        foreach (var instance in new[] { dialog, room })
        {
            switch (send)
            {
                case "Text": instance.SendMessage(new QuorSendTextMessageRequest(), done); break;
                case "Sticker": instance.SendSticker(new QuorSendStickerMessageRequest(), done); break;
                default: instance.SendItem(new QuorSendItemMessageRequest(), done); break;
            }
        }

        // The method name is put together from the kind, as in SendTextMessageToPrivateChat. The
        // first argument is the receiver: the other player for the dialog, the chat id for the
        // room.
        Assert.Equal([($"Send{send}MessageToPrivateChat", to), ($"Send{send}MessageToGroupChat", "room")],
            chat.Calls.Select(c => (c.Name, (string)c.Args[0]!)));
        Assert.All(chat.Calls, c => Assert.Same(done, c.Args[2]));
    }

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Makes frames of 0.01 s, so 0.55 becomes 55 frames. Rounding comes before the cast because
    /// the cast cuts off decimals, and a product just below 55 would lose a frame.
    /// </summary>
    private void Step(float seconds) => _runtime.Runtime.StepFrames((int)Math.Round(seconds * 100), 0.01f);

    private static List<ChatMessage> Messages(params string[] ids) => [.. ids.Select(id => new ChatMessage { MessageID = id, ChatID = "room" })];

#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time, so it must stay unsealed
    /// <summary>The chat module as far as an instance uses it: history and poll requests that the test answers.</summary>
    internal class FakeChat : DispatchProxy
#pragma warning restore CA1852
    {
        private ICoroutineRunner? _runner;

        public List<(int Count, Action<QuorGetMessagesFromChatResult> Answer)> Pending { get; } = [];

        /// <summary>
        /// The class itself does not implement IQuorChat; the proxy type generated at run time
        /// does. The detour over object lets the cast compile.
        /// </summary>
        public IQuorChat AsChat => (IQuorChat)(object)this;

        /// <summary>
        /// The proxy is built through a constructor without parameters, so the runner has to be set
        /// afterwards.
        /// </summary>
        public static FakeChat Create(ICoroutineRunner runner)
        {
            var chat = (FakeChat)(object)Create<IQuorChat, FakeChat>();
            chat._runner = runner;
            return chat;
        }

        public void Answer(int count, List<ChatMessage> messages) =>
            Take(count)(new QuorGetMessagesFromChatResult { IsSuccess = true, ChatID = "room", Messages = messages });

        /// <summary>
        /// IsSuccess keeps its default of false, which makes this a failed answer.
        /// </summary>
        public void Fail(int count) => Take(count)(new QuorGetMessagesFromChatResult { Error = new QuorError { Message = "down" } });

        /// <summary>
        /// Takes the oldest waiting request with this count and fails the test if there is none.
        /// The entry is removed before the caller runs the callback, so a request can be answered
        /// once, and a new request made inside the callback does not disturb the list.
        /// </summary>
        private Action<QuorGetMessagesFromChatResult> Take(int count)
        {
            var index = Pending.FindIndex(p => p.Count == count);
            Assert.True(index >= 0, $"no request for {count} messages is waiting");
            var answer = Pending[index].Answer;
            Pending.RemoveAt(index);
            return answer;
        }

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            // Property getters arrive under their generated name, hence "get_CoroutineRunner". Any
            // other member throws, so a new dependency of the instance on the chat module shows up
            // at once.
            switch (method?.Name)
            {
                case "get_CoroutineRunner":
                    return _runner;
                case nameof(IQuorChat.GetMessagesFromChat):
                    Assert.Equal("room", args![0]);
                    // Stores the callback without running it; the answer comes when the test calls
                    // Answer or Fail.
                    Pending.Add(((int)args[1]!, (Action<QuorGetMessagesFromChatResult>)args[2]!));
                    return null;
                default:
                    throw new NotSupportedException($"The chat instance tests do not use IQuorChat.{method?.Name}.");
            }
        }
    }
}
