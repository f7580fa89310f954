using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Makes the engine's systems for a runtime, once, in one fixed order, each handed the systems and devices it
/// depends on. Hosts call it (<see cref="HeadlessHost.Compose"/>, <see cref="WindowHost.Compose"/>); afterwards
/// each system's <c>Current</c> only looks it up.
/// </summary>
internal static class EngineComposition
{
    public static void Compose(Runtime runtime, EngineDevices devices)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(devices);
        if (runtime.GetSystem<RawInput>() is not null)
        {
            throw new InvalidOperationException("The runtime's systems are already composed.");
        }
        var raw = runtime.AddSystem(new RawInput(devices.Input));
        var input = runtime.AddSystem(new InputSystem(raw));
        runtime.AddSystem(new RenderWorld(devices.Render));
        runtime.AddSystem(new PhysicsWorld());
        runtime.AddSystem(new UISystem(raw, devices.Painter)).Projector = new MainCameraProjector();
        var audio = runtime.AddSystem(new AudioSystem(devices.Audio));
        if (File.Exists(runtime.Resources.FileOf(AudioSystem.DefaultBankPath, ".json")))
        {
            audio.LoadBank(AudioSystem.DefaultBankPath);
        }
        input.ReadDevices();
    }
}
