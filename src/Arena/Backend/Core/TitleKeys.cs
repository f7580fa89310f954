namespace Quor;

/// <summary>Title-data keys the client reads.</summary>
public static class TitleKeys
{
    /// <summary>The item categories.</summary>
    public const string ItemsCategoriesKey = "QuorCategories";
    /// <summary>The pack categories.</summary>
    public const string PackCategoriesKey = "QuorPackCategories";
    /// <summary>The loot-box categories.</summary>
    public const string LootboxesCategoriesKey = "QuorLutBoxesCategories";
}
