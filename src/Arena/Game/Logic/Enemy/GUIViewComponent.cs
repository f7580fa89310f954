using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Varno.Enemy;

/// <summary>
/// The name-and-health label over a computer car. The label's object sits at a point above the car; its view lives
/// on a screen canvas of its own and is placed every frame, with the scene's other labels, where that point appears
/// on the screen (<see cref="TargetLabelLayout"/>). The view is shown only while the car is near the camera and in
/// front of it, never over another label or a panel of the head-up display, and never again once hidden.
/// </summary>
public sealed class GUIViewComponent : Component
{
    /// <summary>Distance from the camera (world units) from which the label is hidden.</summary>
    public const float DistanceToShow = 250f;

    /// <summary>Angle from the camera's forward direction (degrees) from which the label is hidden.</summary>
    public const float AngleToShow = 45f;

    /// <summary>Name of the human player's entry.</summary>
    public const string Player = "Player";

    [NotAuthored] private TargetLabelLayout? _layout;

    /// <summary>The car's name.</summary>
    public Text? m_NameText;
    /// <summary>The hit points as "current/max".</summary>
    public Text? m_HealthText;
    /// <summary>The health bar's fill.</summary>
    public Image? m_HealthSlider;
    /// <summary>The whole view, shown or hidden by the camera rule.</summary>
    public GameObject? m_RootView;
    /// <summary>The health bar with its text.</summary>
    public GameObject? HealthContainer;

    /// <summary>The car's maximum hit points.</summary>
    public float m_MaxHealth { get; private set; }

    /// <summary>Writes the name and hit points and fills the bar.</summary>
    public void Setup(string entityName, float currentHealth, float maxHealth)
    {
        m_MaxHealth = maxHealth;
        if (m_NameText is not null)
        {
            m_NameText.Content = entityName;
        }
        if (m_HealthText is not null)
        {
            m_HealthText.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currentHealth, maxHealth);
        }
        if (m_HealthSlider is not null)
        {
            m_HealthSlider.FillAmount = 1f;
        }
    }

    /// <summary>Shows <paramref name="currentHealth"/> against the maximum, as text and bar.</summary>
    public void UpdateHealth(float currentHealth)
    {
        if (m_HealthSlider is not null)
        {
            m_HealthSlider.FillAmount = m_MaxHealth > 0f ? currentHealth / m_MaxHealth : 0f;
        }
        if (m_HealthText is not null)
        {
            var rounded = Math.Round(currentHealth, MidpointRounding.ToEven);
            m_HealthText.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", rounded, m_MaxHealth);
        }
    }

    /// <summary>Hides the health bar; the name stays.</summary>
    public void HideHealthBar() => HealthContainer?.SetActive(false);

    /// <summary>The view was hidden for good (the car is a wreck).</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Hides the whole view for good.</summary>
    public void Hide()
    {
        IsHidden = true;
        m_RootView?.SetActive(false);
    }

    /// <summary>Whether a label at <paramref name="label"/> is shown to a camera at <paramref name="camera"/> looking
    /// along <paramref name="forward"/>: nearer than <see cref="DistanceToShow"/> and less than
    /// <see cref="AngleToShow"/> from the forward direction, measured to the label at the camera's height. A label
    /// straight above or below the camera counts as in view.</summary>
    public static bool IsInView(Vector3 camera, Vector3 forward, Vector3 label)
    {
        if (Vector3.Distance(camera, label) >= DistanceToShow)
        {
            return false;
        }
        var level = new Vector3(label.X - camera.X, 0f, label.Z - camera.Z);
        var lengths = (double)forward.Length() * level.Length();
        if (lengths < 1e-15)
        {
            return true;
        }
        var cosine = Math.Clamp(Vector3.Dot(forward, level) / lengths, -1d, 1d);
        return Math.Acos(cosine) * (180d / Math.PI) < AngleToShow;
    }

    /// <inheritdoc />
    protected override void OnStarted()
    {
        // Until the layout first places it the view has no place on the screen: it waits hidden instead of sitting
        // in a corner.
        m_RootView?.SetActive(false);
        _layout = TargetLabelLayout.Current;
        _layout.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_layout is not null && !IsNull(_layout))
        {
            _layout.Remove(this);
        }
    }
}
