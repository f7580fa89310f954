using Engine;

namespace Tavro;

/// <summary>
/// Base of the computer drivers that follow a waypoint path: it finds the path and its tuning, starts at the path
/// sample nearest the car and keeps track of how far along the path the car has come. A human driver that finds one
/// of these on its car leaves the car to it.
/// </summary>
public class PositioningAIControl : BaseAIControl
{
    /// <summary>Spacing of the path samples tried for the nearest start, and the least advance of the progress search, m.</summary>
    public const float SampleStep = 0.5f;

    /// <summary>The path followed; authored, or the scene's first path.</summary>
    public AIPath? AIPath;

    /// <summary>The speed limit at the progress point, m/s.</summary>
    [NotAuthored] public float SpeedLimit;

    /// <summary>The sample at <see cref="ProgressDistance"/>.</summary>
    [NotAuthored] public RoutePoint ProgressPoint;

    /// <summary>Distance along the path the car has reached, m.</summary>
    [NotAuthored] public float ProgressDistance;

    /// <summary>The path is open and the car has reached its end.</summary>
    public bool Finished => AIPath is not null && !AIPath.LoopedPath && ProgressDistance >= AIPath.Length;

    protected override void OnStarted() => StartOnPath();

    /// <summary>
    /// Hooks up, takes the path and its tuning and finds the nearest sample. False when the driver cannot drive: no
    /// car, no path, no tuning, or a path without a route (the error is logged and the driver disabled, holding still).
    /// </summary>
    protected bool StartOnPath()
    {
        if (!HookUp())
        {
            return false;
        }
        if (AIPath is null || IsNull(AIPath))
        {
            AIPath = AIPath.FirstPath;
        }
        if (AIPath is null)
        {
            return Refuse("AIPath not found");
        }
        AIConfigAsset ??= AIPath.AIConfigAsset;
        if (AIConfigAsset is null)
        {
            return Refuse("AIConfig not found");
        }
        if (!AIPath.HasRoute)
        {
            return Refuse($"AIPath {AIPath.GameObject.Name} has no route: it needs two waypoints apart from each other");
        }
        BaseAIConfig = AIConfigAsset.AIConfig;
        ProgressDistance = NearestSample(AIPath, Transform.Position);
        ProgressPoint = AIPath.GetRoutePoint(ProgressDistance);
        return true;
    }

    private bool Refuse(string error)
    {
        Log.Error(error);
        Vertical = 0f;
        Horizontal = 0f;
        HandBrake = true;
        Enabled = false;
        return false;
    }

    /// <summary>
    /// The first of the samples 0, 0.5, 1, … nearest <paramref name="position"/>; a new sample is tried while the
    /// previous one lies short of the path's length.
    /// </summary>
    public static float NearestSample(AIPath path, System.Numerics.Vector3 position)
    {
        var best = 0f;
        var bestSqr = float.MaxValue;
        var dist = 0f;
        while (true)
        {
            var sqr = System.Numerics.Vector3.DistanceSquared(path.GetRoutePosition(dist, out _, out _, out _), position);
            if (sqr < bestSqr)
            {
                bestSqr = sqr;
                best = dist;
            }
            if (dist >= path.Length)
            {
                return best;
            }
            dist += SampleStep;
        }
    }

    protected override void ReactiveFixedUpdate()
    {
        if (!Finished)
        {
            UpdateProgress();
        }
    }

    /// <summary>Moves the progress point past the car: forward while the car is already beyond it.</summary>
    protected void UpdateProgress()
    {
        // A lap's worth of samples always finds a point ahead; the bound only guards against a pathological path.
        var guard = (int)(AIPath!.Length / SampleStep) + 2;
        var position = Transform.Position;
        while (System.Numerics.Vector3.Dot(ProgressPoint.Position - position, ProgressPoint.Direction) < 0f && guard-- > 0)
        {
            ProgressDistance += MathF.Max(CurrentSpeed * Time.FixedDelta, SampleStep);
            ProgressPoint = AIPath.GetRoutePoint(ProgressDistance);
        }
        SpeedLimit = ProgressPoint.SpeedLimit;
    }
}
