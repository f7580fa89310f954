using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Infrastructure.Models;
using Tavro;
using Tavro.GameBalance;
using Varno.Logic.Gameplay;
using Varno.Logic.UI;
using Varno.Utils;

namespace Varno.Enemy;

/// <summary>
/// The match's control of a computer car. It decides what the car does, not how it drives: it patrols the arena's
/// path while it searches, once a second, for another live car in its line of sight, chases the first it sees until
/// a heavy hit makes it back off and rest, and keeps the car's floating name and health label up to date.
/// A car that has had no live car in pursuit for a while hunts: it leaves the path for the place where it last saw
/// one, and then goes for the nearest live car wherever it is, so that a car standing still out of sight is found and
/// every match comes to an end. A chase that never gets going (the pursuit driver has not seen its target, or the
/// target is a wreck) is given up after a few seconds for a new search.
/// </summary>
public sealed class AIPlayer : BaseCarControll
{
    /// <summary>Seconds the car keeps its pursuit driver's values after a heavy hit before it patrols.</summary>
    public const float ReverseSeconds = 3f;

    /// <summary>Seconds without a live car in pursuit after which the car stops patrolling and hunts.</summary>
    public const float HuntAfterSeconds = 10f;

    /// <summary>Longest drive to the last known place before the car goes for the nearest live car, s.</summary>
    public const float LastPlaceSeconds = 10f;

    /// <summary>Seconds a chase may go on without its target in pursuit, or after the target was wrecked, before the
    /// car searches again.</summary>
    public const float IdleChaseSeconds = 6f;

    /// <summary>Seconds a car that asks for drive may stay within <see cref="StuckRadius"/> of one place before it is
    /// put back on its wheels: its reverses have not freed it.</summary>
    public const float StuckResetSeconds = 15f;

    /// <summary>How far a car must get from a place to count as moving, m.</summary>
    public const float StuckRadius = 2f;

    /// <summary>Length of each search cast, m.</summary>
    [NotAuthored] public float SearchDistance;

    /// <summary>Height of the search casts' origin above the car's origin, m.</summary>
    [NotAuthored] public float SearchYOffset;

    /// <summary>Radius of the search casts, m.</summary>
    [NotAuthored] public float SphereCastRadius;

    /// <summary>The pursuit settings of this car's data.</summary>
    [NotAuthored] public BaseAIConfigAsset? DefaultPursuitConfig;

    /// <summary>The car's pursuit driver, or none.</summary>
    [NotAuthored] public PursuitAIControl? PursuitAIControl;

    /// <summary>The car's label holder, added at creation.</summary>
    [NotAuthored] public ActorUI? ActorUI;

    /// <summary>The car's patrol driver, or none.</summary>
    [NotAuthored] public RaceAIControl? RaceAIControl;

    /// <summary>The driver that takes the car to the last known place, or none.</summary>
    [NotAuthored] public SeekAIControl? SeekAIControl;

    /// <summary>The match's board, read from the actor at each search.</summary>
    [NotAuthored] public Gameboard? Gameboard;

    [NotAuthored] public EnemyState EnemyState;

    /// <summary>Set from a heavy hit to the end of the rest that follows.</summary>
    [NotAuthored] public bool IsRestoring;

    /// <summary>Seconds between two searches.</summary>
    [NotAuthored] public float FindTargetInterval;

    /// <summary>The running search routine.</summary>
    [NotAuthored] public Routine? GetTargetIEnumerator;

    /// <summary>Game time at which the car last had a live car in pursuit (at first, when it began searching).</summary>
    [NotAuthored] public float LastSightTime;

    /// <summary>Where the car last had a live car in pursuit; none before the first chase.</summary>
    [NotAuthored] public Vector3? LastKnownPlace;

    /// <summary>The car chased, or none.</summary>
    [NotAuthored] public BaseCarControll? Target;

