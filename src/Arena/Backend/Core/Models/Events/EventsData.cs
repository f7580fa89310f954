namespace Quor.Models;

/// <summary>Every timed event definition of the title (stored by the backend).</summary>
public sealed class EventsData
{
    /// <summary>The selector entry for every category.</summary>
    public const string ALL_CATEGORY = "ALL";
    /// <summary>The category of an event without one.</summary>
    public const string UNDEFINED_CATEGORY = "undefined";
    /// <summary>The shortest event duration.</summary>
    public const int MinDurationInSeconds = 60;
    /// <summary>The default event duration.</summary>
    public const int DefaultDurationInSeconds = 86400;

    /// <summary>The event categories.</summary>
    public Categories? Categories;
    /// <summary>The definitions; one per id.</summary>
    public List<EventMetaData>? EventMetaList;

    /// <summary>A new map from id to definition.</summary>
    /// <exception cref="InvalidDataException">A definition has no id, or two share one.</exception>
    public Dictionary<string, EventMetaData> GetMetaDataAsDictionary()
        => RecordLists.ById(GetMetaList(), m => m.ID, "event definitions");

    /// <summary>The definitions; an absent list is created empty and kept.</summary>
    public List<EventMetaData> GetMetaList() => EventMetaList ??= new List<EventMetaData>();

    /// <summary>The definition of that id; when there is none, a new definition of that id is appended and returned.</summary>
    public EventMetaData GetMetaData(string eventID)
    {
        var list = GetMetaList();
        var meta = list.Find(m => m.ID == eventID);
        if (meta is null)
        {
            meta = new EventMetaData { ID = eventID };
            list.Add(meta);
        }
        return meta;
    }

    /// <summary>Stores the categories.</summary>
    public void SetCategories(Categories? categories) => Categories = categories;

    /// <summary>A new list: "ALL", then the category names (absent categories are created empty and kept).</summary>
    public List<string> GetCategories() => CategoryNames.After(ALL_CATEGORY, Categories ??= new Categories());

    /// <summary>A new list: "undefined", then the category names (absent categories are created empty and kept).</summary>
    public List<string> GetCategoriesToSelect() => CategoryNames.After(UNDEFINED_CATEGORY, Categories ??= new Categories());

    /// <summary>Removes the first definition of that id.</summary>
    public void RemoveEvent(string eventID)
    {
        var list = GetMetaList();
        var index = list.FindIndex(m => m.ID == eventID);
        if (index >= 0)
        {
            list.RemoveAt(index);
            list.TrimExcess();
        }
    }

    /// <summary>Replaces, in place, the first definition of the same id; nothing for a definition without id or an id
    /// that is not listed.</summary>
    public void ApplyMetaData(EventMetaData metaData)
    {
        if (string.IsNullOrEmpty(metaData?.ID) || EventMetaList is null)
        {
            return;
        }
        var index = EventMetaList.FindIndex(m => m.ID == metaData.ID);
        if (index >= 0)
        {
            EventMetaList[index] = metaData;
        }
    }
}
