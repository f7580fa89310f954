using System.Globalization;
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A leaderboard place: a medal for the top places, the place's number below them.</summary>
public sealed class PlaceDrawer : Component
{
    /// <summary>One medal object per top place, the first place first.</summary>
    public GameObject[] Places = Array.Empty<GameObject>();
    public Text? PlaceText;

    /// <param name="place">0 for the first place.</param>
    public void Draw(int place)
    {
        foreach (var medal in Places)
        {
            medal?.SetActive(false);
        }
        PopupTexts.Set(PlaceText, "");
        if (place >= 0 && place < Places.Length)
        {
            Places[place]?.SetActive(true);
            return;
        }
        PopupTexts.Set(PlaceText, (place + 1).ToString(CultureInfo.InvariantCulture));
    }
}
