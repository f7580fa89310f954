/*
 * Runs a simulated car, or a loose wheel, through edge cases of the vehicle's wiring: wall
 * contact, a trailer request with nothing in reach, and a wheel outside a car. Each test owns a
 * VehicleRuntime, sets its scene up, advances it or calls the car, then reads events and state.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro;
using Varno.Reactive;

namespace Arena.Tests.Vehicle.GamePlay;

public class CollisionBridgeTests
{
    [Fact]
    public void A_car_driving_into_a_wall_re_raises_the_collision_through_its_one_bridge()
    {
        using var vehicles = new VehicleRuntime();
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0f, 1f, 12f);
        // The box is 1 deep around z = 12, so its near face lies at z = 11.5, which the car must
        // reach within the 250 steps below.
        wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 2f, 1f);
        var (car, driver) = vehicles.Spawn();
        var bridge = Assert.Single(car.GetComponents<ReactivePhysicsEvent>());
        Assert.Same(bridge, car.RXPhysics);
        var entered = new List<Collider>();
        var stayed = 0;
        car.CollisionAction += (vehicle, collision) =>
        {
            Assert.Same(car, vehicle);
            entered.Add(collision.Collider);
        };
        car.CollisionStayAction += (_, _) => stayed++;
        driver.Set(1f, 0f, 0f);
        vehicles.Step(250);
        Assert.Contains(wall.GetComponent<BoxCollider>(), entered);
        Assert.True(stayed > 0);
    }

    [Fact]
    public void Connecting_with_no_trailer_near_does_nothing()
    {
        using var vehicles = new VehicleRuntime();
        var (car, _) = vehicles.Spawn();
        var raised = 0;
        car.OnConnectTrailer += () => raised++;
        car.TryConnectDisconnectTrailer();
        Assert.Equal(0, raised);
        Assert.Null(car.ConnectedTrailer);
    }

    [Fact]
    public void A_wheel_without_a_vehicle_removes_itself()
    {
        using var vehicles = new VehicleRuntime();
        // Capture starts before the wheel exists, so its message cannot be missed.
        using var log = Log.Capture();
        var go = new GameObject("Loose");
        go.AddComponent<WheelCollider>();
        go.AddComponent<Wheel>();
        vehicles.Step();
        Assert.Null(go.GetComponent<Wheel>());
        Assert.Contains(log.Entries, e => e.Message == "[Wheel] Parents without CarController");
    }
}
