using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Hosting;

/// <summary>
/// Scripted input for end-to-end runs in the window (--input-script FILE): steps run in order, each over as many
/// frames as it needs, their pointer and keys injected right after the window's own input is read, as --hold does.
/// A step that cannot be done (a text that never shows, a click on a text something else covers) ends the run and
/// is named in the report.
/// </summary>
public sealed class InputScript : EngineSystem
{
    /// <summary>Seconds a wait-text step waits when its line names no time-out.</summary>
    public const float DefaultTextTimeout = 20f;

    private readonly IReadOnlyList<InputStep> _steps;
    private readonly Runtime _runtime;
    private readonly List<RaycastResult> _hits = new();
    private int _index;
    private float _stepTime;
    private int _stepFrame;
    private Vector2? _pointer;
    private bool _pointerDown;
    private readonly HashSet<Key> _keys = new();

    public InputScript(IReadOnlyList<InputStep> steps, Runtime runtime)
    {
        _steps = steps;
        _runtime = runtime;
        runtime.Scenes.ActiveSceneChanged += (_, scene) => ScenesEntered.Add(scene.Name);
    }

    public override int Order => -940;

    /// <summary>Names of the scenes made active during the run, in order.</summary>
    public List<string> ScenesEntered { get; } = new();

    /// <summary>The step that ended the run, with its line number, or none.</summary>
    public string? FailedStep { get; private set; }

    /// <summary>The car id of the human car of the last match seen.</summary>
    public string? HumanCarId { get; private set; }

    /// <summary>True once every step ran or one failed.</summary>
    public bool Finished => FailedStep is not null || _index >= _steps.Count;

    /// <summary>Reads a script: one step a line; blank lines and lines starting with '#' are skipped.</summary>
    /// <exception cref="FormatException">A line is not a step; the message names the line.</exception>
    public static List<InputStep> Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<InputStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            steps.Add(InputStep.Parse(line, i + 1));
        }
        return steps;
    }

    public override void BeginFrame()
    {
        WatchMatch();
        if (!Finished)
        {
            Run(_steps[_index]);
        }
        Apply();
    }

    private void Run(InputStep step)
    {
        var delta = Time.UnscaledDelta;
        _stepTime += _stepFrame == 0 ? 0f : delta;
        var frame = _stepFrame++;
        switch (step.Kind)
        {
            case "wait":
                if (_stepTime >= step.Seconds)
                {
                    Next();
                }
                break;
            case "wait-text":
                if (FindText(step.Text) is not null)
                {
                    Next();
                }
                else if (_stepTime >= step.Seconds)
                {
                    Fail(step, $"no visible text contains \"{step.Text}\" after {step.Seconds.ToString(CultureInfo.InvariantCulture)} s");
                }
                break;
            case "click":
                Click(step.From, frame);
                break;
            case "click-text":
                if (frame == 0)
                {
                    if (ClickPoint(step) is not { } point)
                    {
                        return;
                    }
                    _pointer = point;
                }
                Click(_pointer!.Value, frame);
                break;
            case "press":
                _pointer = step.From;
                _pointerDown = true;
                if (_stepTime >= step.Seconds)
                {
                    _pointerDown = false;
                    Next();
                }
                break;
            case "drag":
                var t = step.Seconds <= 0 ? 1f : Math.Clamp(_stepTime / step.Seconds, 0f, 1f);
                _pointer = Vector2.Lerp(step.From, step.To, t);
                _pointerDown = t < 1f || frame < 4;
                if (t >= 1f && frame >= 4)
                {
                    _pointerDown = false;
                    Next();
                }
                break;
            case "scroll":
                _pointer = step.From;
                RawInput.Current.State.AddScroll(new Vector2(0, step.Amount));
                Next();
                break;
            case "type":
                RawInput.Current.State.AddTypedText(step.Text);
                Next();
                break;
            case "key":
                if (frame == 0)
                {
                    _keys.Add(step.Key);
                }
                else
                {
                    _keys.Remove(step.Key);
                    Next();
                }
                break;
            case "hold":
                _keys.Add(step.Key);
                if (_stepTime >= step.Seconds)
                {
                    _keys.Remove(step.Key);
                    Next();
                }
                break;
            case "screenshot":
                ScreenCapture.CaptureScreenshot(step.Text);
                Next();
                break;
            case "quit":
                _runtime.Quit();
                Next();
                break;
        }
    }

    /// <summary>A press on the first frame, its release two frames later.</summary>
    private void Click(Vector2 point, int frame)
    {
        _pointer = point;
        _pointerDown = frame < 2;
        if (frame >= 3)
        {
            Next();
        }
    }

    /// <summary>
    /// The window point of the centre of the first text that shows the words and takes a click there (the topmost
    /// object at its centre is the text or its control): the same words under a popup's backdrop are passed over.
    /// </summary>
    private Vector2? ClickPoint(InputStep step)
    {
        string? covered = null;
        foreach (var text in VisibleTexts(step.Text))
        {
            var centre = ((RectTransform)text.Transform).ScreenBounds().Center;
            _hits.Clear();
            EventSystem.Current.RaycastAll(centre, _hits);
            if (_hits.Count > 0 && (_hits[0].GameObject == text.GameObject || text.Transform.IsChildOf(_hits[0].GameObject.Transform)))
            {
                return new Vector2(centre.X, RawInput.Current.State.ScreenSize.Y - centre.Y);
            }
            covered ??= _hits.Count == 0 ? $"nothing takes a click on \"{step.Text}\"" : $"\"{_hits[0].GameObject.Name}\" covers \"{step.Text}\"";
        }
        Fail(step, covered ?? $"no visible text contains \"{step.Text}\"");
        return null;
    }

    private static Text? FindText(string content) => VisibleTexts(content).FirstOrDefault();

    private static IEnumerable<Text> VisibleTexts(string content)
        => EngineObject.FindAll<Text>().Where(text => text.IsActiveAndEnabled && text.Color.A > 0f
            && text.DisplayedText.Contains(content, StringComparison.Ordinal)
            && text.Transform is RectTransform rect && rect.ScreenBounds() is { Width: > 0, Height: > 0 } bounds && !Clipped(rect, bounds.Center));

    /// <summary>Whether a mask above the text hides its <paramref name="point"/>, as it hides the rows a list has
    /// scrolled away.</summary>
    private static bool Clipped(RectTransform rect, Vector2 point)
    {
        for (var t = rect.Parent; t is not null; t = t.Parent)
        {
            if (t is RectTransform parent && !parent.ContainsScreenPoint(point)
                && (parent.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } || parent.GameObject.GetComponent<Mask>() is { IsActiveAndEnabled: true }))
            {
                return true;
            }
        }
        return false;
    }

    private void Apply()
    {
        var state = RawInput.Current.State;
        if (_pointer is { } point)
        {
            state.SetMousePosition(point);
            state.SetMouseButton(MouseButton.Left, _pointerDown);
        }
        foreach (var key in _keys)
        {
            state.SetKey(key, true);
        }
    }

    private void Next()
    {
        _index++;
        _stepTime = 0f;
        _stepFrame = 0;
    }

    private void Fail(InputStep step, string why)
    {
        FailedStep = $"line {step.Line}: {step.Source} ({why})";
        _runtime.Quit();
    }

    private void WatchMatch()
    {
        if (Time.FrameCount % 15 == 0 && EngineObject.FindFirst<Varno.Game.GameUserInterface>()?.Player?.CarData.ID is { Length: > 0 } id)
        {
            HumanCarId = id;
        }
    }
}
