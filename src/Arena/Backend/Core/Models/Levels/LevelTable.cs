namespace Quor.Models;

/// <summary>A level table: the levels in order, the registration prize and the experience factor.</summary>
public class LevelTable
{
    /// <summary>The experience factor of a table that sets none.</summary>
    public const float DefaultExpMultiply = 1f;

    /// <summary>The experience factor; absent for the default.</summary>
    public float? ExpMultiply;
    /// <summary>What registration grants, once.</summary>
    public RewardObject? RegistrationPrize;
    /// <summary>The levels in order; empty in a new table.</summary>
    public List<LevelDetail>? Table = new();

    /// <summary>The table's experience factor, or 1 when it sets none.</summary>
    public float GetExpMultiply() => ExpMultiply ?? DefaultExpMultiply;

    /// <summary>Appends a level.</summary>
    public virtual void AddLevelDetail(LevelDetail level)
    {
        Table ??= new List<LevelDetail>();
        Table.Add(level);
    }

    /// <summary>Removes the level at <paramref name="index"/>; nothing for an index outside the table.</summary>
    public virtual void RemoveLevelDetailAt(int index) => RemoveAt(Table, index);

    /// <summary>Removes the entry at <paramref name="index"/> of <paramref name="list"/> and shrinks its storage;
    /// nothing for an absent list or an index outside it.</summary>
    protected static void RemoveAt<T>(List<T>? list, int index)
    {
        if (list is not null && index >= 0 && index < list.Count)
        {
            list.RemoveAt(index);
            list.TrimExcess();
        }
    }
}
