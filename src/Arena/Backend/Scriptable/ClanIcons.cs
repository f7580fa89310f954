using Engine;
using Engine.Rendering;

namespace Quor.Scriptable;

/// <summary>Clan emblems: simple pictures, or backgrounds, foregrounds and emblems to compose, with tint colours;
/// loaded from "ClanIcons".</summary>
public sealed class ClanIcons : IconsData
{
    /// <summary>The default clan avatar picture.</summary>
    public Sprite? DefaultAvatar;
    /// <summary>Whether an emblem is one picture or a composition.</summary>
    public ClanAvatarViewMode DisplayMode;
    /// <summary>Backgrounds of composed emblems.</summary>
    public List<IconData>? Backgrounds;
    /// <summary>Foregrounds of composed emblems.</summary>
    public List<IconData>? Foregrounds;
    /// <summary>Emblems of composed emblems.</summary>
    public List<IconData>? Emblems;
    /// <summary>Colours offered for tinting the parts.</summary>
    public List<Color>? ColorsToSet;

    /// <summary>Simple pictures by id, built by <see cref="Initialize"/> from <see cref="IconsData.AllSprites"/>.</summary>
    public Dictionary<string, Sprite?>? SimpleIconsDictionary { get; private set; }
    /// <summary>Backgrounds by id, built by <see cref="Initialize"/>.</summary>
    public Dictionary<string, Sprite?>? BackgroundIconsDictionary { get; private set; }
    /// <summary>Foregrounds by id, built by <see cref="Initialize"/>.</summary>
    public Dictionary<string, Sprite?>? ForegroundIconsDictionary { get; private set; }
    /// <summary>Emblems by id, built by <see cref="Initialize"/>.</summary>
    public Dictionary<string, Sprite?>? EmblemsIconsDictionary { get; private set; }

    /// <summary>At least one simple picture exists.</summary>
    public bool SimpleIconsExist => AllSprites is { Count: > 0 };

    /// <summary>At least one background, foreground or emblem exists.</summary>
    public bool ComplexIconsExist => Backgrounds is { Count: > 0 } || Foregrounds is { Count: > 0 } || Emblems is { Count: > 0 };

    /// <summary>Builds the four maps from the lists that are present.</summary>
    public override void Initialize()
    {
        SimpleIconsDictionary = ToMap(AllSprites, nameof(AllSprites));
        BackgroundIconsDictionary = ToMap(Backgrounds, nameof(Backgrounds));
        ForegroundIconsDictionary = ToMap(Foregrounds, nameof(Foregrounds));
        EmblemsIconsDictionary = ToMap(Emblems, nameof(Emblems));
    }

    /// <summary>The simple picture of that id, or none.</summary>
    public Sprite? GetSimpeIcon(string? id) => Lookup(SimpleIconsDictionary, id);

    /// <summary>The background of that id, or none.</summary>
    public Sprite? GetBackgroundIcon(string? id) => Lookup(BackgroundIconsDictionary, id);

    /// <summary>The foreground of that id, or none.</summary>
    public Sprite? GetForegroundIcon(string? id) => Lookup(ForegroundIconsDictionary, id);

    /// <summary>The emblem of that id, or none.</summary>
    public Sprite? GetEmblemIcon(string? id) => Lookup(EmblemsIconsDictionary, id);

    /// <summary>Removes the first background with that id; the maps are not rebuilt.</summary>
    public void RemoveBackground(string? id) => RemoveFirst(Backgrounds, id);

    /// <summary>Removes the first foreground with that id; the maps are not rebuilt.</summary>
    public void RemoveForeground(string? id) => RemoveFirst(Foregrounds, id);

    /// <summary>Removes the first emblem with that id; the maps are not rebuilt.</summary>
    public void RemoveEmblems(string? id) => RemoveFirst(Emblems, id);

    /// <summary>The tint colour at that index, or white for an index outside <see cref="ColorsToSet"/>.</summary>
    public Color GetColorByIndex(int index)
        => ColorsToSet is { } colors && index >= 0 && index < colors.Count ? colors[index] : Color.White;

    private Dictionary<string, Sprite?>? ToMap(List<IconData>? list, string listName)
    {
        if (list is null)
        {
            return null;
        }
        var map = new Dictionary<string, Sprite?>(list.Count, StringComparer.Ordinal);
        foreach (var icon in list)
        {
            if (icon.ID is null || !map.TryAdd(icon.ID, icon.Sprite))
            {
                Log.Warning($"{ResourcePath}: {listName} lists the id '{icon.ID}' twice or without an id; the first entry is kept.");
            }
        }
        return map;
    }

    private static Sprite? Lookup(Dictionary<string, Sprite?>? map, string? id)
        => !string.IsNullOrEmpty(id) && map is not null && map.TryGetValue(id, out var sprite) ? sprite : null;

    private static void RemoveFirst(List<IconData>? list, string? id)
    {
        if (string.IsNullOrEmpty(id) || list is null)
        {
            return;
        }
        var index = list.FindIndex(icon => icon.ID == id);
        if (index >= 0)
        {
            list.RemoveAt(index);
            list.TrimExcess();
        }
    }
}
