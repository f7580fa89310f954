/*
 * Asks the profile module for the avatar table and spawns one cell per avatar state into a pooled
 * scroller. Enabling the component loads the table. Each spawned cell gets SelectRequest and
 * BuyRequest as its click callbacks, so a click comes back here, goes to the profile module, and
 * the updated states in the answer pass through Redraw to the same Draw. A failed answer shows a
 * popup and leaves the drawn list as it was.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The avatar table with each avatar's state; choosing or buying one redraws from the answer.</summary>
public sealed class AvatarSelector : Component
{
    public AvatarListScroller? Scroller;
    public IProfile? Profile;
    public ProfilePrefabs? Prefabs;

    public void LoadAvatars()
    {
        (Profile ??= QuorModule.Get<QuorProfileModule>()).GetProfileAvatarTableWithStates(result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            Draw(result.TableWithStates);
        });
    }

    public void SelectRequest(QuorAvatarState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        Profile?.UpdateAvatarID(state.ID ?? "", result => Redraw(result.IsSuccess, result.Error, result.UpdatedStates));
    }

    public void BuyRequest(QuorAvatarState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        Profile?.PurchaseAvatar(state.ID ?? "", result => Redraw(result.IsSuccess, result.Error, result.UpdatedStates));
    }

    protected override void OnCreated()
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        Prefabs = QuorScriptable.Get<ProfilePrefabs>();
    }

    protected override void OnEnabled() => LoadAvatars();

    private void Redraw(bool success, QuorError? error, AvatarsTableWithStates? states)
    {
        if (!success)
        {
            new PopupViewer().ShowFabError(error);
            return;
        }
        Draw(states);
    }

    private void Draw(AvatarsTableWithStates? table)
    {
        // Answers arrive by callback, possibly after this component is gone, so that is checked
        // before the scroller is touched.
        if (IsNull(this) || Scroller is null)
        {
            return;
        }
        Scroller.HideAll();
        // The old cells are already hidden here, so a missing table or template leaves an empty
        // list.
        if (table?.AvatarStates is not { } states || (Prefabs ??= QuorScriptable.Get<ProfilePrefabs>()).AvatarState is not { } template)
        {
            return;
        }
        foreach (var cell in Scroller.Spawn(template, states))
        {
            cell.GetComponent<AvatarStateDrawer>()?.SetCallbacks(SelectRequest, BuyRequest);
        }
    }
}
