using System.Collections;
using Engine;
using Quor.Context;
using Quor.Models;

namespace Quor;

/// <summary>
/// One open chat: it loads the history once, then polls the chat's last messages and reports each message it has not
/// seen before. The view that binds it disposes it when it closes, and may load it again later.
/// </summary>
public sealed class ChatInstance : IChat, IDisposable
{
    // Each Load and Dispose starts a new generation; an answer of an earlier one is dropped, so a history that
    // arrives after Dispose cannot refill the cache.
    private int _generation;

    /// <summary>An instance of the chat the request names, over the process's chat and profile modules.</summary>
    public ChatInstance(ChatInstanceRequest request) : this(request, QuorModule.Get<QuorChatModule>(), QuorModule.Get<QuorProfileModule>())
    {
    }

    /// <summary>An instance of the chat the request names, over the given modules.</summary>
    public ChatInstance(ChatInstanceRequest request, IQuorChat chatModule, IProfile profile)
    {
        ArgumentNullException.ThrowIfNull(request);
        HistoryMaxCount = request.LoadMessagesCount;
        ChatModule = chatModule;
        Profile = profile;
        CoroutineRunner = chatModule.CoroutineRunner;
        ChatID = request.ChatID;
        PrivateChatMembers = request.PrivateChatMembers;
        ChatType = request.Access;
    }

    /// <inheritdoc />
    public event Action<ChatMessage>? OnNewMessage;

    /// <inheritdoc />
    public event Action<List<ChatMessage>>? OnGetHistory;

    /// <inheritdoc />
    public string? ChatID { get; }

    /// <inheritdoc />
    public string[]? PrivateChatMembers { get; }

    /// <summary>How many messages the history asks for.</summary>
    public int HistoryMaxCount { get; private set; }

    /// <summary>How many last messages each poll asks for.</summary>
    public int NewMessageCompareCount { get; } = QuorConstants.ChatCompareCount;

    /// <summary>The pause between two polls, in milliseconds.</summary>
    public float CompareWait { get; private set; } = QuorConstants.ChatCompareWait;

    /// <summary>Every message known, in arrival order; absent until the history arrives and after <see cref="Dispose"/>.</summary>
    public List<ChatMessage>? CacheMessages { get; private set; }

    /// <summary>The messages of the last successful poll.</summary>
    public List<ChatMessage>? CompareList { get; private set; }

    /// <summary>The chat module every request goes through.</summary>
    public IQuorChat ChatModule { get; }

    /// <summary>The source of the player's profile id.</summary>
    public IProfile Profile { get; }

    /// <summary>A group or a private chat.</summary>
    public ChatAccess ChatType { get; }

    /// <summary>The chat module's runner, which the polling runs on.</summary>
    public ICoroutineRunner CoroutineRunner { get; }

    /// <summary>The polling routine, absent when none runs.</summary>
    public Routine? CheckNewMessageCoroutine { get; private set; }

    /// <inheritdoc />
    public void Load()
    {
        _generation++;
        GetChatHistory(null);
        CheckNewMessageCoroutine = CoroutineRunner.StartCoroutine(CheckNewMessages(_generation));
    }

    /// <inheritdoc />
    public void SetMaxMessagesCount(int maxMessagesToLoad) => HistoryMaxCount = maxMessagesToLoad;

    /// <inheritdoc />
    public void SetUpdateIntervalMiliseconds(float updateInterval) => CompareWait = updateInterval;

    /// <inheritdoc />
    public void SendMessage(QuorSendTextMessageRequest request, Action<QuorSendChatMessageResult>? result)
    {
        if (ChatType == ChatAccess.PRIVATE)
        {
            ChatModule.SendTextMessageToPrivateChat(Interlocutor(), request, result);
        }
        else
        {
            ChatModule.SendTextMessageToGroupChat(ChatID, request, result);
        }
    }

    /// <inheritdoc />
    public void SendSticker(QuorSendStickerMessageRequest request, Action<QuorSendChatMessageResult>? result)
    {
        if (ChatType == ChatAccess.PRIVATE)
        {
            ChatModule.SendStickerMessageToPrivateChat(Interlocutor(), request, result);
        }
        else
        {
            ChatModule.SendStickerMessageToGroupChat(ChatID, request, result);
        }
    }

    /// <inheritdoc />
    public void SendItem(QuorSendItemMessageRequest request, Action<QuorSendChatMessageResult>? result)
    {
        if (ChatType == ChatAccess.PRIVATE)
        {
            ChatModule.SendItemMessageToPrivateChat(Interlocutor(), request, result);
        }
        else
        {
            ChatModule.SendItemMessageToGroupChat(ChatID, request, result);
        }
    }

    /// <inheritdoc />
    public void GetChatHistory(Action<QuorGetMessagesFromChatResult>? result)
    {
        var generation = _generation;
        ChatModule.GetMessagesFromChat(ChatID, HistoryMaxCount, answer =>
        {
            if (generation != _generation)
            {
                return;
            }
            if (answer.IsSuccess)
            {
                CacheMessages = answer.Messages ?? [];
                OnGetHistory?.Invoke(CacheMessages);
            }
            result?.Invoke(answer);
        });
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _generation++;
        CacheMessages = null;
        if (CheckNewMessageCoroutine is not null)
        {
            CoroutineRunner.StopCoroutine(CheckNewMessageCoroutine);
        }
        CheckNewMessageCoroutine = null;
    }

    private string? Interlocutor() => PrivateChatMembers?.FirstOrDefault(id => id != Profile.ProfileID);

    private IEnumerator CheckNewMessages(int generation)
    {
        while (generation == _generation)
        {
            yield return new WaitForSeconds(CompareWait / 1000f);
            yield return new WaitUntil(() => CacheMessages is not null);
            QuorGetMessagesFromChatResult? answer = null;
            ChatModule.GetMessagesFromChat(ChatID, NewMessageCompareCount, r => answer = r);
            yield return new WaitUntil(() => answer is not null);
            // Every polled message new means more may have come than one poll holds: read as far back as the history
            // goes, so that a busy chat loses none.
            if (answer!.IsSuccess && answer.Messages is { } polled && polled.Count >= NewMessageCompareCount
                && HistoryMaxCount > NewMessageCompareCount && polled.All(IsNew))
            {
                QuorGetMessagesFromChatResult? wider = null;
                ChatModule.GetMessagesFromChat(ChatID, HistoryMaxCount, r => wider = r);
                yield return new WaitUntil(() => wider is not null);
                if (wider!.IsSuccess)
                {
                    answer = wider;
                }
            }
            if (generation == _generation && answer.IsSuccess)
            {
                Take(answer.Messages ?? []);
            }
        }
    }

    private bool IsNew(ChatMessage message) => CacheMessages?.Exists(m => string.Equals(m.MessageID, message.MessageID, StringComparison.Ordinal)) == false;

    private void Take(List<ChatMessage> messages)
    {
        CompareList = messages;
        foreach (var message in messages)
        {
            if (CacheMessages is { } cache && IsNew(message))
            {
                cache.Add(message);
                OnNewMessage?.Invoke(message);
            }
        }
    }
}
