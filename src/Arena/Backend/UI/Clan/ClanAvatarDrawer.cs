/*
 * Draws a clan's emblem in the mode the icon table sets. OnCreated reads that mode and switches on
 * either the single image or the three layers; Load then keeps the clan's id and emblem and fills
 * the images of that mode. Both paths end in Set, which writes picture, tint and visibility
 * together. ClickAvatar uses the id kept by the last Load.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Draws a clan's emblem, as one picture or as three tinted layers after the icon table's mode; a click opens
/// the clan's card.</summary>
public sealed class ClanAvatarDrawer : Component
{
    public Image? AvatarImage;
    public Image? BackgroundImage;
    public Image? ForegroundImage;
    public Image? EmblemImage;
    public ClanAvatarInfo? ClanAvatar;
    public string ClanID = "";
    public ClanIcons? ClanIcons;
    public ClanAvatarViewMode DisplayMode;

    public void Load(string? clanID, ClanAvatarInfo? emblem)
    {
        // A missing id becomes empty, which ClickAvatar takes as no clan to open.
        ClanID = clanID ?? "";
        ClanAvatar = emblem;
        if (DisplayMode == ClanAvatarViewMode.COMPLEX)
        {
            DrawLayers();
        }
        else
        {
            DrawSimple();
        }
    }

    public void ClickAvatar()
    {
        if (ClanID.Length > 0)
        {
            new PopupViewer().ShowClanInfo(ClanID);
        }
    }

    public void DisplayDefaultAvatar() => Set(AvatarImage, ClanIcons?.DefaultAvatar, Color.White);

    protected override void OnCreated()
    {
        ClanIcons ??= QuorScriptable.Get<ClanIcons>();
        // The table's mode replaces any value set on the component, and Load chooses its path by
        // it.
        DisplayMode = ClanIcons.DisplayMode;
        var complex = DisplayMode == ClanAvatarViewMode.COMPLEX;
        AvatarImage?.GameObject.SetActive(!complex);
        foreach (var layer in new[] { BackgroundImage, ForegroundImage, EmblemImage })
        {
            layer?.GameObject.SetActive(complex);
        }
    }

    private void DrawSimple()
    {
        // Covers a missing emblem as well as one without an icon id; both get the default picture.
        if (string.IsNullOrEmpty(ClanAvatar?.SimpleIconID))
        {
            DisplayDefaultAvatar();
            return;
        }
        Set(AvatarImage, ClanIcons?.GetSimpeIcon(ClanAvatar.SimpleIconID), Color.White);
    }

    private void DrawLayers()
    {
        // An empty emblem stands in for a missing one, so all three layers are still written and
        // none keeps the picture of the clan drawn before.
        var emblem = ClanAvatar ?? new ClanAvatarInfo();
        DrawLayer(BackgroundImage, emblem.ComplexBackground, id => ClanIcons?.GetBackgroundIcon(id));
        DrawLayer(ForegroundImage, emblem.ComplexForeground, id => ClanIcons?.GetForegroundIcon(id));
        DrawLayer(EmblemImage, emblem.ComplexEmblem, id => ClanIcons?.GetEmblemIcon(id));
    }

    private void DrawLayer(Image? image, ColorAvatar? layer, Func<string?, Sprite?> lookup)
    {
        layer ??= new ColorAvatar();
        // The layer's picture and colour are looked up separately, by AvatarID and ColorID.
        // Without an icon table the tint is white, which leaves a picture's own colours unchanged.
        Set(image, lookup(layer.AvatarID), ClanIcons?.GetColorByIndex(layer.ColorID) ?? Color.White);
    }

    private static void Set(Image? image, Sprite? sprite, Color color)
    {
        if (image is null)
        {
            return;
        }
        image.Sprite = sprite;
        image.Color = color;
        // An empty picture would otherwise fill its box with the tint.
        image.Enabled = sprite is not null;
    }
}
