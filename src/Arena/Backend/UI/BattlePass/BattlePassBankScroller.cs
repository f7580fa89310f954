using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of a pass's bank levels.</summary>
public sealed class BattlePassBankScroller : PreloadScroller<BattlePassBankLevel>
{
    public override float DeltaToPreload => 0.7f;
}
