using Quor.Models;

namespace Varno.Data;

/// <summary>Item custom data of a car, carried by the backend's items under the class name "QuorCarData".</summary>
public class QuorCarData : QuorItemCustomData
{
    /// <summary>The car's level.</summary>
    public string CarLevel = "";
    /// <summary>The car's stars.</summary>
    public int CarStars;
    /// <summary>Points the car may still be upgraded by.</summary>
    public int PotentialPoints;
    /// <summary>The car's hit points.</summary>
    public float MaxHealth;
    /// <summary>The car's damage factor.</summary>
    public float DamageMultiplayer;
}
