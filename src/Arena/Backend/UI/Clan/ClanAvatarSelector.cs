/*
 * Shows the simple or the layered emblem form according to the icon table's display mode, and
 * reads the edited emblem back from it. Load stores the mode that GetAvatarInfo later uses to pick
 * the form, so Load has to run first.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The emblem editor: the simple or the layered form, after the icon table's mode.</summary>
public sealed class ClanAvatarSelector : Component
{
    public SimpleAvatarSelector? SimpleSelector;
    public ComplexAvatarSelector? ComplexSelector;

    private ClanAvatarViewMode mode;

    public void Load(ClanAvatarInfo? emblem)
    {
        var icons = QuorScriptable.Get<ClanIcons>();
        mode = icons.DisplayMode;
        SimpleSelector?.GameObject.SetActive(mode == ClanAvatarViewMode.SIMPLE);
        ComplexSelector?.GameObject.SetActive(mode == ClanAvatarViewMode.COMPLEX);
        if (mode == ClanAvatarViewMode.SIMPLE)
        {
            SimpleSelector?.Load(icons.AllSprites ?? new(), emblem);
        }
        else if (mode == ClanAvatarViewMode.COMPLEX)
        {
            ComplexSelector?.Load(icons.Backgrounds ?? new(), icons.Foregrounds ?? new(), icons.Emblems ?? new(), emblem);
        }
    }

    /// <summary>
    /// Any mode but COMPLEX reads the simple form. A form that is missing or returns null gives a
    /// new ClanAvatarInfo, so the caller always gets an object.
    /// </summary>
    public ClanAvatarInfo GetAvatarInfo()
        => (mode == ClanAvatarViewMode.COMPLEX ? ComplexSelector?.GetAvatarInfo() : SimpleSelector?.GetAvatarInfo()) ?? new ClanAvatarInfo();
}
