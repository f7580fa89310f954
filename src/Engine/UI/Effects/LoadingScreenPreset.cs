namespace Engine.UI;

/// <summary>The look of a loading screen, chosen by name: colours of the background, the bar and the title.</summary>
public sealed record LoadingScreenPreset(string Name, Color Background, Color BarBackground, Color BarFill, Color TitleColor, string Title);
