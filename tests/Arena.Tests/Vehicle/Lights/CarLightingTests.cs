/*
 * Exercises a car's lamps through its lighting component: turn signals, head, brake and reverse
 * lights, damage, fading and a coupled trailer. Tests get a running car from one helper, issue
 * commands or move the controls, and then compare lamp states and the recorded light events.
 * Several checks follow a command without a step between, so those changes must take effect
 * immediately. Blinking and fading need simulated time, at about 50 steps per second.
 */
using Arena.Content;
using Arena.Scenarios;
using Engine;
using Engine.Rendering;
using Tavro;
using L = Arena.Content.CarModelBuilder.Lamps;

namespace Arena.Tests.Vehicle.Lights;

public class CarLightingTests
{
    /// <summary>
    /// Builds the world, steps it once so the components are running, and only then subscribes, so
    /// the event list holds what the test itself causes. The caller owns the returned runtime and
    /// must dispose it, which the tests do through a using variable.
    /// </summary>
    private static (VehicleRuntime Game, CarController Car, ScriptedCarControl Driver, CarLighting Lighting, List<string> Events) Car()
    {
        var game = new VehicleRuntime();
        var (car, driver) = game.Spawn();
        game.Step();
        var lighting = car.GetComponent<CarLighting>()!;
        var events = new List<string>();
        lighting.OnSetActiveLight += (type, on) => events.Add($"{type} {on}");
        return (game, car, driver, lighting, events);
    }

    /// <summary>
    /// Looks the lamp up by its path under the car. A missing lamp or component fails the test here
    /// with a null reference.
    /// </summary>
    private static LightObject Lamp(CarController car, string name) => car.Transform.Find(name)!.GetComponent<LightObject>()!;

    private static bool[] Lit(IEnumerable<LightObject> lamps) => lamps.Select(l => l.LightIsOn).ToArray();

