/*
 * Fetches the chat's dialog count on each showing and again when a dialog's unread messages are
 * cleared, but only while shown, since OnDisabled drops the handler; a failed answer leaves the
 * number unchanged.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Dialogs with unread messages.</summary>
public sealed class UnreadMessageBadge : BaseBadge
{
    public IQuorChat? Chat;

    protected override void OnCreated()
    {
        Chat ??= QuorModule.Get<QuorChatModule>();
        Back?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Refresh();
        Chat!.OnUnreadMessageClear += OnUnreadMessageClear;
    }

    protected override void OnDisabled() => Chat!.OnUnreadMessageClear -= OnUnreadMessageClear;

    private void OnUnreadMessageClear(ChatDialogEntry dialog) => Refresh();

    private void Refresh() => Chat!.GetProfileDialogBadge(ShowAnswer);
}
