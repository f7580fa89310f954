using Engine;
using Infrastructure.Models.Requests;
using Infrastructure.Utils;
using Quor.UI;
using Varno.Factory;

namespace Varno.Logic.Gameplay;

/// <summary>The shell's lobby window: its play button asks for a single-player match in the default arena with the
/// player's equipped car and the seven computer cars of the quick start.</summary>
public sealed class Lobby : IDisposable
{
    /// <summary>What PLAY says when the player has no car equipped (one was unequipped in the inventory).</summary>
    public const string NoCarTitle = "No car chosen";
    public const string NoCarBody = "Click a car in the garage row to drive it, then press PLAY.";

    public Lobby(CarFactory factory, UIFactory uiFactory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        ArgumentNullException.ThrowIfNull(uiFactory);
        PlayerFactory = factory;
        UIFactory = uiFactory;
        LobbyUIEvents = uiFactory.SpawnLobbyUI()?.GetComponent<ILobbyUIEvents>();
        if (LobbyUIEvents is null)
        {
            Log.Error("The lobby window has no lobby events; its play button cannot start a match.");
            return;
        }
        LobbyUIEvents.OnSingleGame += OnSingleGame;
    }

    public CarFactory PlayerFactory { get; }

    public UIFactory UIFactory { get; }

    public ILobbyUIEvents? LobbyUIEvents { get; }

    /// <summary>Raised with the match the player asked for.</summary>
    public event Action<GameRequest>? OnStartGame;

    /// <summary>Stops listening to a window the next lobby visit replaces.</summary>
    public void Dispose()
    {
        if (LobbyUIEvents is not null)
        {
            LobbyUIEvents.OnSingleGame -= OnSingleGame;
        }
    }

    private void OnSingleGame()
    {
        if (OnStartGame is null)
        {
            return;
        }
        var carId = MatchLineup.EquippedCarId();
        if (carId is null)
        {
            Log.Warning("No equipped car was found in the inventory; no match is started.");
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = NoCarTitle, Body = NoCarBody });
            return;
        }
        OnStartGame.Invoke(MatchLineup.Build(SceneDefinitions.DefaultGameScene, carId));
    }
}
