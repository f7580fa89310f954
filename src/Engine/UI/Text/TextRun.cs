namespace Engine.UI;

/// <summary>A stretch of parsed text with one style: bold, italic, an optional colour and an optional size.</summary>
public readonly record struct TextRun(int Start, int Length, bool Bold, bool Italic, Color? Color, float? Size);
