using Engine;
using Infrastructure.Data.Scriptable;
using Infrastructure.Models;
using Varno.Data;
using Varno.Enemy;

namespace Varno.Logic.UI;

/// <summary>Holds the floating label of a computer car and forwards health changes to it.</summary>
public sealed class ActorUI : Component
{
    /// <summary>The window and label templates.</summary>
    public UIData? UIData { get; private set; }

    /// <summary>The car's match actor.</summary>
    public PlayerActor? Actor { get; private set; }

    /// <summary>The car's label, once made.</summary>
    public GUIViewComponent? LabelView { get; private set; }

    /// <summary>Keeps the actor and makes its label.</summary>
    public void Setup(PlayerActor actor)
    {
        Actor = actor;
        AddLabel();
    }

    /// <summary>Makes the label over the car from <c>UIData.TargetLabelUI</c> and writes the actor's name and hit
    /// points into it. Without an actor or a template there is no label, and the lapse is logged.</summary>
    public void AddLabel()
    {
        if (Actor is null || UIData?.TargetLabelUI is not { } template)
        {
            Log.Warning($"{GameObject.Name}: no label made ({(Actor is null ? "no actor" : "no label template")}).");
            return;
        }
        var label = Instantiate(template, Transform);
        LabelView = label.GetComponent<GUIViewComponent>();
        LabelView?.Setup(Actor.PlayerName, Actor.CurretHealth, Actor.MaxHealth);
    }

    /// <summary>Hides the label.</summary>
    public void Hide() => LabelView?.Hide();

    /// <summary>Hides the label's health bar.</summary>
    public void HideHealthbar() => LabelView?.HideHealthBar();

    /// <summary>Shows <paramref name="health"/> on the label.</summary>
    public void UpdateHealth(float health) => LabelView?.UpdateHealth(health);

    /// <inheritdoc />
    protected override void OnCreated() => UIData = ScriptableData.Get<UIData>();

    // The label is made while the car is being bound to its actor, before the car's own hit points are applied;
    // by the car's first frame they are, so the label shows them from the start.
    /// <inheritdoc />
    protected override void OnStarted()
    {
        if (Actor is not null)
        {
            LabelView?.UpdateHealth(Actor.CurretHealth);
        }
    }
}
