using Engine;
using Engine.Rendering;
using Tavro.GameBalance;

namespace Varno.Data;

/// <summary>One car of the game: its template, hit points, damage factor, computer-driver settings, skins and the
/// texture of its wreck.</summary>
public sealed class CarData : DataAsset
{
    /// <summary>The car id; the same id names the car's inventory item.</summary>
    public string ID = "";
    /// <summary>The car's template.</summary>
    public GameObject? Prefab;
    /// <summary>Hit points the car starts a match with.</summary>
    public float MaxHealth;
    /// <summary>Multiplier of all damage the car takes.</summary>
    public float DamageMultiplayer = 1f;
    /// <summary>Default pursuit settings when a computer drives the car.</summary>
    public BaseAIConfigAsset? AIConfig;
    /// <summary>Skins selectable by index.</summary>
    public SkinData?[] AvailableSkins = [];
    /// <summary>Burnt texture put on the wreck; may be absent.</summary>
    public Texture2D? ExdlodeTexture;

    protected override void Validate(DataChecks checks)
    {
        checks.NotBlank(nameof(ID), ID);
        checks.Present(nameof(Prefab), Prefab);
        checks.Above(nameof(MaxHealth), MaxHealth);
        checks.AtLeast(nameof(DamageMultiplayer), DamageMultiplayer);
    }
}
