using Arena.Content;
using Arena.Scenarios;
using Arena.Tests.Content;

namespace Arena.Tests.Vehicle.GamePlay;

public class DriveScenarioTests
{
    public static TheoryData<string> CarIds => new(CarStyles.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(CarIds))]
    public void Every_car_reaches_100_shifts_through_its_gears_brakes_to_a_stop_and_stays_upright(string id)
    {
        using var content = new ContentRuntime();
        var report = DriveScenario.Run(content.Runtime, id, 40f);

        Assert.NotNull(report.ZeroTo100Seconds);
        Assert.InRange(report.ZeroTo100Seconds!.Value, 4f, 15f);
        Assert.InRange(report.TopSpeedKmh, 140f, 220f);
        Assert.Equal(report.ForwardGears, report.HighestGear);
        Assert.NotNull(report.BrakingDistance100M);
        Assert.InRange(report.BrakingDistance100M!.Value, 25f, 90f);
        // A full brake from top speed slows hard on turning wheels: none stays locked, the gearbox is not dragged
        // down into first while the car is still fast.
        Assert.True(report.LongestWheelLockSeconds < 0.2f, $"a wheel stayed locked for {report.LongestWheelLockSeconds} s");
        Assert.True(report.LowestGearBrakingAbove50Kmh >= 2, $"first gear at more than 50 km/h");
        Assert.True(report.BrakingDistance100M < 47f, $"{report.BrakingDistance100M} m from 100 km/h");
        Assert.NotNull(report.TurningCircleM);
        Assert.True(report.StayedUpright);
        var throttle = report.Samples.Where(s => s.Phase == "throttle").ToList();
        Assert.Equal(40, throttle.Count);
        Assert.Equal(throttle.Select(s => s.Gear).Order(), throttle.Select(s => s.Gear));
    }

    [Fact]
    public void Keys_read_through_the_action_map_drive_the_car_as_the_scripted_driver_does()
    {
        DriveReport expected, report;
        using (var direct = new ContentRuntime())
        {
            expected = DriveScenario.Run(direct.Runtime, "sedan1", 6f);
        }
        using (var keys = new ContentRuntime())
        {
            report = DriveScenario.Run(keys.Runtime, "sedan1", 6f, throughInput: true);
        }

        Assert.Equal(expected.TopSpeedKmh, report.TopSpeedKmh, 0.5f);
        Assert.NotNull(report.TurningCircleM);
        // Full throttle at full lock runs the tyres at their limit, where the keys' few milliseconds of difference in
        // the pedals grow into a somewhat different circle.
        Assert.Equal(expected.TurningCircleM!.Value, report.TurningCircleM!.Value, expected.TurningCircleM.Value * 0.12f);
        Assert.True(report.StayedUpright);
    }

    [Fact]
    public void The_drive_scenario_refuses_an_unknown_car()
    {
        using var content = new ContentRuntime();
        var error = Assert.Throws<ArgumentException>(() => DriveScenario.Run(content.Runtime, "tank", 5f));
        Assert.Contains("sedan1", error.Message);
    }
}