    [NotAuthored] private PlayerActor? _subscribed;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        base.OnCreated();
        PursuitAIControl = GetComponent<PursuitAIControl>();
        RaceAIControl = GetComponent<RaceAIControl>();
        ActorUI = GameObject.AddComponent<ActorUI>();
        GameObject.AddComponent<ResetDetect>();
        DisableControl();
    }

    /// <summary>Binds the car to its actor, makes its label, listens to its hits and health and starts searching.</summary>
    public override void Init(PlayerActor actor)
    {
        base.Init(actor);
        Gameboard = actor.Gameboard;
        ActorUI?.Setup(actor);
        actor.OnDamageData += OnHit;
        actor.OnHealthChange += OnHealthChange;
        actor.OnDamage += OnDamage;
        _subscribed = actor;
        InitAI();
    }

    /// <summary>Removes both drivers; the car coasts until the next search picks one.</summary>
    public override void DisableControl()
    {
        if (PursuitAIControl is not null && !IsNull(PursuitAIControl))
        {
            Destroy(PursuitAIControl);
        }
        if (RaceAIControl is not null && !IsNull(RaceAIControl))
        {
            Destroy(RaceAIControl);
        }
        DropSeek();
        PursuitAIControl = null;
        RaceAIControl = null;
        Target = null;
        EnemyState = EnemyState.NONE;
    }

    /// <summary>Wrecks the car, removes its drivers, takes its label away and stops listening and searching.</summary>
    public override void Death()
    {
        base.Death();
        DisableControl();
        EnemyState = EnemyState.NONE;
        ActorUI?.HideHealthbar();
        ActorUI?.Hide();
        Unsubscribe();
        StopAllRoutines();
    }

    /// <summary>Sets the search tuning and starts the search; its first step runs at once.</summary>
    public void InitAI()
    {
        SphereCastRadius = CarUtils.SPHERE_CAST_RADIUS;
        SearchDistance = CarUtils.SEARCH_DISTANCE;
        SearchYOffset = CarUtils.SEARCH_Y_OFSET;
        FindTargetInterval = CarUtils.DEAULT_PATROL_UPDATE_INTERVAL;
        DefaultPursuitConfig = Actor?.CarData.AIConfig;
        LastSightTime = Time.Elapsed;
        GetTargetIEnumerator = StartRoutine(GetTarget());
        StartRoutine(ResetWhenStuck());
    }

    /// <summary>Patrols with the race driver on the scene's first path; nothing for a wreck.</summary>
    public void EnablePatrol()
    {
        if (IsDead)
        {
            return;
        }
        FindTargetInterval = CarUtils.DEAULT_PATROL_UPDATE_INTERVAL;
        EnemyState = EnemyState.PATROL;
        if (PursuitAIControl is not null && !IsNull(PursuitAIControl))
        {
            Destroy(PursuitAIControl);
        }
        PursuitAIControl = null;
        Target = null;
        DropSeek();
        if (RaceAIControl is null || IsNull(RaceAIControl))
        {
            RaceAIControl = GameObject.AddComponent<RaceAIControl>();
        }
    }

    /// <summary>Chases <paramref name="target"/> with the pursuit driver and this car's pursuit settings; nothing for a
    /// wreck. With <paramref name="hunt"/> the driver sets off at once instead of waiting until it sees the target.</summary>
    public void EnableAgr(BaseCarControll target, bool hunt = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (IsDead)
        {
            return;
        }
        EnemyState = EnemyState.AGR;
        if (RaceAIControl is not null && !IsNull(RaceAIControl))
        {
            Destroy(RaceAIControl);
        }
        RaceAIControl = null;
        DropSeek();
        if (PursuitAIControl is null || IsNull(PursuitAIControl))
        {
            PursuitAIControl = GameObject.AddComponent<PursuitAIControl>();
        }
        PursuitAIControl.AIConfigAsset = DefaultPursuitConfig;
        PursuitAIControl.TargetRB = target.GetComponent<CarController>()?.RB;
        if (hunt)
        {
            PursuitAIControl.InPursuit = true;
        }
        Target = target;
    }

    /// <summary>Drives to <paramref name="place"/> with this car's pursuit settings; nothing for a wreck.</summary>
    public void EnableSearch(Vector3 place)
    {
        if (IsDead)
        {
            return;
        }
        if (EnemyState == EnemyState.SEARCH && SeekAIControl is not null && !IsNull(SeekAIControl) && SeekAIControl.Destination == place)
        {
            return;
        }
        EnemyState = EnemyState.SEARCH;
        if (PursuitAIControl is not null && !IsNull(PursuitAIControl))
        {
            Destroy(PursuitAIControl);
        }
        if (RaceAIControl is not null && !IsNull(RaceAIControl))
        {
            Destroy(RaceAIControl);
        }
        PursuitAIControl = null;
        RaceAIControl = null;
        Target = null;
        DropSeek();
        SeekAIControl = GameObject.AddComponent<SeekAIControl>();
        SeekAIControl.AIConfigAsset = DefaultPursuitConfig;
        SeekAIControl.Destination = place;
    }

    /// <summary>The live opponent nearest this car, seen or not; none without a board or a live opponent.</summary>
    public BaseCarControll? NearestLiveTarget()
    {
        var own = Transform.Position;
        return (Actor?.Gameboard?.GetAllTargets(Actor) ?? [])
            .Where(a => a.CarController is { } car && !IsNull(car) && a.BaseControll is not null)
            .OrderBy(a => Vector3.DistanceSquared(own, a.CarController!.Transform.Position))
            .Select(a => a.BaseControll)
            .FirstOrDefault();
    }

    /// <summary>Whether the chase is under way: the pursuit driver has its target, a live car, in pursuit.</summary>
    private bool ChasingLiveTarget
        => PursuitAIControl is { InPursuit: true } pursuit && !IsNull(pursuit) && Target is { IsDead: false } target && !IsNull(target);

    private void DropSeek()
    {
        if (SeekAIControl is not null && !IsNull(SeekAIControl))
        {
            Destroy(SeekAIControl);
        }
        SeekAIControl = null;
    }

    /// <summary>
    /// A car seen by a sphere cast toward each live opponent (a car hit on the way to another counts too, a wreck as
    /// well), chosen at random among those seen; none without a board or a car in sight.
    /// </summary>
    public BaseCarControll? FindAnyTarget()
    {
        Gameboard = Actor?.Gameboard;
        if (Gameboard is null)
        {
            return null;
        }
        var candidates = new List<BaseCarControll>();
        var own = Transform.Position;
        var origin = own + new Vector3(0f, SearchYOffset, 0f);
        foreach (var other in Gameboard.GetAllTargets(Actor))
        {
            if (other.CarController is not { } car || IsNull(car))
            {
                continue;
            }
            var toOther = car.Transform.Position - own;
            var distance = toOther.Length();
            if (distance <= 1e-5f)
            {
                // No direction to cast in: the cast would go nowhere and see nothing.
                continue;
            }
            if (Physics.SphereCast(origin, SphereCastRadius, toOther / distance, out var hit, SearchDistance, Physics.DefaultRaycastLayers)
                && hit.Collider.GameObject.Layer == CarUtils.VEHICLE_LAYER
                && hit.Collider.GetComponentInParent<BaseCarControll>() is { } seen)
            {
                candidates.Add(seen);
            }
        }
        return Varno.Utils.Utils.Randomize(candidates).FirstOrDefault();
    }

    /// <summary>
    /// The search, every <see cref="FindTargetInterval"/> seconds: a car in sight is chased; without one the car
    /// patrols, and once it has had no live car in pursuit for <see cref="HuntAfterSeconds"/> it drives to the last
    /// known place and then goes for the nearest live car. A chase is watched while it lasts and given up for a new
    /// search when it does not get going.
    /// </summary>
    private IEnumerator GetTarget()
    {
        while (true)
        {
            var unseen = Time.Elapsed - LastSightTime;
            var found = FindAnyTarget();
            if (found is { IsDead: true } && unseen >= HuntAfterSeconds)
            {
                // A car that has gone without a chase for a while hunts the live cars; a wreck in sight is no lead.
                found = null;
            }
            if (found is { } target)
            {
                if (EnemyState != EnemyState.AGR)
                {
                    EnableAgr(target, hunt: unseen >= HuntAfterSeconds);
                }
                yield return WatchChase();
                // The chase did not get going: back on the path, and look again from there.
                EnablePatrol();
            }
            else if (unseen < HuntAfterSeconds)
            {
                if (EnemyState != EnemyState.PATROL)
                {
                    EnablePatrol();
                }
            }
            else if (LastKnownPlace is { } place && unseen < HuntAfterSeconds + LastPlaceSeconds && SeekAIControl is not { Arrived: true })
            {
                EnableSearch(place);
            }
            else if (NearestLiveTarget() is { } nearest)
            {
                EnableAgr(nearest, hunt: true);
                yield return WatchChase();
                EnablePatrol();
            }
            else if (EnemyState != EnemyState.PATROL)
            {
                EnablePatrol();
            }
            yield return new WaitForSeconds(FindTargetInterval);
        }
    }

    /// <summary>
    /// The last of the stuck rules: a car that asks for drive but has stayed near one place for
    /// <see cref="StuckResetSeconds"/>, its reverses notwithstanding (hung on a prop, wedged against a wreck), is put
    /// back on its wheels a little higher up, as an overturned car is.
    /// </summary>
    private IEnumerator ResetWhenStuck()
    {
        var place = Transform.Position;
        var since = Time.Elapsed;
        while (!IsDead)
        {
            yield return new WaitForSeconds(FindTargetInterval);
            var car = GetComponent<CarController>();
            if (car is null || Vector3.Distance(Transform.Position, place) > StuckRadius
                || car.CarControl is not { } driver || driver.Acceleration + driver.BrakeReverse <= BaseAIControl.StuckDemand)
            {
                place = Transform.Position;
                since = Time.Elapsed;
            }
            else if (Time.Elapsed - since >= StuckResetSeconds)
            {
                car.ResetVehicle();
                place = Transform.Position;
                since = Time.Elapsed;
            }
        }
    }

    /// <summary>Follows a chase once a second, noting where the target was seen, until it has gone
    /// <see cref="IdleChaseSeconds"/> without its target in pursuit.</summary>
    private IEnumerator WatchChase()
    {
        var lastUnderWay = Time.Elapsed;
        while (EnemyState == EnemyState.AGR)
        {
            if (ChasingLiveTarget)
            {
                lastUnderWay = Time.Elapsed;
                LastSightTime = Time.Elapsed;
                LastKnownPlace = Target!.Transform.Position;
            }
            else if (Time.Elapsed - lastUnderWay >= IdleChaseSeconds)
            {
                yield break;
            }
            yield return new WaitForSeconds(FindTargetInterval);
        }
    }

    internal void OnHit(DamageData data)
    {
        if (data.DamageForce.LengthSquared() > CarUtils.DAMAGE_MAGNITUDE_TO_REST && !IsRestoring && !IsDead)
        {
            StopRoutine(GetTargetIEnumerator);
            StartRoutine(Rest());
        }
    }

    /// <summary>After a heavy hit: back off, patrol for 12 to 20 s without searching, then search again.</summary>
    private IEnumerator Rest()
    {
        IsRestoring = true;
        yield return ReverseAfterHit();
        EnablePatrol();
        yield return new WaitForSeconds(Rand.Range(CarUtils.MIN_RESTROING_TIME, CarUtils.MAX_RESTROING_TIME));
        var search = GetTarget();
        IsRestoring = false;
        GetTargetIEnumerator = StartRoutine(search);
    }

    private IEnumerator ReverseAfterHit()
    {
        if (PursuitAIControl is not null && !IsNull(PursuitAIControl))
        {
            PursuitAIControl.ForceRevers();
        }
        yield return new WaitForSeconds(ReverseSeconds);
    }

    private void OnHealthChange(float currentHealth)
    {
        if (ActorUI is not null && !IsNull(ActorUI))
        {
            ActorUI.UpdateHealth(currentHealth);
        }
    }

    // The actor's plain damage event carries nothing the opponent acts on; the subscription is kept so that the
    // three events are bound and released together.
    private static void OnDamage(DamageInfo info)
    {
    }

    private void Unsubscribe()
    {
        if (_subscribed is not { } actor)
        {
            return;
        }
        actor.OnDamageData -= OnHit;
        actor.OnHealthChange -= OnHealthChange;
        actor.OnDamage -= OnDamage;
        _subscribed = null;
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        Unsubscribe();
        base.OnDestroyed();
    }
}
