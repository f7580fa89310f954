using Quor.Core;

namespace Quor.UI;

/// <summary>The pooled list of clan members.</summary>
public sealed class ClanMembersScroller : PreloadScroller<ClanMemberUIRequest>
{
    public override float DeltaToPreload => 0.7f;
}
