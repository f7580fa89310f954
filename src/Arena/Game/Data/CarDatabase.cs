using Infrastructure.Data.Scriptable;

namespace Varno.Data;

/// <summary>Every car of the game, keyed by car id; loaded from "Scriptable/CarDatabase".</summary>
public sealed class CarDatabase : ScriptableData
{
    /// <summary>The cars, in authored order.</summary>
    public CarData?[] AllCars = [];

    /// <inheritdoc />
    public override string DataPath => "Scriptable/CarDatabase";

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
