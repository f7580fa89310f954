using Infrastructure.Models;

namespace Varno.Logic.UI;

/// <summary>Holds the shell lobby window's events; its buttons raise them.</summary>
public sealed class LobbyUIEvents : BaseUIEventHolder, ILobbyUIEvents
{
    /// <inheritdoc />
    public Action? OnSingleGame { get; set; }

    /// <inheritdoc />
    public Action? OnMultiplayerGame { get; set; }
}
