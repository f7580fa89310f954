using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of profiles of the friends windows.</summary>
public sealed class FriendsListScroller : PreloadScroller<ProfileEntity>
{
    public override float DeltaToPreload => 0.7f;
}
