using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>One tab of the battle-pass window; tells when its toggle turns on.</summary>
public class BattlePassTab : Component
{
    private Toggle? toggle;

    public BattlePassTitle TabType;

    public event Action<BattlePassTab>? OnTabSelected;

    public Toggle? Toggle => toggle ??= GetComponent<Toggle>();

    public bool IsActive => Toggle?.IsOn ?? false;

    /// <summary>Switches the tab on without telling anyone.</summary>
    public void Activate() => Toggle?.SetIsOnWithoutNotify(true);

    protected override void OnStarted() => Toggle?.OnValueChanged.AddListener(OnToggle);

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool on)
    {
        if (on)
        {
            OnTabSelected?.Invoke(this);
        }
    }
}
