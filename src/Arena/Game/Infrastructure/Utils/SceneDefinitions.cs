namespace Infrastructure.Utils;

/// <summary>The names of the shell's scenes.</summary>
public static class SceneDefinitions
{
    /// <summary>The first scene, which carries the <c>Initializer</c>; no code loads it.</summary>
    public const string InitializerScene = "Launcher";
    public const string LobbyScene = "Lobby";
    public const string DefaultGameScene = "Game";
}
