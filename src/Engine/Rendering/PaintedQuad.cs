namespace Engine.Rendering;

/// <summary>A quad as drawn: its texture (none for flat colour or a glyph atlas), screen rectangle, colour and clip.</summary>
public readonly record struct PaintedQuad(Texture2D? Texture, Rect Bounds, Color Color, Rect? Clip);
