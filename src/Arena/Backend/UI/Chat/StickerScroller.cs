using Quor.Models;

namespace Quor.Core;

/// <summary>The sticker picker's list.</summary>
public sealed class StickerScroller : PreloadScroller<ChatSticker>
{
    public override float DeltaToPreload => 0.7f;
}
