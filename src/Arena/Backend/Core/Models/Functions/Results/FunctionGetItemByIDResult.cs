using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>One catalog item as the client library delivers it.</summary>
public sealed class FunctionGetItemByIDResult
{
    /// <summary>The fab item.</summary>
    public CatalogItem? FabItem;
}
