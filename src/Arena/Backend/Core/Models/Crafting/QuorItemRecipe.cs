using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>A crafting recipe: what it needs and the item it produces.</summary>
public sealed class QuorItemRecipe : QuorItemDependency, ICustomData<QuorRecipeCustomData>
{
    /// <summary>The item id the recipe produces.</summary>
    public string? ItemIdToGraft;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <inheritdoc />
    public T? GetCustomData<T>() where T : QuorRecipeCustomData => CustomDataReader.Read<T>(CustomRawData, CompressCustomData);
}
