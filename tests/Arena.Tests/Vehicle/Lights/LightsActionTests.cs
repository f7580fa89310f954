/*
 * Follows the head lamp toggle from a key press through a seated player's input to the lamps,
 * stepping the runtime so that input is processed.
 */
using Arena.Tests.Vehicle.PlayerControl;
using Engine.Input;
using Tavro;

namespace Arena.Tests.Vehicle.Lights;

public class LightsActionTests
{
    [Fact]
    public void Each_press_of_the_lights_key_toggles_the_head_lamps()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        rt.Seat(car);
        rt.Step();
        var lighting = car.GetComponent<CarLighting>()!;

        rt.Keys.Press(Key.L);
        // The key is held over several steps but must toggle just once.
        rt.Step(3);
        Assert.True(lighting.MainLightsIsOn);
        Assert.All(lighting.MainLights, lamp => Assert.True(lamp.LightIsOn));

        rt.Keys.Release(Key.L);
        rt.Step(2);
        Assert.True(lighting.MainLightsIsOn);
        rt.Keys.Press(Key.L);
        rt.Step(2);
        Assert.False(lighting.MainLightsIsOn);
        Assert.All(lighting.MainLights, lamp => Assert.False(lamp.LightIsOn));
    }
}
