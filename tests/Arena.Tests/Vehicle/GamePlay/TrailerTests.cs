/*
 * Takes a car and a trailer through the life of a hitch: connecting, pulling tight, towing,
 * braking, breaking and letting go. Hitchable places the trailer within reach and steps the
 * simulation so that the car can notice it. The tests then call TryConnectDisconnectTrailer, which
 * releases a hitched trailer and otherwise hitches the one in reach, if there is one. Car and
 * trailer refer to each other, so several checks look at both ends.
 */
using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Engine;
using Engine.Physics;
using Tavro;

namespace Arena.Tests.Vehicle.GamePlay;

public class TrailerTests
{
    /// <summary>A car facing +z with the trailer's drawbar just behind its hitch, inside the connector's reach.</summary>
    private static (CarController Car, ScriptedCarControl Driver, TrailerController Trailer) Hitchable(VehicleRuntime vehicles)
    {
        var (car, driver) = vehicles.Spawn();
        var template = Resources.Load<GameObject>(TowTemplates.TrailerPath)!;
        // A throwaway trailer, placed well behind the car, serves only to read how far its
        // connector sits from its root.
        var probe = EngineObject.Instantiate(template, new Vector3(0f, 0.05f, -40f), Quaternion.Identity);
        var hitchOffset = probe.GetComponent<TrailerController>()!.TrailerConnectorPosition!.LocalPosition.Z;
        EngineObject.Destroy(probe);
        var carHitch = car.TrailerConnectorPosition!.Position;
        // The connector's z is the root's z plus the offset, so this leaves it 0.3 behind the
        // car's hitch. With the hitch at -2 and an offset of 3, the root goes to -5.3 and the
        // connector to -2.3.
        var go = EngineObject.Instantiate(template, new Vector3(0f, 0.05f, carHitch.Z - hitchOffset - 0.3f), Quaternion.Identity);
        vehicles.Step(20);
        return (car, driver, go.GetComponent<TrailerController>()!);
    }

    [Fact]
    public void A_car_hitches_the_trailer_in_reach_and_tows_it_ten_metres()
    {
        using var vehicles = new VehicleRuntime();
        using var log = Log.Capture();
        var (car, driver, trailer) = Hitchable(vehicles);
        Assert.True(car.CanConnectTrailer);
        Assert.Same(trailer, car.NearestTrailer);

        var raised = 0;
        car.OnConnectTrailer += () => raised++;
        car.TryConnectDisconnectTrailer();
        Assert.Equal(1, raised);
        Assert.Same(trailer, car.ConnectedTrailer);
        Assert.Same(car, trailer.ConnectedToCar);
        Assert.Equal(trailer.ConnectedSupportPosition, trailer.SupportTargetPos);
        Assert.Same(trailer.CarLighting, car.GetComponent<CarLighting>()!.AdditionalLighting);
        var joint = trailer.ConfigurableJoint!;
        var slack = Vector3.Distance(car.TrailerConnectorPosition!.Position, trailer.TrailerConnectorPosition!.Position);
        // The joint starts with the present gap as its limit, so hitching does not yank the
        // trailer forward.
        Assert.Equal(slack, joint.LinearLimit.Limit, 3);

        // The limit shrinks by the step's share of the connect speed, then snaps to 0 below 1 cm.
        vehicles.Step();
        // With a connect speed of 2 and a step of 0.02 s, for example, 0.96 of the gap would
        // remain.
        var expected = slack * (1f - Time.FixedDelta * trailer.ConnectSpeed);
        Assert.Equal(expected, joint.LinearLimit.Limit, 3);
        vehicles.Step(150);
        Assert.Equal(0f, joint.LinearLimit.Limit);

        var trailerStart = trailer.Transform.Position;
        var carStart = car.Transform.Position;
        driver.Set(1f, 0f, 0f);
        // The step cap ends the loop if the car is stuck, and the distance check after it then
        // fails.
        for (var i = 0; i < 1500 && Vector3.Distance(carStart, car.Transform.Position) < 10f; i++)
        {
            vehicles.Step();
        }
        Assert.True(Vector3.Distance(carStart, car.Transform.Position) >= 10f);
        // The trailer may lag the car's 10 m by up to 1 m while the hitch takes up the load.
        Assert.True(trailer.Transform.Position.Z - trailerStart.Z > 9f, $"trailer moved {trailer.Transform.Position - trailerStart}");
        Assert.True(Vector3.Distance(car.TrailerConnectorPosition.Position, trailer.TrailerConnectorPosition.Position) < 0.5f);
        Assert.Same(trailer, car.ConnectedTrailer);

        car.TryConnectDisconnectTrailer();
        Assert.Null(car.ConnectedTrailer);
        Assert.Null(trailer.ConnectedToCar);
        Assert.Null(car.GetComponent<CarLighting>()!.AdditionalLighting);
        Assert.Equal(trailer.DisconnectedSupportPosition, trailer.SupportTargetPos);
        // The references are cleared at once, but the joint component is checked only after a step
        // has passed.
        vehicles.Step();
        Assert.Null(trailer.GetComponent<ConfigurableJoint>());
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_hitched_trailer_is_driven_only_in_gear_and_brakes_with_the_car()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver, trailer) = Hitchable(vehicles);
        car.TryConnectDisconnectTrailer();
        // Lets the limit shrink to 0 first, so the wheel checks run on a fully coupled trailer.
        vehicles.Step(200);
        Assert.Equal(0f, trailer.ConfigurableJoint!.LinearLimit.Limit);

