using Quor.Core;

namespace Quor.UI;

/// <summary>The pooled list of achievements.</summary>
public sealed class AchievementScroller : PreloadScroller<QuorTask>
{
    public override float DeltaToPreload => 0.7f;
}
