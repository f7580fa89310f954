using Engine;
using Quor.Models;
using Engine.UI;

namespace Quor.UI;

/// <summary>The hub's entry to the clan settings, captioned with the clan's name.</summary>
public sealed class ClanMetaIcon : Component
{
    public Text? DisplayName;

    public void Init(ClanEntity entity) => PopupTexts.SetWritten(DisplayName, entity.DisplayName);
}
