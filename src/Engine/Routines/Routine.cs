using System.Collections;

namespace Engine;

/// <summary>
/// A resumable routine running on a component. Yield <c>null</c> for the next frame, a wait object, another
/// <see cref="IEnumerator"/> to run it nested, or a <see cref="Routine"/> to wait for it to finish.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body) => Begin(owner, body);

    public Component Owner { get; private set; } = null!;

    public bool IsRunning { get; private set; }

    /// <summary>Started without a handle for its caller, so the scheduler may reuse it once it ends.</summary>
    internal bool IsUnowned { get; set; }

    /// <summary>Starts the routine (again) on <paramref name="owner"/> with <paramref name="body"/> as its only frame.</summary>
    internal void Begin(Component owner, IEnumerator body)
    {
        Owner = owner;
        IsRunning = true;
        Stage = RoutineStage.Frame;
        ResumeAt = 0;
        Condition = null;
        Awaited = null;
        _stack.Clear();
        _stack.Push(body);
    }

    internal RoutineStage Stage { get; private set; }
    internal double ResumeAt { get; private set; }
    internal CustomWait? Condition { get; private set; }
    internal Routine? Awaited { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
    }

    /// <summary>Whether the routine's wait is over at the given stage.</summary>
    internal bool IsDue(RoutineStage stage, FrameClock clock)
    {
        if (stage != Stage)
        {
            return false;
        }
        if (Awaited is not null)
        {
            return !Awaited.IsRunning;
        }
        if (Condition is not null)
        {
            return !Condition.KeepWaiting;
        }
        return Stage switch
        {
            RoutineStage.GameTime => clock.Elapsed >= ResumeAt,
            RoutineStage.RealTime => clock.RealTime >= ResumeAt,
            _ => true,
        };
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance(FrameClock clock)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"A routine of {Owner.GetType().Name} on '{Owner.GameObject.Name}' failed: {e.Message}", e);
                Stop();
                return;
            }
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            if (SetWait(top.Current, clock))
            {
                return;
            }
        }
        IsRunning = false;
    }

    private bool SetWait(object? yielded, FrameClock clock)
    {
        Condition = null;
        Awaited = null;
        switch (yielded)
        {
            case null:
                Stage = RoutineStage.Frame;
                return true;
            case WaitForSeconds w:
                Stage = RoutineStage.GameTime;
                ResumeAt = clock.Elapsed + w.Seconds;
                return true;
            case WaitForRealSeconds w:
                Stage = RoutineStage.RealTime;
                ResumeAt = clock.RealTime + w.Seconds;
                return true;
            case WaitForEndOfFrame:
                Stage = RoutineStage.EndOfFrame;
                return true;
            case WaitForPhysicsStep:
                Stage = RoutineStage.PhysicsStep;
                return true;
            case CustomWait c:
                if (!c.KeepWaiting)
                {
                    return false;
                }
                Stage = RoutineStage.Frame;
                Condition = c;
                return true;
            case Routine r:
                if (!r.IsRunning)
                {
                    return false;
                }
                Stage = RoutineStage.Frame;
                Awaited = r;
                return true;
            default:
                Stage = RoutineStage.Frame;
                return true;
        }
    }
}

internal enum RoutineStage
{
    Frame,
    GameTime,
    RealTime,
    EndOfFrame,
    PhysicsStep,
}
