using System.Globalization;
using Engine;
using Engine.UI;
using Infrastructure.Models;

namespace Varno.Game.UI;

/// <summary>One opponent's row of the head-up display: name, health in per cent, score and a mark once wrecked.</summary>
public sealed class EnemyUI : Component
{
    public Text? m_NameTitle;
    public Text? m_CountHealth;
    public Text? m_ScoreLabel;
    public Image? m_Slider;
    /// <summary>Shown once the car is wrecked.</summary>
    public GameObject? DeathIcon;

    public float m_CurrentHp { get; private set; }

    public float m_MaxHp { get; private set; }

    public PlayerActor? Actor { get; private set; }

    /// <summary>Shows the car at full health with score 0 and follows its health, wreck and score.</summary>
    public void Setup(PlayerActor actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        Unsubscribe();
        Actor = actor;
        if (m_NameTitle is not null)
        {
            m_NameTitle.Content = actor.PlayerName;
        }
        m_MaxHp = actor.MaxHealth;
        m_CurrentHp = actor.MaxHealth;
        Draw();
        WriteScore(0);
        actor.OnHealthChange += UpdateInfo;
        actor.OnDeath += OnDeath;
        actor.OnChangeScore += WriteScore;
        DeathIcon?.SetActive(false);
    }

    /// <summary>Shows <paramref name="hp"/> as the car's health.</summary>
    public void UpdateInfo(float hp)
    {
        m_CurrentHp = hp;
        Draw();
    }

    /// <summary>The health as a whole per cent, halves to even.</summary>
    public static string Percent(float current, float max)
        => Math.Round(max > 0f ? current / (double)max * 100d : 0d, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    /// <inheritdoc />
    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (Actor is null)
        {
            return;
        }
        Actor.OnHealthChange -= UpdateInfo;
        Actor.OnDeath -= OnDeath;
        Actor.OnChangeScore -= WriteScore;
    }

    private void OnDeath()
    {
        DeathIcon?.SetActive(true);
        UpdateInfo(0f);
    }

    private void Draw()
    {
        if (m_CountHealth is not null)
        {
            m_CountHealth.Content = Percent(m_CurrentHp, m_MaxHp);
        }
        if (m_Slider is not null)
        {
            m_Slider.FillAmount = m_MaxHp > 0f ? m_CurrentHp / m_MaxHp : 0f;
        }
    }

    private void WriteScore(int score)
    {
        if (m_ScoreLabel is not null)
        {
            m_ScoreLabel.Content = score.ToString(CultureInfo.InvariantCulture);
        }
    }
}
