using Infrastructure.Models;
using Tavro;
using Varno.Factory;

namespace Varno.Logic.Gameplay;

/// <summary>Shows a floating number for every hit of the human car worth at least one point.</summary>
public sealed class DamageNotification
{
    public DamageNotification(Gameboard gameboard, UIFactory uIFactory)
    {
        ArgumentNullException.ThrowIfNull(gameboard);
        ArgumentNullException.ThrowIfNull(uIFactory);
        Gameboard = gameboard;
        UIFactory = uIFactory;
        gameboard.OnPlayerSendDamage += OnPlayerSendDamage;
    }

    public Gameboard Gameboard { get; }

    public UIFactory UIFactory { get; }

    private void OnPlayerSendDamage(PlayerActor sender, DamageData data)
    {
        if (MathF.Floor(data.Damage) < 1f)
        {
            return;
        }
        UIFactory.ShowDamagePopup(data.Damage, data.DamagePoint, data.DamageReciver?.CarController?.Transform);
    }
}
