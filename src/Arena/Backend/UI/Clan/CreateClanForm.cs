/*
 * Collects the inputs for a new clan and sends them as one request. Show readies the button and a
 * new emblem; CreateClan checks the inputs, locks the button, and hands QuorClan a callback that
 * unlocks it and shows the outcome. On success the way back is passed to the popup; on failure the
 * form stays open.
 */
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Founds a clan from a name, a description, an emblem and whether anyone may join.</summary>
public sealed class CreateClanForm : ClanScreenBase
{
    public InputField? NameInput;
    public InputField? DescriptionInput;
    public ClanAvatarSelector? AvatarSelector;
    public Toggle? VisibilityToggle;
    public Button? CreateButton;
    public IClan? QuorClan;
    public ClanPrefabs? Prefabs;

    public override void Show()
    {
        base.Show();
        if (CreateButton is not null)
        {
            CreateButton.Interactable = true;
        }
        AvatarSelector?.Load(new ClanAvatarInfo());
    }

    public void ReturnBack() => OnBack?.Invoke();

    public bool ValidInputs()
    {
        // Failing also shows the popup, so a call is more than a plain test.
        if (string.IsNullOrEmpty(NameInput?.Text) || string.IsNullOrEmpty(DescriptionInput?.Text))
        {
            ShowSimple(ClanTXTHandler.ErrorTitle, ClanTXTHandler.InvalidInput);
            return false;
        }
        return true;
    }

    public void CreateClan()
    {
        if (!ValidInputs() || QuorClan is null)
        {
            return;
        }
        // ValidInputs has ruled out null inputs, which is what the null-forgiving marks rely on.
        // Only a toggle that is present and off gives BY_REQUEST; a missing one gives OPEN.
        var request = new QuorCreateClanRequest
        {
            DisplayName = NameInput!.Text,
            Description = DescriptionInput!.Text,
            AvatarInfo = AvatarSelector?.GetAvatarInfo() ?? new ClanAvatarInfo(),
            Visibility = VisibilityToggle is { IsOn: false } ? ClanVisibility.BY_REQUEST : ClanVisibility.OPEN,
        };
        if (CreateButton is not null)
        {
            // Blocks a second press, and so a second clan request, until the callback answers.
            CreateButton.Interactable = false;
        }
        QuorClan.CreateClan(request, result =>
        {
            if (CreateButton is not null)
            {
                CreateButton.Interactable = true;
            }
            if (result.IsSuccess)
            {
                ShowSimple(ClanTXTHandler.SuccessTitle, ClanTXTHandler.ClanCreated, () => OnBack?.Invoke());
            }
            else
            {
                ShowSimple(ClanTXTHandler.ErrorTitle, result.Error?.Message ?? "");
            }
        });
    }

    protected override void OnCreated()
    {
        QuorClan ??= QuorModule.Get<QuorClanModule>();
        Prefabs ??= QuorScriptable.Get<ClanPrefabs>();
    }
}
