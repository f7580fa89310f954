using System.Collections;
using Engine;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// A breakable lamp: switching it swaps its glass to the lit material (or, soft, fades the lit material's emission),
/// shows its light source and sets the animator's "LightIsOn". Once broken it stays dark.
/// </summary>
public class LightObject : GlassDO
{
    /// <summary>Name of the emission colour property the soft fade writes.</summary>
    public const string EmissionColorProperty = "_EmissionColor";

    /// <summary>Animator flag that follows the lamp's state.</summary>
    public const string LightIsOnParameter = "LightIsOn";

    /// <summary>Animator flag set when the lamp breaks.</summary>
    public const string IsBrokenParameter = "IsBroken";

    /// <summary>The group the lamp joins.</summary>
    public CarLightType CarLightType = CarLightType.Main;

    /// <summary>Light source whose object is active exactly while the lamp is lit; optional.</summary>
    public Light? LightGO;

    /// <summary>The glass as lit.</summary>
    public Material? OnLightMaterial;

    /// <summary>Fade the lit material's emission instead of swapping materials.</summary>
    public bool IsSoftSwitch;

    /// <summary>Fade-in rate: a full fade takes 1/<c>OnSwitchSpeed</c> seconds.</summary>
    public float OnSwitchSpeed = 10f;

    /// <summary>Fade-out rate: a full fade takes 1/<c>OffSwitchSpeed</c> seconds.</summary>
    public float OffSwitchSpeed = 2f;

    /// <summary>Emission level of a lit soft lamp.</summary>
    public float Intensity = 2f;

    /// <summary>Lit when the lamp starts.</summary>
    public bool EnableOnStart;

    /// <summary>Carries the emission colour to the renderer.</summary>
    [NotAuthored] public MaterialPropertyBlock? MaterialBlock;

    /// <summary>The lit material once soft switching is prepared; without it a soft lamp does not fade.</summary>
    [NotAuthored] public Material? MaterialForSoftSwitch;

    /// <summary>The animator on the same object, found at initialisation; optional.</summary>
    [NotAuthored] public Animator? LightsAnimator;

    /// <summary>Number of <see cref="EmissionColorProperty"/>, set at initialisation.</summary>
    [NotAuthored] public int EmissionColorPropertyID;

    /// <summary>Number of <see cref="LightIsOnParameter"/>, set at initialisation.</summary>
    [NotAuthored] public int AnimatorLightIsOnID;

    /// <summary>The running fade, or none.</summary>
    [NotAuthored] public Routine? SoftSwitchRoutine;

    /// <summary>Whether the lamp is lit now.</summary>
    public bool LightIsOn { get; private set; }

    /// <summary>The glass's set-up, then the animator, the property numbers and the property block; runs once.</summary>
    public override void InitDamageObject()
    {
        if (IsInited)
        {
            return;
        }
        base.InitDamageObject();
        LightsAnimator = GetComponent<Animator>();
        EmissionColorPropertyID = ShaderProperties.ToId(EmissionColorProperty);
        AnimatorLightIsOnID = Animator.StringToHash(LightIsOnParameter);
        MaterialBlock = new MaterialPropertyBlock();
    }

    protected override void OnStarted()
    {
        LightIsOn = !EnableOnStart;
        Switch(EnableOnStart, true);
    }

    /// <summary>Toggles the lamp at once.</summary>
    public void Switch() => Switch(!LightIsOn, true);

    /// <summary>
    /// Lights or darkens the lamp; a broken lamp only goes dark. <paramref name="forceSwitch"/> skips a soft
    /// lamp's fade.
    /// </summary>
    public void Switch(bool value, bool forceSwitch)
    {
        var requested = value && !IsDead;
        if (requested == LightIsOn)
        {
            return;
        }
        LightIsOn = requested;
        if (Renderer is { } renderer && !IsNull(renderer))
        {
            if (IsSoftSwitch)
            {
                StopRoutine(SoftSwitchRoutine);
                SoftSwitchRoutine = null;
                if (MaterialForSoftSwitch is not null)
                {
                    StartFade(LightIsOn, forceSwitch);
                }
            }
            else if (!IsDead && (uint)GlassMaterialIndex < (uint)Materials.Length)
            {
                Materials[GlassMaterialIndex] = LightIsOn ? OnLightMaterial : DefaultGlassMaterial;
                renderer.Materials = Materials;
            }
        }
        if (LightGO is { } light && !IsNull(light))
        {
            light.GameObject.SetActive(LightIsOn);
        }
        if (LightsAnimator is { } animator && !IsNull(animator) && !IsDead)
        {
            animator.SetBool(AnimatorLightIsOnID, LightIsOn);
        }
    }

    /// <summary>
    /// Prepares a soft lamp: the lit material goes into the glass slot for good and only its emission changes from
    /// then on. Does nothing for a lamp that swaps materials.
    /// </summary>
    public void TryInitSoftSwitch()
    {
        if (!IsSoftSwitch)
        {
            return;
        }
        if (!IsInited)
        {
            InitDamageObject();
        }
        if (Renderer is not { } renderer || IsNull(renderer))
        {
            return;
        }
        MaterialForSoftSwitch = OnLightMaterial;
        if ((uint)GlassMaterialIndex < (uint)Materials.Length)
        {
            Materials[GlassMaterialIndex] = OnLightMaterial;
            renderer.Materials = Materials;
        }
        // The lit material now shows whatever the block says: make it say the lamp's present state.
        WriteEmission(LightIsOn ? OnColor : Color.Black);
    }

    /// <summary>The glass breaks, the lamp goes dark for good and the animator's "IsBroken" is set.</summary>
    public override void DoDeath()
    {
        base.DoDeath();
        // A lit soft lamp's emission would otherwise keep glowing over the broken glass.
        Switch(false, true);
        if (LightsAnimator is { } animator && !IsNull(animator))
        {
            animator.SetBool(IsBrokenParameter, true);
        }
        if (LightGO is { } light && !IsNull(light))
        {
            light.GameObject.SetActive(false);
        }
    }

    private Color OnColor => new(Intensity, Intensity, Intensity, Intensity);

    private void StartFade(bool on, bool force)
    {
        if (force || !IsActiveAndEnabled)
        {
            WriteEmission(on ? OnColor : Color.Black);
            return;
        }
        SoftSwitchRoutine = StartRoutine(Fade(on));
    }

    private IEnumerator Fade(bool on)
    {
        var target = on ? OnColor : Color.Black;
        var start = on ? new Color(0f, 0f, 0f, Intensity) : Color.White;
        var rate = on ? OnSwitchSpeed : OffSwitchSpeed;
        var t = 0f;
        while (t < 1f)
        {
            WriteEmission(start + (target - start) * Math.Clamp(t, 0f, 1f));
            t += rate * Time.Delta;
            yield return null;
        }
        WriteEmission(target);
        SoftSwitchRoutine = null;
    }

    private void WriteEmission(Color color)
    {
        if (MaterialBlock is null || Renderer is not { } renderer || IsNull(renderer))
        {
            return;
        }
        MaterialBlock.SetColor(EmissionColorPropertyID, color);
        renderer.SetPropertyBlock(MaterialBlock);
    }
}
