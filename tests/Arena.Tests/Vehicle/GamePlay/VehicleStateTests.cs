/*
 * Pins down two calculations of a vehicle: the signed angle between heading and velocity, and the
 * direction and displayed speed taken from speed and angle. The first is a static function fed
 * directly. The second reads a live component, so a probe subclass writes the protected state.
 */
using System.Numerics;
using Arena.Tests.Content;
using Engine;
using Tavro;

namespace Arena.Tests.Vehicle.GamePlay;

public class VehicleStateTests
{
    /// <summary>A vehicle whose speed and travel angle a test sets.</summary>
    private sealed class ProbeVehicle : VehicleController
    {
        public void Set(float speed, float angle)
        {
            CurrentSpeed = speed;
            VelocityAngle = angle;
        }
    }

    /// <summary>
    /// At yaw 90 the heading is +X, so velocity +X gives 0 and +Z gives -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 5f, 0f)]
    [InlineData(0f, 5f, 0f, 0f, 90f)]
    [InlineData(0f, -5f, 0f, 5f, -45f)]
    [InlineData(0f, 0f, 0f, -5f, 180f)]
    [InlineData(90f, 5f, 0f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 5f, -90f)]
    [InlineData(0f, 0f, -9f, 0f, 0f)]
    [InlineData(0f, 1e-16f, 3f, 0f, 0f)]
    public void VelocityAngle_is_signed_about_up_from_heading_to_flattened_velocity(float yaw, float vx, float vy, float vz, float expected)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, yaw, 0f));
        var angle = VehicleController.TravelAngle(forward, new Vector3(vx, vy, vz));
        // Straight backwards may come out as -180 or 180, which are the same direction, so both
        // count as 180.
        Assert.Equal(expected, angle == -180f ? 180f : angle, 3);
    }

    /// <summary>
    /// Below speed 1 the direction is 0, though the speed still shows: 0.5 * 3.6 = 1.8. An angle of
    /// exactly 90 already counts as backwards.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, MeasurementSystem.KM, 0, 1.8f)]
    [InlineData(0.99f, 170f, MeasurementSystem.KM, 0, 3.564f)]
    [InlineData(10f, 89.9f, MeasurementSystem.KM, 1, 36f)]
    [InlineData(10f, 90f, MeasurementSystem.KM, -1, 36f)]
    [InlineData(10f, -135f, MeasurementSystem.Mile, -1, 22.369363f)]
    [InlineData(1f, -10f, MeasurementSystem.Mile, 1, 2.2369363f)]
    public void Direction_and_shown_speed_follow_speed_angle_and_units(float speed, float angle, MeasurementSystem units, int direction, float shown)
    {
        using var content = new ContentRuntime();
        B.GameSettings!.EnumMeasurementSystem = units;
        var go = new GameObject("Probe");
        go.AddComponent<Engine.Physics.RigidBody>();
        var probe = go.AddComponent<ProbeVehicle>();
        probe.Set(speed, angle);
        Assert.Equal(direction, probe.VehicleDirection);
        Assert.Equal(shown, probe.SpeedInHour, 4);
    }
}
