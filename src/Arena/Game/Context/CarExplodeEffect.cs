using Engine;
using Engine.Rendering;
using Tavro;
using Varno.Enemy;

namespace Varno.Game;

/// <summary>
/// The explosion of a wrecked car: tears off every part still attached, breaks every damageable part and paints the
/// car's burnt texture over its materials.
/// </summary>
public sealed class CarExplodeEffect : Component
{
    /// <summary>Material property that receives the burnt texture.</summary>
    public string BurningTexturePropertyID = ShaderProperties.DetailAlbedoMap;
    /// <summary>Material keyword switched on with it.</summary>
    public string BurningTextureKeyword = ShaderProperties.DetailKeyword;

    [NotAuthored] private DetachableObject[] _partsToExpode = [];
    [NotAuthored] private DamageableObject[] _damagableParts = [];
    [NotAuthored] private MeshRenderer[] _allRender = [];
    [NotAuthored] private bool _collected;

    /// <summary>The car's control component.</summary>
    public BaseCarControll? CarControll { get; private set; }

    /// <summary>Detachable parts under the car.</summary>
    public IReadOnlyList<DetachableObject> PartsToExpode => _partsToExpode;

    /// <summary>Damageable parts under the car.</summary>
    public IReadOnlyList<DamageableObject> DamagableParts => _damagableParts;

    /// <summary>Mesh renderers under the car.</summary>
    public IReadOnlyList<MeshRenderer> AllRender => _allRender;

    /// <inheritdoc />
    protected override void OnStarted() => Collect();

    /// <summary>
    /// Blows the car up: every attached part comes loose and flies off at once, pushed from the car's position; parts
    /// already hanging loose stay on their hinges. Then every damageable part dies and the burnt look is applied.
    /// </summary>
    public void Explode()
    {
        Collect();
        var centre = Transform.Position;
        foreach (var part in _partsToExpode)
        {
            if (part == null || part.IsLoose)
            {
                continue;
            }
            part.SetAsLoose();
            part.OnJointBreak();
            if (part.RB != null)
            {
                part.RB.AddExplosionForce(part.BreakForce * 2f, centre, 50f, 0f);
            }
        }
        foreach (var part in _damagableParts)
        {
            if (part != null)
            {
                part.Kill();
            }
        }
        ApplyBurntLook();
    }

    private void ApplyBurntLook()
    {
        var texture = CarControll?.Actor?.CarData.ExdlodeTexture;
        foreach (var renderer in _allRender)
        {
            if (renderer == null)
            {
                continue;
            }
            foreach (var material in renderer.Materials)
            {
                if (material is not null && material.HasProperty(BurningTexturePropertyID))
                {
                    material.EnableKeyword(BurningTextureKeyword);
                    material.SetTexture(BurningTexturePropertyID, texture);
                }
            }
        }
    }

    private void Collect()
    {
        if (_collected)
        {
            return;
        }
        _collected = true;
        _partsToExpode = GetComponentsInChildren<DetachableObject>();
        _damagableParts = GetComponentsInChildren<DamageableObject>();
        _allRender = GetComponentsInChildren<MeshRenderer>();
        CarControll = GetComponent<BaseCarControll>();
    }
}