        Assert.Equal(0, car.CurrentGear);
        vehicles.Step();
        Assert.All(trailer.Wheels, w => Assert.Equal(0f, w.WheelCollider.MotorTorque));

        driver.Set(1f, 0f, 0f);
        for (var i = 0; i < 200 && car.CurrentGear <= 0; i++)
        {
            vehicles.Step();
        }
        Assert.True(car.CurrentGear > 0);
        // In gear the wheels get a token torque, far too small to push the trailer but distinct
        // from the exact 0 of neutral.
        Assert.All(trailer.Wheels, w => Assert.Equal(1e-7f, w.WheelCollider.MotorTorque));

        driver.Set(0f, 1f, 0f);
        vehicles.Step();
        Assert.True(car.CurrentBrake > 0f);
        // The trailer follows the car's brake within the same step: a brake of 0.5 on a maximum of
        // 3000 would give 1500.
        Assert.All(trailer.Wheels, w => Assert.Equal(w.MaxBrakeTorque * car.CurrentBrake, w.WheelCollider.BrakeTorque, 3));
    }

    [Fact]
    public void A_broken_hitch_lets_the_trailer_go_and_it_is_not_rehitched_from_afar()
    {
        using var vehicles = new VehicleRuntime();
        var (car, _, trailer) = Hitchable(vehicles);
        // Both limits are lowered before hitching, so the new joint has almost no strength and
        // gives way under its first load.
        trailer.JointConfig.BrakeForce = 1e-3f;
        trailer.JointConfig.BreakTorque = 1e-3f;
        var raised = 0;
        car.OnConnectTrailer += () => raised++;
        car.TryConnectDisconnectTrailer();
        vehicles.Step(5);
        Assert.Null(car.ConnectedTrailer);
        Assert.Null(trailer.ConnectedToCar);
        // One event comes from the hitching and one from the break; the refused attempt further
        // down must not add a third.
        Assert.Equal(2, raised);

        // Wherever the break leaves it, a trailer out of reach is not hitched again.
        trailer.RB.Position += new Vector3(15f, 0f, 0f);
        vehicles.Step(3);
        Assert.False(car.CanConnectTrailer);
        Assert.Null(car.NearestTrailer);
        car.TryConnectDisconnectTrailer();
        Assert.Null(car.ConnectedTrailer);
        Assert.Equal(2, raised);
    }

    [Fact]
    public void The_connector_leaving_the_trigger_keeps_the_trailer_hitched_but_out_of_reach()
    {
        using var vehicles = new VehicleRuntime();
        var (car, _, trailer) = Hitchable(vehicles);
        car.TryConnectDisconnectTrailer();
        // Switching off only the connector takes it out of the car's trigger while the joint and
        // the trailer remain.
        trailer.Transform.Find("TrailerHitch/Connector")!.GameObject.SetActive(false);
        vehicles.Step(3);
        Assert.Same(trailer, car.ConnectedTrailer);
        Assert.Null(car.NearestTrailer);
        Assert.False(car.CanConnectTrailer);

        // The first call releases the trailer; the second finds none in reach and so cannot hitch
        // it again.
        car.TryConnectDisconnectTrailer();
        car.TryConnectDisconnectTrailer();
        Assert.Null(car.ConnectedTrailer);
    }
}
