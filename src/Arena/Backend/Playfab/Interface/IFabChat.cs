using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The chat module's road to the backend: messages, dialogs, stickers, bans and items sent in
/// messages.</summary>
public interface IFabChat
{
    /// <summary>Sends "ClearDialogBadge"; the answer reads as <see cref="ChatDialogEntry"/>.</summary>
    void ClearDialogEntryBadge(string? profileID, string? withProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetMessagesFromChat"; the answer reads as <see cref="FunctionChatMessagesResult"/>. No profile
    /// id is sent.</summary>
    void GetMessages(string? chatID, int maxCount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SendMessageToChat"; the answer reads as <see cref="FunctionSendChatMessageResult"/>. The
    /// module's record is sent unchanged.</summary>
    void SendMessage(FunctionSendChatMessageRequest? messageRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ModifyChatMessage"; the answer reads as <see cref="FunctionModifyChatMessageResult"/>.</summary>
    void ChangeMessageText(string? profileID, string? messageID, string? chatID, string? textToEdit,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "DeleteChatMessage"; the answer reads as <see cref="FunctionModifyChatMessageResult"/>.</summary>
    void DeleteMessageText(string? profileID, string? messageID, string? chatID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "BanProfileInChat"; the answer reads as <see cref="ChatBanDetail"/>.</summary>
    void BanProfileInChat(string? profileID, string? profileIDToBan, string? chatID, int banHours, string? reason,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetChatStickersPack"; the answer reads as <see cref="FunctionGetStickersPackResult"/>. The
    /// parameter record has no field set.</summary>
    void GetStickersPack(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ClaimItemFormMessage"; the answer reads as <see cref="TransferItemResult"/>.</summary>
    void ClaimItemFromMessage(string? profileID, string? messageID, string? chatID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetDialogList"; the answer reads as <see cref="FunctionGetDialogListResult"/>.</summary>
    void GetDialogList(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetDialogDialogBadge"; the answer reads as <see cref="FunctionBadgeResult"/>.</summary>
    void GetDialogBadge(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
