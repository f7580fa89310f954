using Engine;

namespace Varno.Enemy;

/// <summary>Marks a panel of the match's head-up display that the cars' floating labels keep clear of.</summary>
public sealed class HudPanel : Component
{
    [NotAuthored] private TargetLabelLayout? _layout;

    protected override void OnStarted()
    {
        _layout = TargetLabelLayout.Current;
        _layout.Add(this);
    }

    protected override void OnDestroyed()
    {
        if (_layout is not null && !IsNull(_layout))
        {
            _layout.Remove(this);
        }
    }
}
