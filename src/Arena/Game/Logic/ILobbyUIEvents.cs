namespace Varno.Logic;

/// <summary>The events of the shell's lobby window.</summary>
public interface ILobbyUIEvents
{
    Action? OnSingleGame { get; set; }
    Action? OnMultiplayerGame { get; set; }
}
