namespace Engine.Rendering;

/// <summary>A text as drawn: its screen rectangle (origin lower left), font size and colour, and the clip in force.</summary>
public readonly record struct PaintedText(string Text, Rect Bounds, float Size, Color Color, Rect? Clip);
