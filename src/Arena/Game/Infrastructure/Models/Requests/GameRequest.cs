namespace Infrastructure.Models.Requests;

/// <summary>A match request: its scene and its cars.</summary>
public sealed class GameRequest
{
    public string SceneName = "";
    /// <summary>Only a single-player match spawns computer cars.</summary>
    public GameNetworkType NetworkType;
    /// <summary>The cars, in spawn order of their kind.</summary>
    public PlayerAuthRequest[] PlayerAuthList = [];

    /// <summary>The first entry the human player drives, or none.</summary>
    public PlayerAuthRequest? SelfAuth => PlayerAuthList.FirstOrDefault(p => p.ControlType == PlayerControlType.PLAYER);
}
