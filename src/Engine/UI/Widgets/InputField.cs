using System.Numerics;
using System.Text;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A single-line text box. Selecting it (a press on it, or <see cref="ActivateInputField"/>) gives it keyboard focus;
/// typed characters go in at the caret as the content type allows, up to the character limit. Backspace, Delete,
/// the arrows, Home and End edit and move the caret; Enter or Escape, or losing focus, end the edit and raise
/// <see cref="OnEndEdit"/>. The text is shown through <see cref="TextComponent"/> as written (markup is not
/// interpreted), as asterisks for passwords and pins; <see cref="Placeholder"/> shows while it is empty. A left-aligned
/// text wider than its box is moved left while editing so that the caret stays in the box (a mask above the text
/// clips what is outside), and back to its start when the edit ends.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ITextInputHandler
{
    private const float BlinkSeconds = 0.53f;
    private const string EmailSymbols = "!#$%&'*+-/=?^_`{|}~.";

    private readonly StringBuilder _edit = new();
    [Authored]
    private string _text = string.Empty;
    private int _caret;
    private Image? _caretImage;
    private float _blinkStart;
    private float _scroll;

    public Text? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public char AsteriskChar { get; set; } = '*';

    public bool ReadOnly { get; set; }

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when an edit ends (Enter, Escape or loss of focus).</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>The text; set by code it is cut to the character limit and single-lined, then shown.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Caret index in the text, 0 to its length.</summary>
    public int CaretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            _blinkStart = Time.UnscaledElapsed;
        }
    }

    /// <summary>What the text box shows: the text, or asterisks for the masked content types.</summary>
    public string DisplayText => ContentType is ContentType.Password or ContentType.Pin ? new string(AsteriskChar, _text.Length) : _text;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Gives the field keyboard focus.</summary>
    public void ActivateInputField() => Select();

    /// <summary>Takes keyboard focus away, ending the edit.</summary>
    public void DeactivateInputField()
    {
        if (ReferenceEquals(EventSystem.Current.CurrentSelected, GameObject))
        {
            EventSystem.Current.SetSelected(null);
        }
        else
        {
            EndEdit();
        }
    }

    public override void OnSelect(EventData data)
    {
        base.OnSelect(data);
        if (!IsInteractable())
        {
            return;
        }
        IsFocused = true;
        CaretPosition = _text.Length;
        Refresh();
    }

    public override void OnDeselect(EventData data)
    {
        base.OnDeselect(data);
        EndEdit();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsFocused || TextComponent?.RectTransform is not { } rt || !rt.ScreenToLocal(data.Position, out var local))
        {
            return;
        }
        var x = local.X - LineLeft(rt);
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= _text.Length; i++)
        {
            var d = MathF.Abs(TextComponent.OffsetOfCharacter(i) - x);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        CaretPosition = best;
        Refresh();
    }

    public void OnTextInput(TextInputEventData data)
    {
        if (!IsFocused || !IsInteractable())
        {
            return;
        }
        var before = _text;
        _edit.Clear().Append(_text);
        if (!ReadOnly)
        {
            foreach (var c in data.Text)
            {
                Insert(c);
            }
        }
        var end = false;
        foreach (var key in data.Keys)
        {
            switch (key)
            {
                case Key.Backspace when !ReadOnly && _caret > 0:
                    _edit.Remove(--_caret, 1);
                    break;
                case Key.Delete when !ReadOnly && _caret < _edit.Length:
                    _edit.Remove(_caret, 1);
                    break;
                case Key.LeftArrow:
                    _caret = Math.Max(0, _caret - 1);
                    break;
                case Key.RightArrow:
                    _caret = Math.Min(_edit.Length, _caret + 1);
                    break;
                case Key.Home:
                    _caret = 0;
                    break;
                case Key.End:
                    _caret = _edit.Length;
                    break;
                case Key.Enter or Key.NumpadEnter or Key.Escape:
                    end = true;
                    break;
            }
        }
        _text = _edit.ToString();
        _blinkStart = Time.UnscaledElapsed;
        Refresh();
        if (_text != before)
        {
            OnValueChanged.Invoke(_text);
        }
        if (end)
        {
            DeactivateInputField();
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (_caretImage is not null && !EngineObject.IsNull(_caretImage))
        {
            var on = IsFocused && ((Time.UnscaledElapsed - _blinkStart) % (2 * BlinkSeconds)) < BlinkSeconds;
            _caretImage.Enabled = on;
            if (on)
            {
                PlaceCaret();
            }
        }
    }

    private void Insert(char c)
    {
        if (char.IsControl(c) || (CharacterLimit > 0 && _edit.Length >= CharacterLimit) || !Accepts(c))
        {
            return;
        }
        _edit.Insert(_caret++, c);
    }

    private bool Accepts(char c)
    {
        switch (ContentType)
        {
            case ContentType.IntegerNumber:
                return char.IsAsciiDigit(c) || (c == '-' && _caret == 0 && !Contains('-'));
            case ContentType.DecimalNumber:
                return char.IsAsciiDigit(c) || (c == '-' && _caret == 0 && !Contains('-')) || (c == '.' && !Contains('.'));
            case ContentType.Alphanumeric:
                return char.IsLetterOrDigit(c);
            case ContentType.EmailAddress:
                return char.IsLetterOrDigit(c) || EmailSymbols.Contains(c) || (c == '@' && !Contains('@'));
            case ContentType.Pin:
                return char.IsAsciiDigit(c);
            default:
                return true;
        }
    }

    private bool Contains(char c)
    {
        for (var i = 0; i < _edit.Length; i++)
        {
            if (_edit[i] == c)
            {
                return true;
            }
        }
        return false;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        value = value.Replace("\r", string.Empty, StringComparison.Ordinal).Replace('\n', ' ');
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }
        if (value == _text)
        {
            return;
        }
        _text = value;
        _caret = Math.Min(_caret, _text.Length);
        Refresh();
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }

    private void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    private void Refresh()
    {
        if (TextComponent is not null && !EngineObject.IsNull(TextComponent))
        {
            TextComponent.SupportRichText = false;
            TextComponent.Content = DisplayText;
            ScrollToCaret();
        }
        if (Placeholder is not null && !EngineObject.IsNull(Placeholder))
        {
            Placeholder.Enabled = _text.Length == 0;
        }
        if (IsFocused && _caretImage is null && TextComponent?.RectTransform is { } rt && IsActiveAndEnabled)
        {
            var caret = new GameObject("Caret", rt, new RectTransform());
            _caretImage = caret.AddComponent<Image>();
            _caretImage.RaycastTarget = false;
        }
        if (_caretImage is not null && !EngineObject.IsNull(_caretImage))
        {
            _caretImage.Enabled = IsFocused;
            PlaceCaret();
        }
    }

    /// <summary>How far the text is moved left: 0 unless focused with the caret past the box's right edge.</summary>
    public float HorizontalScroll => _scroll;

    private void ScrollToCaret()
    {
        if (TextComponent!.RectTransform is not { } rt)
        {
            return;
        }
        var box = rt.Rect.Width;
        var overflow = TextComponent.PreferredWidth - box;
        var scroll = 0f;
        if (IsFocused && overflow > 0 && (int)TextComponent.Alignment % 3 == 0)
        {
            var caret = TextComponent.OffsetOfCharacter(_caret);
            scroll = Math.Clamp(Math.Clamp(_scroll, caret - box, caret), 0f, overflow);
        }
        if (scroll != _scroll)
        {
            rt.AnchoredPosition += new Vector2(_scroll - scroll, 0f);
            _scroll = scroll;
        }
    }

    private void PlaceCaret()
    {
        if (_caretImage?.RectTransform is not { } caret || TextComponent?.RectTransform is not { } rt)
        {
            return;
        }
        _caretImage.Color = CaretColor;
        var size = TextComponent.FontSize;
        var row = (int)TextComponent.Alignment / 3;
        var rect = rt.Rect;
        var center = rect.YMax - size * 0.5f - (rect.Height - size) * row * 0.5f;
        var x = LineLeft(rt) + TextComponent.OffsetOfCharacter(_caret);
        caret.AnchorMin = Vector2.Zero;
        caret.AnchorMax = Vector2.Zero;
        caret.Pivot = new Vector2(0.5f, 0.5f);
        caret.SizeDelta = new Vector2(MathF.Max(1f, size * 0.08f), size);
        caret.AnchoredPosition = new Vector2(x - rect.XMin, center - rect.YMin);
    }

    private float LineLeft(RectTransform rt)
    {
        var rect = rt.Rect;
        var column = (int)TextComponent!.Alignment % 3;
        var width = TextComponent.PreferredWidth;
        return rect.XMin + (rect.Width - width) * column * 0.5f;
    }
}
