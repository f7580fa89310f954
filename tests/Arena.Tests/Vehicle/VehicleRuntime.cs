using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Arena.Tests.Content;
using Engine;
using Engine.Hosting;
using Tavro;

namespace Arena.Tests.Vehicle;

/// <summary>A headless runtime with the game's content on a test track (or an empty scene), for one test.</summary>
internal sealed class VehicleRuntime : IDisposable
{
    private readonly ContentRuntime _content;

    /// <summary>With <paramref name="ground"/> false the scene has nothing solid: cars fall freely.</summary>
    public VehicleRuntime(bool ground = true, EngineDevices? devices = null)
    {
        _content = new ContentRuntime(devices);
        Runtime.Scenes.Register("Test", _ =>
        {
            if (ground)
            {
                TestTrack.Build(2000f);
            }
        });
        Runtime.Scenes.Load("Test");
    }

    public Runtime Runtime => _content.Runtime;

    /// <summary>A car of the template <paramref name="id"/> at <paramref name="position"/> with a scripted driver.</summary>
    public (CarController Car, ScriptedCarControl Driver) Spawn(string id = "sedan1", Vector3? position = null, float yaw = 0f)
    {
        var template = Resources.Load<GameObject>(CarStyles.TemplateFolder + id)!;
        var go = EngineObject.Instantiate(template, position ?? new Vector3(0f, 0.05f, 0f), Rotations.Euler(0f, yaw, 0f));
        var car = go.GetComponent<CarController>()!;
        var driver = go.AddComponent<ScriptedCarControl>();
        car.CarControl = driver;
        return (car, driver);
    }

    /// <summary>Runs <paramref name="steps"/> frames of one physics step each.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step(Time.FixedDelta);
        }
    }

    public void Dispose() => _content.Dispose();
}
