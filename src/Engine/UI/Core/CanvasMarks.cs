namespace Engine.UI;

/// <summary>
/// Tells the canvases above an object that what they show changed, so that the interface lays out and lists for
/// drawing only the canvases whose content changed. Every canvas on the way up is marked, nested ones too: a nested
/// canvas that later becomes a root then already knows.
/// </summary>
internal static class CanvasMarks
{
    /// <summary>A change that can move or resize something: the canvas is laid out again, then listed again.</summary>
    public static void Layout(Component owner) => Mark(owner.GameObject?.Transform, layout: true);

    /// <summary>A change of what is drawn or how it is combined (group alpha, mask, sorting), not of any size.</summary>
    public static void DrawList(Component owner) => Mark(owner.GameObject?.Transform, layout: false);

    /// <summary>Writes a setting that layout reads, marking the canvases only when the value really changed.</summary>
    public static void SetLayout<T>(Component owner, ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Layout(owner);
        }
    }

    /// <summary>Writes a setting that only drawing reads, marking the canvases only when the value really changed.</summary>
    public static void SetDrawList<T>(Component owner, ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            DrawList(owner);
        }
    }

    private static void Mark(Transform? from, bool layout)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas canvas)
                {
                    canvas.MarkStale(layout);
                }
            }
        }
    }
}
