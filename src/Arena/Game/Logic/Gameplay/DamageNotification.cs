using System.Numerics;
using Engine;
using Engine.UI;
using Infrastructure.Models;
using Tavro;
using Varno.Factory;

namespace Varno.Logic.Gameplay;

/// <summary>Shows a floating number for every hit of the human car worth at least one point. A number over a car
/// whose last number is still close above it starts a line below that one, so the two stand clear of each other.</summary>
public sealed class DamageNotification
{
    private readonly Dictionary<Transform, DamageNumber> _last = new();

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
        var target = data.DamageReciver?.CarController?.Transform;
        var popup = UIFactory.ShowDamagePopup(data.Damage, data.DamagePoint, target);
        if (target is null || popup?.GetComponent<DamageNumber>() is not { } number)
        {
            return;
        }
        if (_last.TryGetValue(target, out var last) && !EngineObject.IsNull(last))
        {
            number.ScreenOffset = new Vector2(0f, MathF.Min(0f, last.Lift - last.LineHeight));
        }
        _last[target] = number;
    }
}
