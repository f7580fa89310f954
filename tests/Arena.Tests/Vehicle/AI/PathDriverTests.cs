using Engine;
using Engine.Physics;
using Tavro;
using Tavro.GameBalance;

namespace Arena.Tests.Vehicle.AI;

public class PathDriverTests
{
    private const float Right = 3f, Left = -2f;

    /// <summary>
    /// Rays given as letters: L, R, C front left, right, centre; l, r side left, right; a digit after L or R is its hit
    /// distance. The offset now, <see cref="BaseAIConfig.OffsetToTargetPoint"/> and the lane offset asked for.
    /// </summary>
    [Theory]
    [InlineData("L4R9", 0f, 5f, Right)]   // both corners: away from the nearer
    [InlineData("L9R4", 0f, 5f, Left)]
    [InlineData("L", 1f, 5f, Right)]
    [InlineData("R", -1f, 5f, Left)]
    [InlineData("C", 1f, 5f, Right)]      // centre only: keep to the side already taken
    [InlineData("C", 0f, 5f, Left)]
    [InlineData("", 1.5f, 5f, 0f)]        // clear ahead, offset right: back to the path when the left side is clear
    [InlineData("l", 1.5f, 5f, 1.5f)]
    [InlineData("r", 1.5f, 5f, 0f)]
    [InlineData("", -1.5f, 5f, 0f)]
    [InlineData("r", -1.5f, 5f, -1.5f)]
    [InlineData("lr", 0f, 5f, 0f)]
    public void The_lane_table_picks_the_side_from_the_front_rays_and_returns_only_past_a_clear_side_ray(string rays, float o, float offsetToTarget, float lane)
    {
        using var rt = new VehicleRuntime(ground: false);
        var obstacle = new GameObject("Obstacle").AddComponent<BoxCollider>();
        RaycastHit Ray(char c)
        {
            var at = rays.IndexOf(c);
            if (at < 0)
            {
                return default;
            }
            var distance = at + 1 < rays.Length && char.IsDigit(rays[at + 1]) ? rays[at + 1] - '0' : 5f;
            return new RaycastHit { Collider = obstacle, Distance = distance };
        }
        Assert.Equal(lane, RaceAIControl.ChooseOffset(Ray('L'), Ray('R'), Ray('C'), Ray('l'), Ray('r'), o, offsetToTarget, Right, -2f));
    }

    [Fact]
    public void Both_corner_rays_with_no_lead_offset_pick_either_side_at_random()
    {
        using var rt = new VehicleRuntime(ground: false);
        var hit = new RaycastHit { Collider = new GameObject("Obstacle").AddComponent<BoxCollider>(), Distance = 5f };
        var sides = Enumerable.Range(0, 40).Select(_ => RaceAIControl.ChooseOffset(hit, hit, default, default, default, 0f, 0f, Right, Left)).ToHashSet();
        Assert.Equal([Right, Left], sides.Order().Reverse());
    }

    [Theory]
    [InlineData(0f, 5f, 0.5f, 0.5f)]     // moves at most the step
    [InlineData(0f, 0.2f, 0.5f, 0.2f)]   // reaches a near goal
    [InlineData(2.8f, 5f, 0.5f, 3f)]     // never beyond the right lane
    [InlineData(-1.9f, -5f, 0.5f, -2f)]  // nor the left
    [InlineData(4f, 4f, 0.5f, 3f)]       // a lane that narrowed pulls the car in
    public void The_lane_offset_moves_toward_its_goal_at_the_rate_and_stays_within_the_lanes(float o, float g, float step, float expected)
        => Assert.Equal(expected, RaceAIControl.MoveOffset(o, g, step, 2f, Right), 4);

    [Theory]
    [InlineData(0.5f, 2f, 15f)]    // at 2 m: halfway between the car ahead (10) and the own target (20)
    [InlineData(0f, 2f, 10f)]      // timid: the car ahead's speed
    [InlineData(1f, 2f, 20f)]      // aggressive: ignores it
    [InlineData(0.5f, 9.5f, 17.5f)]  // farther away: nearer the own target
    [InlineData(0.5f, 40f, 20f)]   // beyond the ray: the own target
    [InlineData(0.5f, 0f, 15f)]    // closer than 2 m: no nearer than the car ahead allows
    public void Behind_a_slower_car_the_speed_blends_toward_its_speed_the_nearer_it_is_and_the_less_aggressive(float aggressiveness, float distance, float speed)
    {
        var config = new RaceAIConfig { Aggressiveness = aggressiveness, ObstacleHitDistance = 15f };
        Assert.Equal(speed, RaceAIControl.SpeedBehind(20f, 10f, distance, config), 4);
    }

    [Fact]
    public void Behind_a_faster_car_the_speed_never_exceeds_the_own_target()
        => Assert.Equal(20f, RaceAIControl.SpeedBehind(20f, 35f, 5f, new RaceAIConfig { Aggressiveness = 0.2f }));

    [Theory]
    [InlineData(20f, -0.5f, 0f, true)]    // sharp turn, far too fast: coast on the hand brake, no pedal brake
    [InlineData(20f, -0.1f, 0f, false)]   // a little too fast: coast
    [InlineData(-20f, 0.6f, 0.6f, false)] // too slow: accelerate
    [InlineData(10f, -0.5f, -0.5f, false)] // gentle turn: the pedal brakes
    [InlineData(10f, 3f, 1f, false)]
    public void In_a_turn_sharper_than_half_the_look_angle_the_drift_driver_never_brakes_with_the_pedal(float angle, float q, float vertical, bool handBrake)
    {
        Assert.Equal(vertical, DriftAIControl.Pedals(angle, q, 30f, out var pulled), 4);
        Assert.Equal(handBrake, pulled);
    }
}
