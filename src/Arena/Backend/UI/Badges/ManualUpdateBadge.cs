namespace Quor.UI;

/// <summary>A badge whose owner gives the count.</summary>
public sealed class ManualUpdateBadge : BaseBadge
{
    public void UpdateManual(int count) => UpdateCount(count);
}
