namespace Infrastructure.Models.Requests;

/// <summary>One car of a match request.</summary>
public sealed class PlayerAuthRequest
{
    /// <summary>Identity of the entry.</summary>
    public string PlayerID = "";
    /// <summary>The car id, key of the car database.</summary>
    public string CarID = "";
    /// <summary>Name shown for the car.</summary>
    public string PlayerName = "";
    /// <summary>Index into the car's skins.</summary>
    public int SkinID;
    /// <summary>Who drives.</summary>
    public PlayerControlType ControlType;
}
