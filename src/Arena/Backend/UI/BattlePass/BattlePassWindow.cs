/*
 * Loads a battle pass through the module and spreads the answer over four drawers, of which
 * ShowContent keeps at most one active. Control runs from Load to OnLoaded, which draws every
 * drawer present and then shows the selected tab; later tab presses only switch content. The level
 * and ticket drawers ask for a fresh load through ReloadRequest. IsLoaded and PassInstance are
 * shared state: both are set by a good answer and cleared when the window is disabled.
 */
using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>
/// One battle pass on four tabs: the level track, the bank, the tasks and the tickets. Every showing loads the pass
/// again; until the first answer nothing shows, and a failed answer leaves what was there.
/// </summary>
public class BattlePassWindow : Component
{
    public BattlePassTabListener? TabListener;
    public BattlePassLevelTreeDrawer? LevelDrawer;
    public BattlePassBankDrawer? BankDrawer;
    public BattlePassTaskDrawer? TasksDrawer;
    public BattlePassTicketsDrawer? TicketsDrawer;
    public string? BattlePassID;
    public IBattlePass? BattlePass;
    public bool IsLoaded;
    public BattlePassInstance? PassInstance;

    public void Load(string? battlePassID)
    {
        BattlePassID = battlePassID;
        BattlePass?.GetBattlePassFullInformation(battlePassID, OnLoaded);
        // Checked after the request, so that an answer given at once is not hidden again. During a
        // reload IsLoaded is still true, and the old content stays visible until the new answer.
        if (!IsLoaded)
        {
            TabListener?.HideAll();
            ShowContent(BattlePassTitle.NONE);
        }
    }

    /// <summary>The close button.</summary>
    public void CloseWindow() => GameObject.SetActive(false);

    protected override void OnCreated()
    {
        BattlePass = QuorModule.Get<QuorBattlePassModule>();
        if (TabListener is not null)
        {
            TabListener.OnTabSelected += OnTabSelected;
        }
        if (LevelDrawer is not null)
        {
            LevelDrawer.ReloadRequest += Reload;
        }
        if (TicketsDrawer is not null)
        {
            TicketsDrawer.ReloadRequest += Reload;
        }
    }

    protected override void OnDisabled()
    {
        IsLoaded = false;
        ShowContent(BattlePassTitle.NONE);
        PassInstance = null;
        TabListener?.ResetToFirst();
    }

    protected override void OnDestroyed()
    {
        if (TabListener is not null)
        {
            TabListener.OnTabSelected -= OnTabSelected;
        }
        if (LevelDrawer is not null)
        {
            LevelDrawer.ReloadRequest -= Reload;
        }
        if (TicketsDrawer is not null)
        {
            TicketsDrawer.ReloadRequest -= Reload;
        }
    }

    private void Reload() => Load(BattlePassID);

    private void OnTabSelected(BattlePassTab tab)
    {
        // Before the first answer there is no pass to show, so a tab press changes nothing;
        // OnLoaded reads the active tab itself.
        if (IsLoaded)
        {
            ShowContent(tab.TabType);
        }
    }

    private void OnLoaded(QuorGetBattlePassFullInformationResult result)
    {
        if (!result.IsSuccess || result.Instance is not { } instance || IsNull(this))
        {
            return;
        }
        // Must be set before ShowContent, which reads it to decide whether the bank and the tasks
        // may appear.
        PassInstance = instance;
        IsLoaded = true;
        TabListener?.SetActiveTitles(instance);
        // Each content is shown once before it is drawn, so that its rows are laid out; the level tree ends shown.
        foreach (var title in new[] { BattlePassTitle.BANK, BattlePassTitle.TICKETS, BattlePassTitle.TASKS, BattlePassTitle.LEVELS })
        {
            ShowContent(title);
        }
        LevelDrawer?.Draw(instance, result.GetLevelTreeDetailList(), result.ProfileState);
        BankDrawer?.Draw(result.GetBankLevelTree());
        TasksDrawer?.Draw(instance);
        TicketsDrawer?.Draw(instance, result.ProfileState);
        // The loop above leaves the level tree on. Hiding it first means that the selected
        // content, whichever it is, is activated after its data was drawn; the tasks tab relies on
        // this, because it sends its request when enabled.
        ShowContent(BattlePassTitle.NONE);
        // A reload returns to the tab in use: after a purchase on TICKETS the player is back on
        // TICKETS. With no active tab the levels are shown.
        ShowContent(TabListener?.ActiveTab?.TabType ?? BattlePassTitle.LEVELS);
    }

    private void ShowContent(BattlePassTitle title)
    {
        LevelDrawer?.GameObject.SetActive(title == BattlePassTitle.LEVELS);
        BankDrawer?.GameObject.SetActive(title == BattlePassTitle.BANK && PassInstance is { BankEnabled: true });
        TasksDrawer?.GameObject.SetActive(title == BattlePassTitle.TASKS && PassInstance is { TasksEnabled: true });
        TicketsDrawer?.GameObject.SetActive(title == BattlePassTitle.TICKETS);
    }
}
