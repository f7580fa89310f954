namespace Quor.Models;

/// <summary>A dialog whose badge was cleared.</summary>
public sealed class QuorClearDialogBadgeResult : QuorBaseResult
{
    /// <summary>The updated dialog entry.</summary>
    public ChatDialogEntry? UpdatedDialogEntry;
}
