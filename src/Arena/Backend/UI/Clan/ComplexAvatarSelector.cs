/*
 * Edits a clan emblem made of three layers, each held as an icon index and a colour index per
 * part. Load turns the saved ids into indices and draws the layers; the arrows and colour buttons
 * then change the indices and redraw. GetAvatarInfo turns the indices back into ids, so edits are
 * not in AvatarInfo until it is called. TabListener decides which layer is edited, and Load has to
 * run before the arrows have icons to step through.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Composes an emblem from a background, a foreground and an emblem picture, each with a tint from the
/// colour table; the tabs choose which layer the arrows and colours change.</summary>
public sealed class ComplexAvatarSelector : Component
{
    private static readonly AvatarComplexPart[] Parts = [AvatarComplexPart.BACKGROUND, AvatarComplexPart.FOREGROUND, AvatarComplexPart.EMBLEM];

    public Image? BackgroundHolder;
    public Image? ForegroundHolder;
    public Image? EmblemHolder;
    public ComplexAvatarTabListener? TabListener;
    public Transform? ColorButtonsRoot;
    public ClanPrefabs? Prefabs;
    public ClanIcons? Icons;
    public ClanAvatarInfo AvatarInfo = new();
    /// <summary>
    /// The icons to pick from, per part; IconsIndex holds positions in these lists, so replacing a
    /// list means recomputing its index, as Load does.
    /// </summary>
    public Dictionary<AvatarComplexPart, List<IconData>> IconsPreset = new();
    public Dictionary<AvatarComplexPart, int> IconsIndex = new();
    public Dictionary<AvatarComplexPart, int> ColorsIndex = new();

    private AvatarComplexPart ActiveTab => TabListener?.ActiveTab ?? AvatarComplexPart.BACKGROUND;

    public void Load(List<IconData> backgrounds, List<IconData> foregrounds, List<IconData> emblems, ClanAvatarInfo? emblem)
    {
        AvatarInfo = emblem ?? new ClanAvatarInfo();
        IconsPreset = new()
        {
            [AvatarComplexPart.BACKGROUND] = backgrounds,
            [AvatarComplexPart.FOREGROUND] = foregrounds,
            [AvatarComplexPart.EMBLEM] = emblems,
        };
        IconsIndex = new();
        ColorsIndex = new();
        foreach (var part in Parts)
        {
            var layer = Layer(part) ?? new ColorAvatar();
            // A missing id, or one that is not in the list, falls back to position 0: FindIndex
            // gives -1 and Max lifts it to 0. GetAvatarInfo would then store the first icon's id.
            IconsIndex[part] = string.IsNullOrEmpty(layer.AvatarID) ? 0 : Math.Max(0, IconsPreset[part].FindIndex(i => i.ID == layer.AvatarID));
            ColorsIndex[part] = layer.ColorID;
            SetLayer(part, layer);
        }
        // Every layer is drawn, not only the open tab's: a holder without its picture would cover the emblem with a
        // plain square.
        foreach (var part in Parts)
        {
            if (IconsPreset[part].Count > 0)
            {
                DisplayFromPart(part);
            }
            else
            {
                DrawAvatarColor(part);
            }
        }
    }

    public void DisplayFromPart(AvatarComplexPart part)
    {
        var list = IconsPreset.GetValueOrDefault(part);
        if (list is { Count: > 0 })
        {
            DrawAvatarSprite(part, list[Math.Clamp(IconsIndex.GetValueOrDefault(part), 0, list.Count - 1)].Sprite);
        }
        DrawAvatarColor(part);
    }

    public void DrawAvatarColor(AvatarComplexPart part)
    {
        if (Holder(part) is not { } holder)
        {
            return;
        }
        var colors = Icons?.ColorsToSet;
        // The clamp protects the lookup only: with 8 colours and a stored index of 12 the layer is
        // painted with colour 7, while ColorsIndex keeps 12. Without a colour table the tint is
        // white.
        holder.Color = colors is { Count: > 0 } ? colors[Math.Clamp(ColorsIndex.GetValueOrDefault(part), 0, colors.Count - 1)] : Color.White;
    }

    public void DrawAvatarSprite(AvatarComplexPart part, Sprite? sprite)
    {
        if (Holder(part) is { } holder)
        {
            holder.Sprite = sprite;
        }
    }

    public void SelectRightHandler() => Step(1);

    public void SelectLeftHandler() => Step(-1);

    public ClanAvatarInfo GetAvatarInfo()
    {
        foreach (var part in Parts)
        {
            var layer = Layer(part) ?? new ColorAvatar();
            var list = IconsPreset.GetValueOrDefault(part);
            if (list is { Count: > 0 })
            {
                // Mirrors the choice made in DisplayFromPart, so the saved id belongs to the
                // picture on screen. A part without icons skips this and keeps the id it was
                // loaded with.
                layer.AvatarID = list[Math.Clamp(IconsIndex.GetValueOrDefault(part), 0, list.Count - 1)].ID;
            }
            layer.ColorID = ColorsIndex.GetValueOrDefault(part);
            SetLayer(part, layer);
        }
        return AvatarInfo;
    }

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<ClanPrefabs>();
        Icons ??= QuorScriptable.Get<ClanIcons>();
        if (Prefabs.ColorButton is { } template && Icons.ColorsToSet is { } colors)
        {
            for (var i = 0; i < colors.Count; i++)
            {
                // Each click handler needs its own copy: the loop variable is shared by the
                // closures, so capturing it would make every button pass colors.Count.
                var index = i;
                var button = Instantiate(template, ColorButtonsRoot ?? Transform);
                if (button.GetComponent<Image>() is { } image)
                {
                    image.Color = colors[i];
                }
                button.GetComponent<Button>()?.OnClick.AddListener(() => ChooseColor(index));
            }
        }
        if (TabListener is not null)
        {
            TabListener.OnTabSelected += OnChangeComplexPart;
        }
    }

    protected override void OnDestroyed()
    {
        if (TabListener is not null)
        {
            TabListener.OnTabSelected -= OnChangeComplexPart;
        }
    }

    /// <summary>A colour button's click: the active layer takes the colour at that position.</summary>
    public void ChooseColor(int index)
    {
        ColorsIndex[ActiveTab] = index;
        DrawAvatarColor(ActiveTab);
    }

    private void OnChangeComplexPart(AvatarComplexPart part)
    {
        // Reads ActiveTab instead of the argument; the listener updates it before raising the
        // event, so the two agree.
        if (IconsPreset.GetValueOrDefault(ActiveTab) is { Count: > 0 })
        {
            DisplayFromPart(ActiveTab);
        }
    }

    private void Step(int delta)
    {
        if (IconsPreset.GetValueOrDefault(ActiveTab) is not { Count: > 0 } list)
        {
            return;
        }
        // Steps stop at the ends instead of wrapping: with 5 icons, index 4 plus 1 is clamped back
        // to 4, and 0 minus 1 to 0.
        IconsIndex[ActiveTab] = Math.Clamp(IconsIndex.GetValueOrDefault(ActiveTab) + delta, 0, list.Count - 1);
        DisplayFromPart(ActiveTab);
    }

    /// <summary>
    /// Any part other than background and foreground resolves to the emblem here, in Layer and in
    /// SetLayer, so a new part needs a case in all three and an entry in Parts.
    /// </summary>
    private Image? Holder(AvatarComplexPart part) => part switch
    {
        AvatarComplexPart.BACKGROUND => BackgroundHolder,
        AvatarComplexPart.FOREGROUND => ForegroundHolder,
        _ => EmblemHolder,
    };

    private ColorAvatar? Layer(AvatarComplexPart part) => part switch
    {
        AvatarComplexPart.BACKGROUND => AvatarInfo.ComplexBackground,
        AvatarComplexPart.FOREGROUND => AvatarInfo.ComplexForeground,
        _ => AvatarInfo.ComplexEmblem,
    };

    private void SetLayer(AvatarComplexPart part, ColorAvatar layer)
    {
        switch (part)
        {
            case AvatarComplexPart.BACKGROUND: AvatarInfo.ComplexBackground = layer; break;
            case AvatarComplexPart.FOREGROUND: AvatarInfo.ComplexForeground = layer; break;
            default: AvatarInfo.ComplexEmblem = layer; break;
        }
    }
}
