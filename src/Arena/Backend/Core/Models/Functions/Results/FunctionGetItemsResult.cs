using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>The catalog as the client library delivers it.</summary>
public sealed class FunctionGetItemsResult
{
    /// <summary>The items result.</summary>
    public GetCatalogItemsResult? ItemsResult;
}
