using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Tavro;
using Varno.Data;
using Varno.Enemy;
using Varno.Game.Gameplay;
using Arena.Tests.Game;

namespace Arena.Tests.Vehicle.Damage;

/// <summary>Small cars for the damage tests: a box body with a dentable box mesh and a damage controller whose
/// settings make the arithmetic plain (no noise, a flat fall-off curve).</summary>
internal static class DamageFixture
{
    public static readonly Vector3 CarSize = new(2f, 1f, 4f);

    public static VehicleDamageController Car(string name, Vector3 position, float mass = 1000f, float hp = 100f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = CarSize;
        var body = go.AddComponent<RigidBody>();
        body.Mass = mass;
        body.UseGravity = false;
        go.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(CarSize);
        var damage = go.AddComponent<VehicleDamageController>();
        damage.UseNoise = false;
        damage.DamageDistanceCurve = AnimationCurve.Constant(0f, 1f, 1f);
        damage.MaxCarHp = hp;
        return damage;
    }

    /// <summary>Makes the car a match car: a control component (the human <see cref="Player"/> or a plain one) with
    /// its actor.</summary>
    public static PlayerActor InMatch(VehicleDamageController car, bool human, float hp = 100f)
    {
        if (human)
        {
            car.GameObject.AddComponent<Player>();
        }
        else
        {
            car.GameObject.AddComponent<BaseCarControll>();
        }
        var request = new PlayerAuthRequest { CarID = car.GameObject.Name, PlayerName = car.GameObject.Name, ControlType = human ? PlayerControlType.PLAYER : PlayerControlType.AI };
        return new PlayerActor(car.GameObject, request, new CarData { ID = car.GameObject.Name, MaxHealth = hp, DamageMultiplayer = 1f });
    }

    public static RigidBody Body(string name, Vector3 position, Vector3 size, float mass)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = size;
        var body = go.AddComponent<RigidBody>();
        body.Mass = mass;
        body.UseGravity = false;
        return body;
    }

    /// <summary>An environment hit (no collision record) pushing with <paramref name="force"/> at a world point.</summary>
    public static DamageData Hit(Vector3 point, Vector3 force, Vector3 normal)
        => new() { DamagePoint = point, DamageForce = force, SurfaceNormal = normal, MassFactor = 1f };

    /// <summary>Records the order of a controller's four events.</summary>
    public static List<string> Record(VehicleDamageController car)
    {
        var events = new List<string>();
        car.OnDamageInfo += info => events.Add($"info {info.EnemyName}");
        car.OnHealthAction += hp => events.Add($"health {hp:0.##}");
        car.OnDeathAction += () => events.Add("death");
        car.OnDamageAction += data => events.Add($"damage {data.Damage:0.##}");
        return events;
    }

    public static void Frames(this GameRuntime game, int frames) => game.Step(frames);
}
