using Engine;
using Infrastructure.Data.Scriptable;

namespace Varno.Data;

/// <summary>Every car of the game, keyed by car id; loaded from "Scriptable/CarDatabase".</summary>
public sealed class CarDatabase : ScriptableData
{
    /// <summary>The cars, in authored order.</summary>
    public CarData?[] AllCars = [];

    /// <inheritdoc />
    public override string DataPath => "Scriptable/CarDatabase";

    protected override void Validate(DataChecks checks)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < AllCars.Length; i++)
        {
            var member = string.Create(CultureInfo.InvariantCulture, $"{nameof(AllCars)}[{i}]");
            if (AllCars[i] is not { } car)
            {
                checks.Present(member, null);
            }
            else if (!ids.Add(car.ID))
            {
                checks.Fail(member + "." + nameof(CarData.ID), car.ID, "each car id appears once");
            }
        }
    }

    /// <summary>The first car whose <see cref="CarData.ID"/> equals <paramref name="carID"/> exactly, or none.</summary>
    public CarData? Get(string? carID)
    {
        foreach (var car in AllCars)
        {
            if (car is not null && string.Equals(car.ID, carID, StringComparison.Ordinal))
            {
                return car;
            }
        }
        return null;
    }
}
