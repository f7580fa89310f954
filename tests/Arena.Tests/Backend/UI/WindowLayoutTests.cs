using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

/// <summary>Every window template the tables name, laid out on a 1280x720 screen: texts fit, buttons do not overlap,
/// and nothing leaves the screen.</summary>
public sealed class WindowLayoutTests
{
    private static readonly Rect ScreenRect = new(0, 0, 1280, 720);

    public static TheoryData<string> Templates()
    {
        var data = new TheoryData<string>();
        foreach (var table in new[] { typeof(PopupPrefabs), typeof(AuthPrefabs), typeof(CurrencyPrefabs), typeof(ProfilePrefabs), typeof(ClanPrefabs), typeof(CommonPrefabs), typeof(CarPrefab), typeof(EventsPrefabs), typeof(CalendarPrefabs), typeof(BattlePassPrefabs), typeof(ChatPrefabs), typeof(ProfileTasksPrefabs), typeof(AchievementsPrefabs) })
        {
            foreach (var field in table.GetFields().Where(f => f.FieldType == typeof(GameObject)))
            {
                data.Add(table.Name + "." + field.Name);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_window_fits_the_screen_with_readable_texts_and_separate_buttons(string entry)
    {
        using var rt = new GameRuntime();
        // Windows that load on showing ask a backend this test has not got; their answers would come back on another
        // thread while the next test runs, so they are dropped.
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new DroppingContext());
        using var restore = new ContextRestore(previousContext);
        var (tableName, fieldName) = (entry[..entry.IndexOf('.')], entry[(entry.IndexOf('.') + 1)..]);
        var table = typeof(QuorScriptable).GetMethod(nameof(QuorScriptable.Get))!
            .MakeGenericMethod(typeof(PopupPrefabs).Assembly.GetTypes().Single(t => t.Name == tableName && t.Namespace == "Quor.Scriptable"))
            .Invoke(null, null)!;
        if (table.GetType().GetField(fieldName)!.GetValue(table) is not GameObject template)
        {
            return;
        }
        var canvas = new GameObject("Canvas", null, new RectTransform());
        Arena.Content.UI.WindowKit.Canvas(canvas);
        canvas.AddComponent<CanvasRoot>();
        var window = EngineObject.Instantiate(template, canvas.Transform);
        rt.Step(2);

        Assert.Empty(Problems(window));
    }

    /// <summary>What is wrong with a laid-out window: texts that do not fit, overlapping controls, parts off the screen.</summary>
    private static List<string> Problems(GameObject window)
    {
        var problems = new List<string>();
        foreach (var text in window.GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled && t.Content.Length > 0))
        {
            var box = ((RectTransform)text.Transform).Rect;
            var fits = text.HorizontalOverflow == HorizontalWrapMode.Overflow
                ? text.PreferredWidth <= box.Width + 1
                : text.PreferredHeightAt(box.Width) <= box.Height + 1;
            if (!fits)
            {
                problems.Add($"the text \"{text.Content}\" does not fit its {box.Width}x{box.Height} box");
            }
        }
        var buttons = window.GetComponentsInChildren<Selectable>().Where(b => b.IsActiveAndEnabled)
            .Select(b => (b.Name, Box: ((RectTransform)b.Transform).ScreenBounds())).ToList();
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                if (Overlap(buttons[i].Box, buttons[j].Box) && !Contains(buttons[i].Box, buttons[j].Box) && !Contains(buttons[j].Box, buttons[i].Box))
                {
                    problems.Add($"the controls {buttons[i].Name} and {buttons[j].Name} overlap");
                }
            }
        }
        foreach (var graphic in window.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled))
        {
            var box = ((RectTransform)graphic.Transform).ScreenBounds();
            if (box.XMin < ScreenRect.XMin - 1 || box.YMin < ScreenRect.YMin - 1 || box.XMax > ScreenRect.XMax + 1 || box.YMax > ScreenRect.YMax + 1)
            {
                problems.Add($"{graphic.Name} leaves the screen ({box})");
            }
        }
        return problems;
    }

    private static bool Overlap(Rect a, Rect b)
        => MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin) > 1 && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin) > 1;

    // A control inside another (a field's own caret area, a slot's button over its whole slot) is one control.
    private static bool Contains(Rect outer, Rect inner)
        => inner.XMin >= outer.XMin - 1 && inner.XMax <= outer.XMax + 1 && inner.YMin >= outer.YMin - 1 && inner.YMax <= outer.YMax + 1;

    private sealed class DroppingContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state)
        {
        }
    }

    private sealed class ContextRestore(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }
}
