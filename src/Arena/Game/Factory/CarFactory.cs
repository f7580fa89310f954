using Engine;
using Infrastructure.Data.Scriptable;
using Infrastructure.Factory;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Tavro;
using Varno.Data;
using Varno.Enemy;
using Varno.Game.Gameplay;
using Varno.Logic;

namespace Varno.Factory;

/// <summary>
/// Turns the entries of a match request into cars: each takes the next free spawn point, is made from its car's
/// template, gets its control component and is wrapped in a match actor. The human car also gets the vehicle
/// package's game controller with its input and camera.
/// </summary>
public sealed class CarFactory : IFactory
{
    public CarFactory(SpawnInstance spawner)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        Spawner = spawner;
        Data = ScriptableData.Get<CarDatabase>();
        GeneralData = ScriptableData.Get<GeneralData>();
    }

    public CarDatabase? Data { get; }

    public GeneralData? GeneralData { get; }

    /// <summary>The last human car spawned.</summary>
    public GameObject? PlayerObject { get; private set; }

    public SpawnInstance Spawner { get; }

    /// <summary>The cars of the current match, in spawn order.</summary>
    public List<PlayerActor> ActorList { get; private set; } = new();

    /// <summary>Starts the list of a new match; the previous match keeps its own list.</summary>
    public void BeginMatch() => ActorList = new List<PlayerActor>();

    /// <summary>Spawns the human car with its game controller; none, with the reason in the log, when the car id
    /// has no record or no spawn point is free.</summary>
    public GameObject? SpawnAsPlayer(PlayerAuthRequest authRequest)
    {
        var car = Spawn<Player>(authRequest);
        if (car is null)
        {
            return null;
        }
        PlayerObject = car.Value.Object;
        if (GeneralData?.TavroPlayerController is { } template)
        {
            EngineObject.Instantiate(template).GetComponent<GameController>()?.InitController(PlayerObject);
        }
        else
        {
            Log.Error("The game controller template of the human car is missing; the car has no input or camera.");
        }
        ActorList.Add(new PlayerActor(PlayerObject, authRequest, car.Value.Data));
        return PlayerObject;
    }

    /// <summary>Spawns a computer car driven by its <see cref="AIPlayer"/>; none, with the reason in the log, when the
    /// car id has no record or no spawn point is free.</summary>
    public GameObject? SpawnAsAI(PlayerAuthRequest authRequest)
    {
        var car = Spawn<AIPlayer>(authRequest);
        if (car is null)
        {
            return null;
        }
        ActorList.Add(new PlayerActor(car.Value.Object, authRequest, car.Value.Data));
        return car.Value.Object;
    }

    /// <summary>Spawns each entry as a computer car, in order.</summary>
    public void SpawnAsAI(IEnumerable<PlayerAuthRequest> authRequests)
    {
        ArgumentNullException.ThrowIfNull(authRequests);
        foreach (var request in authRequests)
        {
            SpawnAsAI(request);
        }
    }

    private (GameObject Object, CarData Data)? Spawn<TControl>(PlayerAuthRequest authRequest) where TControl : BaseCarControll, new()
    {
        ArgumentNullException.ThrowIfNull(authRequest);
        var data = Data?.Get(authRequest.CarID);
        if (data?.Prefab is null)
        {
            Log.Error($"The car \"{authRequest.CarID}\" of {authRequest.PlayerName} is not in the car database; it is left out of the match.");
            return null;
        }
        if (!Spawner.HasFreePoint)
        {
            Log.Error($"No spawn point is free for {authRequest.PlayerName} ({authRequest.CarID}); the car is left out of the match.");
            return null;
        }
        var (position, rotation) = Spawner.GetNextFreePosition();
        var car = EngineObject.Instantiate(data.Prefab, position, rotation);
        car.AddComponent<TControl>();
        return (car, data);
    }
}
