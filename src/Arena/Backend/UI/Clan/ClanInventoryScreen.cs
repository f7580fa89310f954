namespace Quor.UI;

/// <summary>The clan's items beside the player's own; an item moves either way, and both lists reload after each move.</summary>
public sealed class ClanInventoryScreen : ClanScreenBase
{
    public ProfileInventoryInsideClan? ProfileInventory;
    public ClanInventoryDrawer? ClanInventory;

    public override void Show()
    {
        base.Show();
        UpdateRequest();
    }

    public void UpdateRequest()
    {
        ProfileInventory?.LoadInventory();
        ClanInventory?.LoadInventory();
    }

    protected override void OnCreated()
    {
        if (ProfileInventory is not null)
        {
            ProfileInventory.UpdateRequest = UpdateRequest;
        }
        if (ClanInventory is not null)
        {
            ClanInventory.UpdateRequest = UpdateRequest;
        }
    }
}
