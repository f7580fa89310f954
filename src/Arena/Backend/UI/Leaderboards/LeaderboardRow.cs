using System.Globalization;
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>What the player and clan rows of a leaderboard share: name, place and value, and the own row's look.</summary>
public abstract class LeaderboardRow : Component
{
    public Image? Background;
    public Text? DisplayName;
    public PlaceDrawer? Place;
    public Text? Value;
    public Color DefaultColor = Color.White;
    public Color ActiveColor = Color.White;
    public IProfile? Profile;

    protected override void OnCreated() => Profile ??= QuorModule.Get<QuorProfileModule>();

    /// <summary>Draws the common part; the player's own row (or own clan's) is bold on <see cref="ActiveColor"/>.</summary>
    protected void DrawEntry(string? displayName, int position, int value, bool isOwn)
    {
        PopupTexts.Set(DisplayName, displayName ?? "");
        Place?.Draw(position);
        PopupTexts.Set(Value, value.ToString(CultureInfo.InvariantCulture));
        var style = isOwn ? FontStyle.Bold : FontStyle.Normal;
        if (DisplayName is not null)
        {
            DisplayName.FontStyle = style;
        }
        if (Value is not null)
        {
            Value.FontStyle = style;
        }
        if (Background is not null)
        {
            Background.Color = isOwn ? ActiveColor : DefaultColor;
        }
    }
}
