/*
 * Rams one car into a standing one through CrashScenario and checks the report on both: damage,
 * dents and loose parts. One test looks closely at a single 60 km/h crash, the other sweeps the
 * speeds from RammingSpeeds and asks only for what must hold at each of them. Every case runs in
 * its own GameRuntime, so no car starts out already damaged.
 */
using Arena.Scenarios;
using Arena.Tests.Game;

namespace Arena.Tests.Vehicle.Damage;

public class CrashScenarioTests
{
    [Fact]
    public void At_60_kmh_the_rammed_standing_car_suffers_more_and_both_are_dented_only_where_they_met()
    {
        using var game = new GameRuntime();

        var report = CrashScenario.Run(game.Runtime, "muscle_1", "sedan1", 60f);

        // Allows 5 % either way of the 60 km/h asked for. Reading Value also throws if no impact
        // was recorded.
        Assert.InRange(report.ImpactSpeedKmh!.Value, 57f, 63f);
        var rammerLoss = report.Rammer.MaxHp - report.Rammer.HpLeft;
        var standingLoss = report.Standing.MaxHp - report.Standing.HpLeft;
        Assert.True(standingLoss > 2f * rammerLoss, $"standing lost {standingLoss}, rammer {rammerLoss}");
        Assert.True(rammerLoss > 0f);
        foreach (var car in new[] { report.Rammer, report.Standing })
        {
            Assert.True(car.VertexShiftNearImpactM > 0.01f, $"{car.Car} was not dented");
            // Exactly zero, without tolerance: a dent must leave the far side's vertices alone,
            // not just move them a little.
            Assert.Equal(0f, car.VertexShiftFarSideM);
            Assert.False(car.Dead);
            Assert.All(new[] { car.HpLeft, car.DamageTaken, car.VertexShiftNearImpactM, car.VertexShiftFarSideM }, v => Assert.True(float.IsFinite(v)));
            // Ties the damage reported to the hit points lost, to two decimals.
            Assert.Equal(car.MaxHp - car.HpLeft, car.DamageTaken, 2);
        }
    }

    public static TheoryData<float> RammingSpeeds()
    {
        var speeds = new TheoryData<float>();
        // 20, 40 and so on up to 300 give 15 cases; the int counter keeps the steps exact before
        // each becomes a float.
        for (var kmh = 20; kmh <= 300; kmh += 20)
        {
            speeds.Add(kmh);
        }
        return speeds;
    }

    [Theory]
    [MemberData(nameof(RammingSpeeds))]
    public void At_any_speed_the_cars_meet_both_take_damage_and_loose_parts_stay_above_the_ground(float kmh)
    {
        using var game = new GameRuntime();

        var report = CrashScenario.Run(game.Runtime, "muscle_1", "sedan1", kmh, throttleAfter: true);

        Assert.NotNull(report.ImpactSpeedKmh);
        Assert.True(report.Standing.DamageTaken > 0f && report.Rammer.DamageTaken > 0f,
            $"at {report.ImpactSpeedKmh} km/h the standing car took {report.Standing.DamageTaken}, the rammer {report.Rammer.DamageTaken}");
        foreach (var car in new[] { report.Rammer, report.Standing })
        {
            // A null height passes; otherwise the lowest part may dip up to 0.3 m below zero
            // before it counts as sunk.
            Assert.True(car.LowestPartHeightM is null or > -0.3f, $"a part of {car.Car} sank to {car.LowestPartHeightM} m");
        }
    }
}
