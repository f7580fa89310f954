/*
 * Keeps a chosen index into a list of options and mirrors that option into an optional caption
 * text and picture. A left click while interactable builds the list from scratch as child objects,
 * along with a transparent click-catching layer under the root canvas; closing destroys both. An
 * entry's button goes through Choose to the Value setter, which clamps, refreshes the caption and
 * raises the event, and then the list closes. The open list is a snapshot, so changes to options
 * or colours show only at the next opening.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A choice among options: the caption shows the chosen one; a click opens a list over everything else, and picking
/// an entry (or clicking outside the list) closes it. <see cref="OnValueChanged"/> is raised when the chosen index
/// changes. Option texts are shown as written, without markup.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>
    /// Sorting order of the open list; the blocker takes one less (29999), so entries stay above it
    /// and the rest of the canvas lies beneath it.
    /// </summary>
    private const int ListSortingOrder = 30000;

    private int _value;
    private GameObject? _list;
    private GameObject? _blocker;

    /// <summary>
    /// Changing this list directly updates neither the caption nor the chosen index; call
    /// RefreshShownValue afterwards.
    /// </summary>
    public List<DropdownOption> Options { get; set; } = new();

    /// <summary>Shows the chosen option's text.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Shows the chosen option's picture.</summary>
    public Image? CaptionImage { get; set; }

    public float ItemHeight { get; set; } = 30f;

    public Color ListColor { get; set; } = new(0.95f, 0.95f, 0.95f);

    public Color ItemColor { get; set; } = Color.White;

    public Color ChosenItemColor { get; set; } = new(0.8f, 0.88f, 1f);

    public Color ItemTextColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public UIEvent<int> OnValueChanged { get; } = new();

    public bool IsExpanded => _list is not null;

    /// <summary>The chosen index, kept within the options (0 with none); setting it refreshes the caption.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void ClearOptions()
    {
        // The index returns to 0 without raising OnValueChanged.
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts)
        {
            Options.Add(new DropdownOption(t ?? string.Empty));
        }
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option into the caption.</summary>
    public void RefreshShownValue()
    {
        // The options may have shrunk since the index was set: index 4 with 3 options gives null
        // here, which blanks the caption instead of throwing.
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText is not null && !EngineObject.IsNull(CaptionText))
        {
            var text = option?.Text ?? string.Empty;
            // A caption that reads markup gets the text escaped, so option text containing tags
            // still shows as written.
            CaptionText.Content = CaptionText.SupportRichText ? RichText.Escape(text) : text;
        }
        if (CaptionImage is not null && !EngineObject.IsNull(CaptionImage))
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image is not null;
        }
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button != Input.MouseButton.Left || !IsInteractable())
        {
            return;
        }
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Opens the list of options below the dropdown.</summary>
    public void Show()
    {
        if (IsExpanded || Transform is not RectTransform || Options.Count == 0)
        {
            return;
        }
        // Without a canvas no blocker is made; the list still opens and closes by picking an entry
        // or clicking the dropdown again.
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas?.Rect is { } root)
        {
            _blocker = new GameObject("Blocker", root, new RectTransform());
            ((RectTransform)_blocker.Transform).FillParent();
            var blockerCanvas = _blocker.AddComponent<Canvas>();
            blockerCanvas.OverrideSorting = true;
            blockerCanvas.SortingOrder = ListSortingOrder - 1;
            _blocker.AddComponent<Image>().Color = Color.Clear;
            _blocker.AddComponent<Button>().OnClick.AddListener(Hide);
        }
        _list = BuildList();
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        // List and blocker are checked separately because the list can exist without a blocker;
        // calling this when closed does nothing.
        if (_list is not null)
        {
            _list.SetActive(false);
            EngineObject.Destroy(_list);
            _list = null;
        }
        if (_blocker is not null)
        {
            _blocker.SetActive(false);
            EngineObject.Destroy(_blocker);
            _blocker = null;
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        RefreshShownValue();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        // The blocker hangs under the root canvas, not under this object, so it would stay behind
        // and keep catching clicks if it were not removed here.
        Hide();
    }

    private void Set(int value, bool notify)
    {
        var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        // An unchanged index returns early, with neither caption refresh nor event. With 3
        // options, setting 7 clamps to 2, and setting 7 again does nothing.
        if (v == _value)
        {
            return;
        }
        _value = v;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }

    private GameObject BuildList()
    {
        var list = new GameObject("Dropdown List", Transform, new RectTransform());
        var rt = (RectTransform)list.Transform;
        // Anchored along the parent's bottom edge with the pivot at its own top, the list hangs
        // below at the dropdown's width; 4 options at height 30 make it 120 high.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1f, 0f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(0f, ItemHeight * Options.Count);
        rt.AnchoredPosition = Vector2.Zero;
        var canvas = list.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = ListSortingOrder;
        list.AddComponent<Image>().Color = ListColor;
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.ChildForceExpandHeight = false;
        var fontSize = CaptionText?.FontSize ?? 14f;
        for (var i = 0; i < Options.Count; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so capturing it would
            // hand every entry the final count.
            var index = i;
            var item = new GameObject($"Item {i}: {Options[i].Text}", rt, new RectTransform());
            item.AddComponent<LayoutElement>().PreferredHeight = ItemHeight;
            var background = item.AddComponent<Image>();
            background.Color = i == _value ? ChosenItemColor : ItemColor;
            var button = item.AddComponent<Button>();
            button.TargetGraphic = background;
            button.OnClick.AddListener(() => Choose(index));
            var label = new GameObject("Label", item.Transform, new RectTransform());
            var labelRect = (RectTransform)label.Transform;
            labelRect.FillParent();
            labelRect.OffsetMin = new Vector2(10f, 0f);
            labelRect.OffsetMax = new Vector2(-10f, 0f);
            var text = label.AddComponent<Text>();
            text.SupportRichText = false;
            text.Content = Options[i].Text;
            text.FontSize = fontSize;
            text.Color = ItemTextColor;
            text.Alignment = TextAnchor.MiddleLeft;
            // Lets clicks on the label reach the entry's background and button.
            text.RaycastTarget = false;
        }
        return list;
    }

    private void Choose(int index)
    {
        // Listeners run before the list closes, so IsExpanded is still true for them; picking the
        // current entry only closes the list.
        Value = index;
        Hide();
    }
}
