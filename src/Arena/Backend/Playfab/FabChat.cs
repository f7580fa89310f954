using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabChat"/>: one backend request per call, the callbacks handed to
/// the client unchanged.</summary>
public class FabChat : FabExecuter, IFabChat
{
    /// <inheritdoc />
    public virtual void ClearDialogEntryBadge(string? profileID, string? withProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ClearDialogBadgeMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = withProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetMessages(string? chatID, int maxCount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetMessagesFromChatMethod,
            new GetChatMessagesRequest { ChatID = chatID, Count = maxCount },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SendMessage(FunctionSendChatMessageRequest? messageRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SendMessageToChatMethod, messageRequest, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ChangeMessageText(string? profileID, string? messageID, string? chatID, string? textToEdit,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ModifyChatMessageMethod,
            new FunctionModifyChatMessageRequest
            {
                ProfileID = profileID,
                MessageID = messageID,
                ChatID = chatID,
                TextToEdit = textToEdit,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void DeleteMessageText(string? profileID, string? messageID, string? chatID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.DeleteChatMessageMethod,
            new FunctionChatMessageRequest { ProfileID = profileID, MessageID = messageID, ChatID = chatID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void BanProfileInChat(string? profileID, string? profileIDToBan, string? chatID, int banHours,
        string? reason,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.BanProfileInChatMethod,
            new ChatBanRequest
            {
                ProfileID = profileID,
                ProfileIDForBan = profileIDToBan,
                ChatID = chatID,
                BanHours = banHours,
                Reason = reason,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetStickersPack(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetChatStickersPackMethod, new FunctionBaseRequest(), onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ClaimItemFromMessage(string? profileID, string? messageID, string? chatID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ClaimItemFormMessageMethod,
            new FunctionChatMessageRequest { ProfileID = profileID, MessageID = messageID, ChatID = chatID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetDialogList(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetDialogListMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetDialogBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetDialogBadgeMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);
}
