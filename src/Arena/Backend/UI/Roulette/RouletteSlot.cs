using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One position of the roulette's strip: its reward's picture over a background lit when it wins.</summary>
public sealed class RouletteSlot : Component, IScrollableItem<RoulettePosition>
{
    public Image? Icon;
    public Image? Background;
    /// <summary>The position's name under its picture: two prizes of one currency look alike.</summary>
    public Text? Title;
    public RoulettePosition? Position;
    public string? ID;

    public void Display(RoulettePosition data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Position = data;
        ID = data.ID;
        var picture = AvatarUtils.GetSprite(data);
        if (Icon is not null)
        {
            Icon.Sprite = picture;
            Icon.GameObject.SetActive(picture is not null);
        }
        PopupTexts.Set(Title, data.DisplayName);
        ToDefault();
    }

    public void ToDefault() => Background?.GameObject.SetActive(false);

    public void Activate() => Background?.GameObject.SetActive(true);
}
