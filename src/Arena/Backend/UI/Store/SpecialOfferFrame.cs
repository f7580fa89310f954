using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One special offer in the lobby's strip: its picture and, while it runs out, the time left in place of its
/// name; it hides itself when the offer ends. A press opens the offer's window.</summary>
public class SpecialOfferFrame : Component
{
    public Image? Icon;
    public Text? Label;
    public QuorSpecialOffer? Offer;
    public RectTransform? Rect;
    public StorePrefabs? Prefabs;

    public virtual void Load(QuorSpecialOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        Offer = offer;
        if (Icon is not null)
        {
            Icon.Sprite = StoreItem.Picture(offer);
        }
        PopupTexts.Set(Label, offer.DisplayName);
        Transform.SetAsLastSibling();
    }

    public void ShowOfferWindow()
    {
        if (Offer is { } offer && Prefabs?.SpecialOfferWindow is { } template)
        {
            UIView.ShowWindow(template).GetComponentInChildren<SpecialOfferWindow>(includeInactive: true)?.Load(offer);
        }
    }

    protected virtual void SetUp()
    {
        Rect = Transform as RectTransform;
        Prefabs ??= QuorScriptable.Get<StorePrefabs>();
    }

    protected sealed override void OnCreated() => SetUp();

    protected override void OnLateFrame()
    {
        if (Offer?.OfferEndDate is not { } end)
        {
            return;
        }
        var left = end - DateUtils.UtcNow;
        if (left <= TimeSpan.Zero)
        {
            GameObject.SetActive(false);
            return;
        }
        PopupTexts.Set(Label, Countdown.WithDays("", left));
    }

    protected override void OnDisabled() => Offer = null;
}
