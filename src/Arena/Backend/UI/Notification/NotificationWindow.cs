/*
 * Connects the tab listener, the two lists, the drawer and the chat view. DisplayTab is the
 * centre: it empties the window, switches the lists and requests the data of one tab, and both
 * OnEnabled and the tab listener lead to it. For notifications, ActiveNotifications is the local
 * copy that rows and badge are drawn from, and the drawer's callbacks update it without a new
 * request. Answers arrive later, so each is checked by Answers before it touches the screen.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The player's inbox. MESSAGES lists the notifications, opens one in the drawer (which marks it read) and offers
/// claim and remove; PRIVATE lists the private dialogs and opens the chosen one in the chat view. The window's badge counts the
/// notifications with something left to do. Each showing reloads the tab last chosen.
/// </summary>
public sealed class NotificationWindow : Component
{
    public NotificationTabListener? TabListener;
    public NotificationTitleScroller? NotificationScroller;
    public MessageDialogScroller? DialogScroller;
    public NotificationDrawer? NotificationDrawer;
    public ManualUpdateBadge? MessageBadge;
    public ChatView? ChatView;
    public ToggleGroup? DialogGroup;
    public string SpecificCategory = "";
    public NotificationRequest Query = NotificationRequest.PROFILE;
    /// <summary>
    /// The row last opened; its notification is handed to newly drawn rows so that the selection
    /// mark survives a redraw.
    /// </summary>
    public NotificationSlot? ActiveSlot;
    public INotificationCenter? Notification;
    public IQuorChat? QuorChat;
    public NotificationPrefabs? NotificationPrefabs;
    public ChatPrefabs? ChatPrefabs;
    /// <summary>
    /// Null until a list has loaded and again after the window is hidden; the drawer's callbacks
    /// then change nothing.
    /// </summary>
    public List<QuorNotification>? ActiveNotifications;

    protected override void OnCreated()
    {
        Notification ??= QuorModule.Get<QuorNotificationModule>();
        QuorChat ??= QuorModule.Get<QuorChatModule>();
        NotificationPrefabs ??= QuorScriptable.Get<NotificationPrefabs>();
        ChatPrefabs ??= QuorScriptable.Get<ChatPrefabs>();
        if (TabListener is not null)
        {
            TabListener.OnTabSelected += DisplayTab;
        }
        if (NotificationDrawer is not null)
        {
            // Assigned, not added: the drawer reports to one receiver at a time, and this replaces
            // an earlier one.
            NotificationDrawer.OnModifyNotification = OnModifyNotification;
            NotificationDrawer.OnRemoveNotification = OnRemoveNotification;
        }
    }

    protected override void OnEnabled()
    {
        ClearContent();
        DisplayTab(TabListener?.ActiveTab ?? NotificationMenu.MESSAGES);
        MessageBadge?.UpdateManual(0);
    }

    /// <summary>
    /// With the list dropped, an answer to a drawer request that arrives after hiding is ignored,
    /// and the next showing starts without a selected row.
    /// </summary>
    protected override void OnDisabled()
    {
        ActiveSlot = null;
        ActiveNotifications = null;
    }

    protected override void OnDestroyed()
    {
        if (TabListener is not null)
        {
            TabListener.OnTabSelected -= DisplayTab;
        }
    }

    public void CloseWindow() => GameObject.SetActive(false);

    /// <summary>Shows one tab and loads its list from the backend.</summary>
    public void DisplayTab(NotificationMenu tab)
    {
        // Both lists are emptied before the request, so nothing old is visible while the answer is
        // pending.
        NotificationScroller?.HideAll();
        NotificationDrawer?.Clear();
        DialogScroller?.HideAll();
        NotificationScroller?.GameObject.SetActive(tab == NotificationMenu.MESSAGES);
        DialogScroller?.GameObject.SetActive(tab == NotificationMenu.PRIVATE);
        ChatView?.Dispose();
        ChatView?.GameObject.SetActive(false);
        if (tab == NotificationMenu.MESSAGES)
        {
            Notification?.GetNotificationList(new QuorGetNotificationsRequest { Request = Query, SpecificCategory = SpecificCategory }, result =>
            {
                // Checked before the result itself, so a failure for a tab the player has left
                // raises no popup either.
                if (!Answers(tab))
                {
                    return;
                }
                if (!result.IsSuccess)
                {
                    new PopupViewer().ShowFabError(result.Error);
                    return;
                }
                ClearContent();
                // The list is stored first because both the rows and the badge are worked out from
                // it.
                ActiveNotifications = result.Notifications;
                DrawNotifications();
                UpdateBadge();
            });
            return;
        }
        // Choosing MESSAGES does not switch the drawer back on; OpenNotification does that when a
        // row is clicked.
        NotificationDrawer?.GameObject.SetActive(false);
        QuorChat?.GetProfileDialogList(result =>
        {
            if (!Answers(tab))
            {
                return;
            }
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            ClearContent();
            if (DialogScroller is not null && ChatPrefabs?.DialogSlot is { } row)
            {
                // Putting all rows in one toggle group is what DialogUI relies on for selection:
                // its toggle calls OpenDialog when switched on.
                DialogScroller.Spawn(row, (result.DialogList ?? []).Select(entry =>
                    new DialogSlotRequest { DialogEntry = entry, Group = DialogGroup, SelectAction = OpenDialog }));
            }
        });
    }

    /// <summary>The notifications with something left to do: unread, or read with the reward still to claim.</summary>
    public static int CountToAttend(IEnumerable<QuorNotification>? notifications) =>
        notifications?.Count(n => !n.ReadAndRewarded()) ?? 0;

    /// <summary>
    /// Switching the dialog toggles off opens nothing, since DialogUI reacts only to a toggle that
    /// goes on.
    /// </summary>
    private void ClearContent()
    {
        NotificationScroller?.HideAll();
        DialogScroller?.HideAll();
        DialogGroup?.SetAllTogglesOff();
        NotificationDrawer?.Clear();
    }

    /// <summary>Whether an answer for <paramref name="tab"/> still belongs on screen: a late answer of a tab the
    /// player has left would clear the tab now shown.</summary>
    private bool Answers(NotificationMenu tab) => GameObject.ActiveInHierarchy && (TabListener?.ActiveTab ?? tab) == tab;

    /// <summary>
    /// With three notifications, of which ReadAndRewarded accepts one, the badge gets 2; without a
    /// loaded list it gets 0.
    /// </summary>
    private void UpdateBadge() => MessageBadge?.UpdateManual(CountToAttend(ActiveNotifications));

    private void DrawNotifications()
    {
        if (NotificationScroller is null || NotificationPrefabs?.NotificationTitle is not { } row || ActiveNotifications is null)
        {
            return;
        }
        var active = ActiveSlot?.Notification;
        NotificationScroller.Spawn(row, ActiveNotifications.Select(n =>
            new NotificationSlotRequest { Notification = n, Active = active, SelectAction = OpenNotification }));
    }

    /// <summary>
    /// The old row is unmarked before the new one is marked, so clicking the same row twice leaves
    /// it marked. Draw comes last because it may send the mark-as-read request, whose answer
    /// returns through OnModifyNotification.
    /// </summary>
    private void OpenNotification(NotificationSlot slot)
    {
        if (NotificationDrawer is null || slot.Notification is null)
        {
            return;
        }
        NotificationDrawer.GameObject.SetActive(true);
        NotificationDrawer.Clear();
        ActiveSlot?.DeSelect();
        ActiveSlot = slot;
        slot.Select();
        NotificationDrawer.Draw(slot.Notification, slot);
    }

    private void OnModifyNotification(QuorNotification changed)
    {
        // Looked up by InstanceID because the backend's answer need not be the object in the list.
        // A missing list or an unknown notification gives -1, and nothing is redrawn.
        var index = ActiveNotifications?.FindIndex(n => n.InstanceID == changed.InstanceID) ?? -1;
        if (index < 0)
        {
            return;
        }
        // Replaced at the same index, so the rows keep their order.
        ActiveNotifications![index] = changed;
        DrawNotifications();
        UpdateBadge();
    }

    private void OnRemoveNotification(QuorNotification removed)
    {
        if (ActiveNotifications is null)
        {
            return;
        }
        // An unknown InstanceID removes nothing, but the list is still cleared and drawn again
        // from what remains.
        var index = ActiveNotifications.FindIndex(n => n.InstanceID == removed.InstanceID);
        if (index >= 0)
        {
            ActiveNotifications.RemoveAt(index);
        }
        ClearContent();
        DrawNotifications();
    }

    /// <summary>
    /// Opens the chat with the other player and then asks the backend to clear its unread count.
    /// The row's own badge is not touched here: DialogUI updates it from the chat module's event.
    /// </summary>
    private void OpenDialog(ChatDialogEntry entry)
    {
        if (QuorChat is null || entry.InterlocutorProfile?.ProfileID is not { } other)
        {
            return;
        }
        if (ChatView is not null)
        {
            ChatView.GameObject.SetActive(true);
            // The previous chat is released before Init binds the view to the new one.
            ChatView.Dispose();
            ChatView.Init(QuorChat.GetOrCreatePrivateChatWithProfile(other));
        }
        // The chat is already open by now, so a failure here only shows the error and does not
        // close it.
        QuorChat.ClearDialogBadgeWithProfile(other, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
            }
        });
    }
}
