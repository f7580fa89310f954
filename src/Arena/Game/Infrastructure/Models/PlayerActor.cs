using Engine;
using Infrastructure.Models.Requests;
using Tavro;
using Varno.Data;
using Varno.Enemy;
using Varno.Logic.Gameplay;

namespace Infrastructure.Models;

/// <summary>
/// The match's model of one car: its controllers, data, skin, name, health and score. It gives the damage controller
/// the car's hit points and damage factor and relays the controller's damage events.
/// </summary>
public sealed class PlayerActor : IDisposable
{
    /// <summary>Binds the actor to a spawned car, in this order: finds the car's components and adds a skin, stores
    /// the entry's data, initialises the control component, applies the car data to the damage controller,
    /// subscribes the relays and loads the entry's skin.</summary>
    public PlayerActor(GameObject actorObject, PlayerAuthRequest actorAuth, CarData carData)
    {
        ArgumentNullException.ThrowIfNull(actorObject);
        ArgumentNullException.ThrowIfNull(actorAuth);
        ArgumentNullException.ThrowIfNull(carData);
        CarController = actorObject.GetComponent<CarController>();
        DamageController = actorObject.GetComponent<VehicleDamageController>();
        BaseControll = actorObject.GetComponent<BaseCarControll>();
        CarSkin = actorObject.AddComponent<CarSkin>();
        CarData = carData;
        ControlType = actorAuth.ControlType;
        PlayerName = actorAuth.PlayerName;
        MaxHealth = carData.MaxHealth;
        SkinID = actorAuth.SkinID;
        BaseControll?.Init(this);
        if (DamageController is { } damage)
        {
            damage.MaxCarHp = carData.MaxHealth;
            damage.CarDamageMultiplayer = carData.DamageMultiplayer;
            damage.OnDeathAction += RelayDeath;
            damage.OnDamageInfo += RelayDamage;
            damage.OnHealthAction += RelayHealth;
            damage.OnDamageAction += RelayDamageData;
        }
        CarSkin.LoadSkin(CarData, SkinID);
    }

    /// <summary>The car's car controller.</summary>
    public CarController? CarController { get; }
    /// <summary>The car's damage controller.</summary>
    public VehicleDamageController? DamageController { get; }
    /// <summary>The car's control component.</summary>
    public BaseCarControll? BaseControll { get; }
    /// <summary>The car's data.</summary>
    public CarData CarData { get; }
    /// <summary>The skin component added to the car.</summary>
    public CarSkin CarSkin { get; }

    /// <summary>Raised once when the car is wrecked.</summary>
    public event Action? OnDeath;
    /// <summary>Raised with the hit points left after every hit.</summary>
    public event Action<float>? OnHealthChange;
    /// <summary>Raised with the hit points a hit by a body removed.</summary>
    public event Action<DamageInfo>? OnDamage;
    /// <summary>Raised with every applied hit.</summary>
    public event Action<DamageData>? OnDamageData;
    /// <summary>Raised with the new score total.</summary>
    public event Action<int>? OnChangeScore;

    /// <summary>Name shown for the car.</summary>
    public string PlayerName { get; }
    /// <summary>The car's hit points at the start.</summary>
    public float MaxHealth { get; }
    /// <summary>Who drives the car.</summary>
    public PlayerControlType ControlType { get; }
    /// <summary>The car's skin number.</summary>
    public int SkinID { get; }
    /// <summary>The match's board, once the match has one.</summary>
    public Gameboard? Gameboard { get; private set; }
    /// <summary>Set when the car is wrecked.</summary>
    public bool IsDead { get; private set; }
    /// <summary>The damage the car has dealt, as a whole number.</summary>
    public int Score { get; private set; }

    /// <summary>The damage controller's current hit points.</summary>
    public float CurretHealth => DamageController?.CarHp ?? 0f;

    /// <summary>Hands the car the board of its match.</summary>
    public void ApplyBoard(Gameboard gameboard) => Gameboard = gameboard;

    /// <summary>Stores the new score total and raises <see cref="OnChangeScore"/> with it.</summary>
    public void ChangeScore(int score)
    {
        Score = score;
        OnChangeScore?.Invoke(score);
    }

    /// <summary>Unsubscribes the relays from the damage controller.</summary>
    public void Dispose()
    {
        if (DamageController is { } damage)
        {
            damage.OnDeathAction -= RelayDeath;
            damage.OnDamageInfo -= RelayDamage;
            damage.OnHealthAction -= RelayHealth;
            damage.OnDamageAction -= RelayDamageData;
        }
    }

    private void RelayDeath()
    {
        IsDead = true;
        OnDeath?.Invoke();
    }

    private void RelayDamage(DamageInfo info) => OnDamage?.Invoke(info);

    private void RelayHealth(float health) => OnHealthChange?.Invoke(health);

    private void RelayDamageData(DamageData data) => OnDamageData?.Invoke(data);
}
