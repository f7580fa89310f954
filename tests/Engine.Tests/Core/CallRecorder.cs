/*
 * Turns engine callbacks into text such as "A:frame", so that tests can compare their order with a
 * plain list. Recorders given the same list interleave in the order they were called, told apart
 * by Label.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
internal sealed class CallRecorder : Component
{
    public List<string> Journal = new();
    public string Label = "A";
    public Action<CallRecorder>? OnFrameAction;

    private void Note(string what) => Journal.Add($"{Label}:{what}");

    protected internal override void OnCreated() => Note("created");
    protected internal override void OnEnabled() => Note("enabled");
    protected internal override void OnStarted() => Note("started");
    protected internal override void OnPhysicsStep() => Note("physics");
    protected internal override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so the entry stands even if the action destroys this very object.
        OnFrameAction?.Invoke(this);
    }
    protected internal override void OnLateFrame() => Note("late");
    protected internal override void OnDisabled() => Note("disabled");
    protected internal override void OnDestroyed() => Note("destroyed");
}
