using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// A popup listing entries to send into a chat: it loads them on every showing, a toggle of its group selects one
/// (the group allows all toggles off, so nothing is selected until the player picks), and send hands the selection
/// to the caller's action and closes. Without a selection, send does nothing.
/// </summary>
public abstract class ChatPicker<T, TSlot> : Component where T : class where TSlot : PickerSlot<T>
{
    public PreloadScroller<T>? Scroller;
    public GameObject? SendButton;
    public ToggleGroup? Group;
    public ChatPrefabs? ChatPrefabs;
    public Action<T>? SelectAction;

    protected T? Selection { get; private set; }

    public void Show(Action<T> action)
    {
        SelectAction = action;
        Selection = null;
        SendButton?.SetActive(false);
        ChatPrefabs ??= QuorScriptable.Get<ChatPrefabs>();
        Load();
    }

    /// <summary>Asks for the entries and hands the answer to <see cref="OnAnswer"/>.</summary>
    protected abstract void Load();

    /// <summary>Lists the entries of a successful answer; a failed one shows the error popup.</summary>
    protected void OnAnswer(QuorBaseResult result, Func<List<T>> entries)
    {
        ArgumentNullException.ThrowIfNull(result);
        ArgumentNullException.ThrowIfNull(entries);
        if (result.IsSuccess)
        {
            OnLoaded(entries());
        }
        else
        {
            new PopupViewer().ShowFabError(result.Error);
        }
    }

    /// <summary>The row template of the entries.</summary>
    protected abstract GameObject? SlotTemplate(ChatPrefabs prefabs);

    protected void Send()
    {
        if (Selection is null)
        {
            return;
        }
        SelectAction?.Invoke(Selection);
        GameObject.SetActive(false);
    }

    private void OnLoaded(List<T> entries)
    {
        if (Scroller is null || SlotTemplate(ChatPrefabs!) is not { } template)
        {
            return;
        }
        // Every entry gets a row: a longer list than the last one grows the pool.
        Scroller.SetPoolCount(entries.Count);
        foreach (var row in Scroller.Spawn(template, entries))
        {
            if (row.GetComponent<TSlot>() is { } slot)
            {
                slot.SelectAction = OnSelect;
                if (slot.Toggle is not null)
                {
                    slot.Toggle.Group = Group;
                }
            }
        }
    }

    private void OnSelect(T entry)
    {
        Selection = entry;
        SendButton?.SetActive(true);
    }
}
