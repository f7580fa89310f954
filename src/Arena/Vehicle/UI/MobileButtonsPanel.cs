using Engine;
using Engine.UI;

namespace Tavro;

/// <summary>A button panel that slides open and closed between two anchored heights.</summary>
public sealed class MobileButtonsPanel : Component
{
    /// <summary>Anchored height when closed and when open.</summary>
    public float CloseY, OpenY;

    /// <summary>Sliding speed, units per second.</summary>
    public float OpenCloseSpeed = 1000f;

    public Button? OpenButton;

    public Button? CloseButton;

    /// <summary>The anchored height the panel slides toward.</summary>
    public float TargetY { get; private set; }

    [NotAuthored] private RectTransform? RectTR;

    protected override void OnStarted()
    {
        OpenButton?.GameObject.SetActive(true);
        CloseButton?.GameObject.SetActive(false);
        RectTR = Transform as RectTransform;
        if (RectTR is not null)
        {
            RectTR.AnchoredPosition = RectTR.AnchoredPosition with { Y = CloseY };
        }
        OpenButton?.OnClick.AddListener(Open);
        CloseButton?.OnClick.AddListener(Close);
    }

    protected override void OnFrame()
    {
        if (RectTR is null || RectTR.AnchoredPosition.Y == TargetY)
        {
            return;
        }
        var y = Mathx.MoveTowards(RectTR.AnchoredPosition.Y, TargetY, Time.Delta * OpenCloseSpeed);
        RectTR.AnchoredPosition = RectTR.AnchoredPosition with { Y = y };
    }

    private void Open()
    {
        TargetY = OpenY;
        OpenButton?.GameObject.SetActive(false);
        CloseButton?.GameObject.SetActive(true);
    }

    private void Close()
    {
        TargetY = CloseY;
        OpenButton?.GameObject.SetActive(true);
        CloseButton?.GameObject.SetActive(false);
    }
}