    [Fact]
    public void The_car_template_groups_its_ten_lamps_and_starts_dark()
    {
        var (game, car, _, lighting, _) = Car();
        using var _g = game;
        Assert.Equal(2, lighting.MainLights.Count);
        Assert.Equal(2, lighting.BrakeLights.Count);
        Assert.Equal(2, lighting.ReverseLights.Count);
        Assert.Equal(2, lighting.LeftTurnLights.Count);
        Assert.Equal(2, lighting.RightTurnLights.Count);
        Assert.Same(car, lighting.Car);
        // The check runs over every lamp below the car, so one left out of the groups above would
        // still be caught if it were lit.
        Assert.All(car.GetComponentsInChildren<LightObject>(), lamp => Assert.False(lamp.LightIsOn));
        Assert.False(car.Transform.Find(L.HeadLeft + "/Light")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Turn_signals_switch_sides_stop_on_a_second_press_and_hazards_report_as_right()
    {
        var (game, _, _, lighting, events) = Car();
        using var _g = game;
        lighting.TurnsEnable(TurnsStates.Right);
        Assert.Equal([true, true], Lit(lighting.RightTurnLights));

        // Choosing the other side goes straight across: the right lamps go dark within the same
        // call, with no Off needed first.
        lighting.TurnsEnable(TurnsStates.Left);
        Assert.Equal(TurnsStates.Left, lighting.CurrentTurnsState);
        Assert.Equal([false, false], Lit(lighting.RightTurnLights));
        Assert.Equal([true, true], Lit(lighting.LeftTurnLights));
        // The lamps blink in phases of about half a second: after 26 steps (0.52 s) they are dark,
        // and after 51 (1.02 s) lit again.
        game.Step(26);
        Assert.Equal([false, false], Lit(lighting.LeftTurnLights));
        game.Step(25);
        Assert.Equal([true, true], Lit(lighting.LeftTurnLights));

        lighting.TurnsEnable(TurnsStates.Left);
        Assert.Equal(TurnsStates.Off, lighting.CurrentTurnsState);
        Assert.Equal([false, false], Lit(lighting.LeftTurnLights));

        lighting.TurnsEnable(TurnsStates.Alarm);
        Assert.Equal([true, true, true, true], Lit(lighting.LeftTurnLights.Concat(lighting.RightTurnLights)));
        lighting.TurnsEnable(TurnsStates.Alarm);
        Assert.Equal([false, false, false, false], Lit(lighting.LeftTurnLights.Concat(lighting.RightTurnLights)));

        lighting.TurnsEnable(TurnsStates.Right);
        lighting.TurnsEnable(TurnsStates.Off);
        Assert.Equal(TurnsStates.Off, lighting.CurrentTurnsState);
        Assert.Equal([false, false], Lit(lighting.RightTurnLights));
        // Sixty steps span more than a full blink, so a blink routine left running after Off would
        // show up as a lit lamp.
        game.Step(60);
        Assert.Equal([false, false], Lit(lighting.RightTurnLights));

        // Seven commands give six events. Changing from right to left reports the new side but no
        // "TurnRight False", and the explicit Off reports nothing. Alarm reports as TurnRight both
        // on and off. Blinking adds no events either.
        Assert.Equal(["TurnRight True", "TurnLeft True", "TurnLeft False", "TurnRight True", "TurnRight False", "TurnRight True"], events);
    }

    [Fact]
    public void Head_lights_toggle_per_press_and_a_car_without_head_lamps_ignores_the_button()
    {
        var (game, car, _, lighting, events) = Car();
        using var _g = game;
        lighting.SwitchMainLights();
        Assert.True(lighting.MainLightsIsOn);
        Assert.Equal([true, true], Lit(lighting.MainLights));
        Assert.True(car.Transform.Find(L.HeadLeft + "/Light")!.GameObject.ActiveSelf);
        // A lit lamp shows in three places that have to agree: its own flag, its child light
        // object and the animator parameter.
        Assert.True(Lamp(car, L.HeadLeft).GetComponent<Animator>()!.GetBool(LightObject.LightIsOnParameter));
        lighting.SwitchMainLights();
        Assert.False(lighting.MainLightsIsOn);
        Assert.Equal([false, false], Lit(lighting.MainLights));
        Assert.Equal(["Main True", "Main False"], events);

        // With no head lamps in its group the switch must leave the flag false, not merely have
        // nothing to light.
        var bare = new GameObject("Bare").AddComponent<CarLighting>();
        game.Step();
        bare.SwitchMainLights();
        Assert.False(bare.MainLightsIsOn);
    }

    [Fact]
    public void Brake_lights_follow_the_pedal_and_a_broken_brake_lamp_stays_dark()
    {
        var (game, car, driver, lighting, _) = Car();
        using var _g = game;
        var left = Lamp(car, L.BrakeLeft);
        var right = Lamp(car, L.BrakeRight);
        // The car gathers speed first, so the pedal is then pressed in a moving car.
        driver.Set(1f, 0f, 0f);
        game.Step(60);
        driver.Set(0f, 1f, 0f);
        game.Step(2);
        Assert.True(lighting.InBrake);
        Assert.Equal([true, true], Lit(lighting.BrakeLights));

        // Damage equal to the lamp's whole health breaks it, and a lamp that was lit goes dark in
        // the same call.
        left.SetDamage(CarLamps.LampHealth);
        Assert.True(left.IsDead);
        Assert.False(left.LightIsOn);
        Assert.True(left.GetComponent<Animator>()!.GetBool(LightObject.IsBrokenParameter));
        driver.Set(0f, 0f, 0f);
        game.Step(2);
        Assert.Equal([false, false], Lit(lighting.BrakeLights));
        // A direct command after the lamps went dark shows that the broken one refuses to light
        // again while its partner still obeys.
        lighting.SetActiveBrake(true);
        Assert.False(left.LightIsOn);
        Assert.True(right.LightIsOn);
        var renderer = left.GetComponent<Renderer>()!;
        Assert.Equal(left.BrokenGlassMaterial!.Color, renderer.Materials[0]!.Color);
    }

    [Fact]
    public void A_soft_lamp_switched_off_fades_from_white_to_black_in_half_a_second()
    {
        var (game, car, _, lighting, _) = Car();
        using var _g = game;
        var lamp = Lamp(car, L.HeadLeft);
        Assert.True(lamp.IsSoftSwitch);
        var renderer = lamp.GetComponent<Renderer>()!;
        // The material carries the lit emission even while the lamp is dark. What changes with the
        // switch is the renderer's property block, which Emission reads.
        Assert.Equal(lamp.OnLightMaterial!.EmissionColor, renderer.Materials[0]!.EmissionColor);
        lighting.SetActiveMainLights(true);
        game.Step(15);
        Assert.Equal(new Color(2f, 2f, 2f, 2f), Emission(renderer));

        lighting.SetActiveMainLights(false);
        // Switching off drops the emission from 2 to white at once, before any step, and the fade
        // starts from there.
        Assert.Equal(Color.White, Emission(renderer));
        game.Step(12);
        var mid = Emission(renderer);
        // Twelve steps are 0.24 s of a 0.5 s fade, leaving about 1 - 0.48 = 0.52. Alpha stays at 1
        // because white and black are both opaque.
        Assert.InRange(mid.R, 0.45f, 0.55f);
        Assert.Equal(1f, mid.A, 4);
        game.Step(12);
        // At 24 steps (0.48 s) a trace of light remains. Two more steps pass the half second, so
        // the lamp is black and its routine is cleared.
        Assert.True(Emission(renderer).R > 0f);
        game.Step(2);
        Assert.Equal(Color.Black, Emission(renderer));
        Assert.Null(lamp.SoftSwitchRoutine);
    }

    [Fact]
    public void Reverse_lights_are_on_exactly_in_reverse_gear()
    {
        var (game, car, _, lighting, events) = Car();
        using var _g = game;
        // Assigning the gear is enough to switch the lamps, with no step in between.
        car.CurrentGear = -1;
        Assert.Equal([true, true], Lit(lighting.ReverseLights));
        car.CurrentGear = 1;
        Assert.Equal([false, false], Lit(lighting.ReverseLights));
        car.CurrentGear = -1;
        // The reset takes the car out of reverse, so it must switch the lamps off and report that
        // like an ordinary gear change.
        car.ResetVehicle();
        Assert.Equal([false, false], Lit(lighting.ReverseLights));
        Assert.Equal(["Reverse True", "Reverse False", "Reverse True", "Reverse False"], events);
    }

    [Fact]
    public void Every_light_command_reaches_a_connected_trailer()
    {
        var (game, _, _, lighting, _) = Car();
        using var _g = game;
        var trailer = TrailerLighting();
        game.Step();
        // From here on the car's lighting passes its commands to the trailer's, which the test
        // never calls itself.
        lighting.AdditionalLighting = trailer;
        var lamps = trailer.GetComponentsInChildren<LightObject>();

        lighting.SwitchMainLights();
        lighting.SetActiveBrake(true);
        lighting.SetActiveReverse(true);
        lighting.TurnsEnable(TurnsStates.Left);
        // The lamps come back in the order they were created, so the single false is the right
        // turn lamp.
        Assert.Equal([true, true, true, true, false], Lit(lamps));
        Assert.Equal(TurnsStates.Left, trailer.CurrentTurnsState);
        lighting.TurnsEnable(TurnsStates.Alarm);
        Assert.Equal([true, true, true, true, true], Lit(lamps));

        lighting.SwithOffAllLights();
        Assert.Equal([false, false, false, false, false], Lit(lamps));
        Assert.Equal(TurnsStates.Off, trailer.CurrentTurnsState);
    }

    /// <summary>A trailer's lighting with one lamp per group: head, brake, reverse, left, right.</summary>
    private static CarLighting TrailerLighting()
    {
        var root = new GameObject("Trailer");
        foreach (var type in new[] { CarLightType.Main, CarLightType.Brake, CarLightType.Reverse, CarLightType.TurnLeft, CarLightType.TurnRight })
        {
            var go = new GameObject(type.ToString(), root.Transform);
            go.AddComponent<MeshRenderer>().SharedMaterial = new Material("glass");
            var lamp = go.AddComponent<LightObject>();
            lamp.CarLightType = type;
            lamp.OnLightMaterial = new Material("lit");
        }
        // The lighting component goes on last, when the lamps exist and have their types, because
        // nothing here assigns its groups by hand.
        return root.AddComponent<CarLighting>();
    }

    /// <summary>
    /// Reads the per-renderer override, not the material, since the override is where the lamp's
    /// brightness is set.
    /// </summary>
    private static Color Emission(Renderer renderer)
    {
        var block = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        return block.GetColor(ShaderProperties.EmissionColorId);
    }
}
