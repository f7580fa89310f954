/*
 * Picks one picture for a simple emblem. Load builds order, a filtered list of icons, and finds
 * the saved one in it; the arrows move SelectIndex through that list, and GetAvatarInfo writes the
 * id at SelectIndex into AvatarInfo.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Steps through the simple emblem pictures, without wrapping, and writes the chosen id into the emblem.</summary>
public sealed class SimpleAvatarSelector : Component
{
    public Image? AvatarHolder;
    public Dictionary<string, IconData> Icons = new();
    public int SelectIndex;
    public ClanAvatarInfo AvatarInfo = new();

    private List<IconData> order = new();

    public void Load(List<IconData> icons, ClanAvatarInfo? emblem)
    {
        ArgumentNullException.ThrowIfNull(icons);
        AvatarInfo = emblem ?? new ClanAvatarInfo();
        // Drops icons without an id and keeps the first of each repeated id, since ToDictionary
        // throws on both: a, b, a, null becomes a, b.
        order = icons.Where(i => i.ID is not null).GroupBy(i => i.ID!).Select(g => g.First()).ToList();
        Icons = order.ToDictionary(i => i.ID!);
        // An id that is not found gives -1, which becomes 0, so the first picture is selected.
        SelectIndex = Math.Max(0, order.FindIndex(i => i.ID == AvatarInfo.SimpleIconID));
        if (order.Count > 0)
        {
            DisplayFromIndex(SelectIndex);
        }
    }

    public void DisplayFromIndex(int index)
    {
        if (AvatarHolder is not null && index >= 0 && index < order.Count)
        {
            AvatarHolder.Sprite = order[index].Sprite;
        }
    }

    public void SelectRightHandler()
    {
        if (order.Count > 0 && SelectIndex < order.Count - 1)
        {
            DisplayFromIndex(++SelectIndex);
        }
    }

    public void SelectLeftHandler()
    {
        if (order.Count > 0 && SelectIndex > 0)
        {
            DisplayFromIndex(--SelectIndex);
        }
    }

    public ClanAvatarInfo GetAvatarInfo()
    {
        AvatarInfo.SimpleIconID = order.Count > 0 ? order[SelectIndex].ID : "";
        return AvatarInfo;
    }
}
