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

        Assert.InRange(report.ImpactSpeedKmh!.Value, 57f, 63f);
        var rammerLoss = report.Rammer.MaxHp - report.Rammer.HpLeft;
        var standingLoss = report.Standing.MaxHp - report.Standing.HpLeft;
        Assert.True(standingLoss > 2f * rammerLoss, $"standing lost {standingLoss}, rammer {rammerLoss}");
        Assert.True(rammerLoss > 0f);
        foreach (var car in new[] { report.Rammer, report.Standing })
        {
            Assert.True(car.VertexShiftNearImpactM > 0.01f, $"{car.Car} was not dented");
            Assert.Equal(0f, car.VertexShiftFarSideM);
            Assert.False(car.Dead);
            Assert.All(new[] { car.HpLeft, car.DamageTaken, car.VertexShiftNearImpactM, car.VertexShiftFarSideM }, v => Assert.True(float.IsFinite(v)));
            Assert.Equal(car.MaxHp - car.HpLeft, car.DamageTaken, 2);
        }
    }
}
