using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>What one private-dialog row shows, the group its toggle joins, and what choosing it does.</summary>
public sealed record DialogSlotRequest
{
    public ChatDialogEntry? DialogEntry { get; init; }
    public ToggleGroup? Group { get; init; }
    public Action<ChatDialogEntry>? SelectAction { get; init; }
}
