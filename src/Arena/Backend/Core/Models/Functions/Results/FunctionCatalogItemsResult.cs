using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>Catalog items as the client library delivers them.</summary>
public sealed class FunctionCatalogItemsResult
{
    /// <summary>The items.</summary>
    public List<CatalogItem>? Items;
}
