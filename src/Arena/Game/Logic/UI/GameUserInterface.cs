using System.Globalization;
using Engine;
using Engine.UI;
using Infrastructure.Data.Scriptable;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Varno.Data;
using Varno.Game.UI;

namespace Varno.Game;

/// <summary>The match's head-up display: the human car's health and score and one row per opponent.</summary>
public sealed class GameUserInterface : Component
{
    /// <summary>The human car's hit points as "current/max".</summary>
    public Text? m_CountHealth;
    /// <summary>The human car's health bar.</summary>
    public Image? m_ProgressBarHealth;
    /// <summary>The human car's score.</summary>
    public Text? m_DamageInfo;
    /// <summary>Parent of the opponent rows.</summary>
    public Transform? m_EnemyUIContainer;

    public UIData? UIData { get; private set; }

    public float m_MaxHealth { get; private set; }

    /// <summary>The human car.</summary>
    public PlayerActor? Player { get; private set; }

    /// <summary>Shows the human car at full health with score 0 and adds a row for every other car.</summary>
    public void Setup(List<PlayerActor> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        UIData = ScriptableData.Get<UIData>();
        Unsubscribe();
        Player = players.FirstOrDefault(p => p.ControlType == PlayerControlType.PLAYER);
        m_MaxHealth = Player?.MaxHealth ?? 0f;
        foreach (var actor in players)
        {
            if (actor == Player || UIData?.TargetHeealthbarUI is not { } template || m_EnemyUIContainer is null)
            {
                continue;
            }
            Instantiate(template, m_EnemyUIContainer).GetComponent<EnemyUI>()?.Setup(actor);
        }
        DrawHealth(m_MaxHealth);
        DrawScore(0);
        if (Player is not null)
        {
            Player.OnHealthChange += OnHealthChange;
            Player.OnDeath += OnPlayerDeath;
            Player.OnChangeScore += DrawScore;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (Player is null)
        {
            return;
        }
        Player.OnHealthChange -= OnHealthChange;
        Player.OnDeath -= OnPlayerDeath;
        Player.OnChangeScore -= DrawScore;
    }

    private void OnHealthChange(float health)
    {
        if (Player is { IsDead: true })
        {
            return;
        }
        DrawHealth(health);
    }

    private static void OnPlayerDeath()
    {
    }

    private void DrawHealth(float health)
    {
        if (m_ProgressBarHealth is not null)
        {
            m_ProgressBarHealth.FillAmount = m_MaxHealth > 0f ? health / m_MaxHealth : 0f;
        }
        if (m_CountHealth is not null)
        {
            m_CountHealth.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Round(health, MidpointRounding.ToEven), m_MaxHealth);
        }
    }

    private void DrawScore(int score)
    {
        if (m_DamageInfo is not null)
        {
            m_DamageInfo.Content = score.ToString(CultureInfo.InvariantCulture);
        }
    }
}
