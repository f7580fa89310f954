using System.Collections;
using Engine;
using Tavro;
using Tavro.GameBalance;
using Varno.Enemy;

namespace Arena.Scenarios;

/// <summary>Drives the human car in a headless match in place of the player: it chases the nearest live car with
/// the computer's pursuit driver and picks its target again every second, until the car is wrecked.</summary>
public sealed class StandInDriver : Component
{
    /// <summary>Seconds of game time between two choices of target.</summary>
    public const float RetargetSeconds = 1f;

    private PursuitAIControl? _pursuit;

    /// <inheritdoc />
    protected override void OnStarted() => StartRoutine(Chase());

    private IEnumerator Chase()
    {
        var control = GetComponent<BaseCarControll>();
        while (control is not null && !control.IsDead)
        {
            if (control.Actor is { } actor && actor.Gameboard is { } board)
            {
                var own = Transform.Position;
                var target = board.GetAllTargets(actor)
                    .Where(t => t.CarController is not null)
                    .OrderBy(t => System.Numerics.Vector3.DistanceSquared(own, t.CarController!.Transform.Position))
                    .FirstOrDefault();
                if (target?.CarController?.RB is { } body)
                {
                    _pursuit ??= AddPursuit(actor.CarData.AIConfig);
                    _pursuit.TargetRB = body;
                }
            }
            yield return new WaitForSeconds(RetargetSeconds);
        }
        if (_pursuit is not null)
        {
            Destroy(_pursuit);
        }
    }

    private PursuitAIControl AddPursuit(BaseAIConfigAsset? config)
    {
        var pursuit = GameObject.AddComponent<PursuitAIControl>();
        pursuit.AIConfigAsset = config;
        return pursuit;
    }
}
