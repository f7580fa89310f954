using System.Reflection;
using Arena.Tests.Backend.UI.Clan;
using Engine;
using Quor;
using Quor.Context;
using Quor.Models;

namespace Arena.Tests.Backend.UI;

/// <summary>
/// The chat module as the chat windows use it: every call recorded for the test to answer, and each request for a
/// chat answered with a new real chat instance over this fake, so views bind, poll and dispose real instances.
/// </summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
internal class ChatModuleFake : ModuleFake<IQuorChat>
#pragma warning restore CA1852
{
    public readonly List<ChatInstance> Instances = [];
    private IProfile profile = null!;
    private ICoroutineRunner runner = null!;

    public static (IQuorChat Module, ChatModuleFake Fake) Create(string profileID = "me")
    {
        var module = DispatchProxy.Create<IQuorChat, ChatModuleFake>();
        var fake = (ChatModuleFake)(object)module;
        fake.profile = FixedProfile.Create(profileID);
        fake.runner = new GameObject("ChatRunner").AddComponent<CoroutineRunner>();
        fake.Returns[nameof(IQuorChat.GetChatTitles)] = new List<ChatTitle> { ChatTitle.GLOBAL, ChatTitle.SERVER, ChatTitle.REGIONAL };
        return (module, fake);
    }

    /// <summary>The chat ids asked for history or polls, in order.</summary>
    public IEnumerable<string?> LoadedChats => Calls.Where(c => c.Name == nameof(IQuorChat.GetMessagesFromChat)).Select(c => (string?)c.Args[0]);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        switch (targetMethod!.Name)
        {
            case "get_CoroutineRunner":
                return runner;
            case nameof(IQuorChat.GetOrCreateChat):
                return Instance(((ChatTitle)args![0]!).ToString());
            case nameof(IQuorChat.GetOrCreateGroupChatByID):
                return Instance((string?)args![0]);
            case nameof(IQuorChat.GetOrCreatePrivateChatWithProfile):
                return Instance("with-" + (string?)args![0]);
            default:
                return base.Invoke(targetMethod, args);
        }
    }

    private ChatInstance Instance(string? chatID)
    {
        var instance = new ChatInstance(new ChatInstanceRequest { ChatID = chatID, Access = ChatAccess.GROUP, LoadMessagesCount = 100 },
            (IQuorChat)(object)this, profile);
        Instances.Add(instance);
        return instance;
    }
}

/// <summary>Messages as the backend sends them.</summary>
internal static class ChatMessages
{
    public static ChatMember Member(string name) => new() { ProfileID = "id-" + name, DisplayName = name };

    public static ChatMessage Text(string sender, string text, int id = 0) => new()
    {
        MessageID = "m" + id,
        ChatID = "chat",
        ContentType = MessageContent.MESSAGE,
        Sender = Member(sender),
        CreationDateUTC = new DateTime(2026, 12, 29, 8, 30, 5, DateTimeKind.Utc).AddMinutes(id),
        ContentRawData = text,
    };

    /// <summary>The message after <paramref name="change"/>.</summary>
    public static ChatMessage With(ChatMessage message, Action<ChatMessage> change)
    {
        change(message);
        return message;
    }

    public static List<ChatMessage> History(int count) => Enumerable.Range(0, count).Select(i => Text("Ann", "message " + i, i)).ToList();
}
