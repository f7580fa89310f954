using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Input;

/// <summary>A headless runtime whose raw input is scripted, and a recorder of action callbacks.</summary>
internal sealed class InputFixture : IDisposable
{
    private readonly TestRuntime _runtime;

    public InputFixture(Action<Scene>? scene = null)
    {
        _runtime = TestRuntime.Create(scene: scene, devices: new EngineDevices(Input: Script));
        Step();
    }

    public ScriptedInputSource Script { get; } = new();

    public InputSystem Input => InputSystem.Current;

    /// <summary>One frame: the script's queued changes reach the devices, then the actions.</summary>
    public void Step(int frames = 1) => _runtime.Step(frames);

    public void Dispose() => _runtime.Dispose();

    /// <summary>An asset with one map "Input" holding one action, for binding cases.</summary>
    public static (InputActionAsset Asset, InputAction Action) OneAction(InputActionType type, InputControlKind? kind = null)
    {
        var asset = new InputActionAsset("Test");
        var action = asset.AddActionMap("Input").AddAction("Act", type, kind);
        return (asset, action);
    }
}

/// <summary>Records "Action:Phase=value" for each callback of the actions it watches.</summary>
internal sealed class PhaseRecorder
{
    public List<string> Calls { get; } = new();

    public PhaseRecorder Watch(InputAction action)
    {
        action.Started += c => Calls.Add(Describe(c));
        action.Performed += c => Calls.Add(Describe(c));
        action.Cancelled += c => Calls.Add(Describe(c));
        return this;
    }

    public List<string> Take()
    {
        var calls = Calls.ToList();
        Calls.Clear();
        return calls;
    }

    private static string Describe(InputActionContext c) => $"{c.Action.Name}:{c.Phase}={c.ReadValue<float>():0.###}";
}
