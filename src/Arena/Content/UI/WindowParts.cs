using Engine.UI;

namespace Arena.Content.UI;

/// <summary>The parts of a themed window that its builder fills: the panel, the content area, the title and the close button.</summary>
public sealed record WindowParts(RectTransform Panel, RectTransform Body, Text Title, Button? Close);
