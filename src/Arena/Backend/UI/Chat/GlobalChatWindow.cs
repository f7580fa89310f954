/*
 * Builds one tab per public chat and shows the chosen chat in a single ChatView. OnCreated makes
 * the tabs from the chat module's titles and switches the first one on, and OnTitleSelected swaps
 * the chat bound to the view. ActiveChat outlives hiding, so OnEnabled can bind it again after the
 * view has let go of it.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The public chats, one tab each (global, server, regional): choosing a tab disposes the chat shown before and binds
/// a new instance of the chosen one; showing the window again loads the chosen chat again.
/// </summary>
public sealed class GlobalChatWindow : Component
{
    public ChatView? ChatUI;
    public ToggleGroup? CategoryGroup;
    public Transform? TitlesRoot;
    public IQuorChat? QuorChat;
    public CommonPrefabs? Prefabs;
    public ChatTitle SelectedChat;
    public ChatInstance? ActiveChat;

    public void OnTitleSelected(string title)
    {
        if (!Enum.TryParse<ChatTitle>(title, ignoreCase: true, out var chatTitle) || QuorChat is null)
        {
            return;
        }
        SelectedChat = chatTitle;
        // The view has to let go first: its Init returns at once while a chat is still bound,
        // which would leave the old one on show.
        ChatUI?.Dispose();
        ActiveChat?.Dispose();
        ActiveChat = QuorChat.GetOrCreateChat(chatTitle);
        ChatUI?.Init(ActiveChat);
    }

    public void CloseWindow() => GameObject.SetActive(false);

    protected override void OnCreated()
    {
        QuorChat ??= QuorModule.Get<QuorChatModule>();
        Prefabs ??= QuorScriptable.Get<CommonPrefabs>();
        if (Prefabs.BaseTab is not { } template)
        {
            return;
        }
        Toggle? first = null;
        foreach (var title in QuorChat.GetChatTitles())
        {
            var tab = Instantiate(template, TitlesRoot ?? Transform);
            if (tab.GetComponent<BaseTab<string>>() is not { } component || component.Toggle is not { } toggle)
            {
                continue;
            }
            toggle.Group = CategoryGroup;
            // The tab carries the enum's name as text, which OnTitleSelected parses back.
            component.TabObject = title.ToString();
            component.SetSelectAction(OnTitleSelected);
            first ??= toggle;
        }
        if (first is not null)
        {
            first.IsOn = true;
        }
    }

    protected override void OnEnabled()
    {
        // Null until a tab has been chosen, so there is nothing to bind before that.
        if (ActiveChat is not null)
        {
            ChatUI?.Init(ActiveChat);
        }
    }
}
