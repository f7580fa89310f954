using Engine.Rendering;

namespace Quor.Scriptable;

/// <summary>Icon table of events, with their background pictures; loaded from "EventsIcons".</summary>
public sealed class EventsIcons : IconsData
{
    /// <summary>Background pictures of events.</summary>
    public List<IconData>? BackgroundSprites;

    /// <summary>The background of the first entry with that id; none for an empty id, an absent list or no match.</summary>
    public Sprite? GetBackgroundSprite(string? id) => Find(BackgroundSprites, id);
}
