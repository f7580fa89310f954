/*
 * Keeps the clan window on either its hub or one of its screens. OnCreated registers the assigned
 * screens under their ClanScreen keys, and enabling the window subscribes to the hub's event and
 * returns to the hub. From there a hub press reaches OnLoadScreen, and a screen's back action
 * leads to InitStartScene. LastScreen is the screen now open, or null at the hub.
 */
using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>Switches the clan window between its hub and its screens; every showing starts at the hub.</summary>
public sealed class ClanScreenLoader : Component
{
    public ClanGeneral? GeneralScreen;
    public CreateClanForm? CreateScreen;
    public ClanSearchForm? SearchScreen;
    public ProfileInvitations? InvitationsScreen;
    public ClanRequests? RequestsScreen;
    public ClanMetaScreen? MetaScreen;
    public ClanMembers? MembersScreen;
    public ClanChat? ChatScreen;
    public IClanScreen? InventoryScreen;
    public IClanScreen? TasksScreen;
    public Dictionary<ClanScreen, IClanScreen> Screens = new();
    public IProfile? Profile;
    public IClanScreen? LastScreen;

    public void RegisterScreens()
    {
        Screens.Clear();
        // The array index becomes the enum value, so this order must match ClanScreen:
        // RequestsScreen at index 3 is REQUESTS = 3. An unassigned screen keeps its slot as null,
        // so the later ones do not shift.
        IClanScreen?[] ordered = [CreateScreen, SearchScreen, InvitationsScreen, RequestsScreen, MetaScreen, MembersScreen, ChatScreen, InventoryScreen, TasksScreen];
        for (var i = 0; i < ordered.Length; i++)
        {
            if (ordered[i] is { } screen)
            {
                Screens[(ClanScreen)i] = screen;
                screen.OnBack = InitStartScene;
            }
        }
    }

    public void InitStartScene()
    {
        foreach (var screen in Screens.OrderBy(s => s.Key).Select(s => s.Value))
        {
            screen.Hide();
        }
        LastScreen = null;
        if (GeneralScreen is not null)
        {
            GeneralScreen.GameObject.SetActive(true);
            // Reloading on each return lets the hub follow a membership change made on a screen;
            // without a profile it shows the clanless entries.
            GeneralScreen.Load(Profile?.ExistInClan ?? false);
        }
    }

    public void OnLoadScreen(ClanScreen screen)
    {
        // A window without that screen stays where it is rather than hiding the hub behind nothing.
        if (!Screens.TryGetValue(screen, out var shown))
        {
            return;
        }
        // The old screen is hidden before the new one is shown, so asking for the screen already
        // open ends with it visible.
        LastScreen?.Hide();
        GeneralScreen?.GameObject.SetActive(false);
        shown.Show();
        LastScreen = shown;
    }

    protected override void OnCreated()
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        RegisterScreens();
    }

    protected override void OnEnabled()
    {
        if (GeneralScreen is not null)
        {
            GeneralScreen.OnLoadScreen += OnLoadScreen;
        }
        InitStartScene();
    }

    protected override void OnDisabled()
    {
        if (GeneralScreen is not null)
        {
            // Pairs with the subscription in OnEnabled; otherwise reopening the window would
            // handle one press several times.
            GeneralScreen.OnLoadScreen -= OnLoadScreen;
        }
    }
}
