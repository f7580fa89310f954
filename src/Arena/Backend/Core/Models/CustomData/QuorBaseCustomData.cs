namespace Quor.Models;

/// <summary>Base of every custom-data record; it has no fields of its own.</summary>
public class QuorBaseCustomData
{
    /// <summary>Field name to current value, for every public field of the record's class: its own fields first, in
    /// declaration order, then those of each base class.</summary>
    public Dictionary<string, object?> ToDictionary()
    {
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var field in CustomDataClass.FieldsOf(GetType()))
        {
            map.TryAdd(field.Name, field.GetValue(this));
        }
        return map;
    }
}
