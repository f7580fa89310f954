/*
 * Fetches the sticker pack from the chat module and leaves listing, selecting and sending to
 * ChatPicker; a successful answer without a pack counts as an empty list.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Picks one of the chat's stickers.</summary>
public sealed class SelectStickerPopup : ChatPicker<ChatSticker, StickerDrawer>
{
    public IQuorChat? Chat;

    public ChatSticker? SelectedSticker => Selection;

    public void SelectStickerHandler() => Send();

    protected override void Load()
    {
        Chat ??= QuorModule.Get<QuorChatModule>();
        Chat.GetStickersPack(result => OnAnswer(result, () => result.Stickers ?? []));
    }

    protected override GameObject? SlotTemplate(ChatPrefabs prefabs) => prefabs.StickerSlot;
}
