using Engine;
using Engine.UI;

namespace Tavro;

/// <summary>A button that cycles the engine's quality levels, kept in the preference "Quality".</summary>
public sealed class QualitySwitch : Component, IPointerClickHandler
{
    public const string QualityKey = "Quality";

    /// <summary>Shows the level's name.</summary>
    public Text? CurrentFpsText;

    protected override void OnStarted() => Apply(Prefs.GetInt(QualityKey, Runtime.Current.Quality.Current));

    public void OnPointerClick(PointerEventData data)
    {
        var quality = Runtime.Current.Quality;
        var next = (quality.Current + 1).Repeat(0, quality.Names.Count - 1);
        Prefs.SetInt(QualityKey, next);
        Apply(next);
    }

    /// <summary>A stored level outside the engine's list counts as the nearest one.</summary>
    private void Apply(int level)
    {
        var quality = Runtime.Current.Quality;
        quality.Current = level;
        CurrentFpsText?.Content = quality.CurrentName;
    }
}
