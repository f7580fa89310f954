using Engine;
using Engine.UI;
using Infrastructure.Models;

namespace Varno.Logic.UI;

/// <summary>The loading window's bar, following a progress source.</summary>
public sealed class LoadingBar : Component
{
    /// <summary>The bar.</summary>
    public Slider? SliderBar;

    /// <summary>The progress source followed.</summary>
    public IUpdateProgress? ProgressUpdater { get; private set; }

    /// <summary>Follows <paramref name="updater"/> from now on.</summary>
    public void SetUpdateAction(IUpdateProgress updater)
    {
        ArgumentNullException.ThrowIfNull(updater);
        if (ProgressUpdater is not null)
        {
            ProgressUpdater.OnProgressUpdated -= OnProgress;
        }
        ProgressUpdater = updater;
        updater.OnProgressUpdated += OnProgress;
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (ProgressUpdater is not null)
        {
            ProgressUpdater.OnProgressUpdated -= OnProgress;
        }
    }

    private void OnProgress(float progress)
    {
        if (SliderBar is not null)
        {
            SliderBar.Value = progress;
        }
    }
}
