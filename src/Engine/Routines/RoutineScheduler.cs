using System.Collections;

namespace Engine;

/// <summary>Keeps the running routines and resumes each at the stage of the frame its wait asks for.</summary>
public sealed class RoutineScheduler
{
    private readonly FrameClock _clock;
    private readonly List<Routine> _routines = new();

    internal RoutineScheduler(FrameClock clock) => _clock = clock;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled)
        {
            Log.Warning($"A routine cannot start on {owner.GetType().Name} of '{owner.GameObject.Name}': the component is not active.");
            routine.Stop();
            return routine;
        }
        routine.Advance(_clock);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (ReferenceEquals(r.Owner, owner))
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes the routines that were waiting for this stage when it began.</summary>
    internal void Resume(RoutineStage stage)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning)
            {
                continue;
            }
            if (stage == RoutineStage.Frame
                ? r.IsDue(RoutineStage.Frame, _clock) || r.IsDue(RoutineStage.GameTime, _clock) || r.IsDue(RoutineStage.RealTime, _clock)
                : r.IsDue(stage, _clock))
            {
                r.Advance(_clock);
            }
        }
        _routines.RemoveAll(static r => !r.IsRunning);
    }
}
