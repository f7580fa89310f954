using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>A sticker in the sticker picker.</summary>
public sealed class StickerDrawer : PickerSlot<ChatSticker>
{
    public ChatSticker? Sticker => Entry;

    protected override Engine.Rendering.Sprite? Picture(ChatSticker data) => AvatarUtils.GetSprite(data);
}
