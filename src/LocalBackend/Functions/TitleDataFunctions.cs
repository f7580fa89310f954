/*
 * Serves the title's compressed entries to readers, either all at once or one by key. Both
 * handlers take them from the call's title service and pass the values on still compressed.
 */
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Functions;

/// <summary>The title's data, every key or one, each value the compressed JSON of its entry.</summary>
internal sealed class TitleDataFunctions : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetAllTitleData", call => new FunctionGetAllTitleDataResult(new Dictionary<string, string>(call.Services.Title.CompressedEntries)));
        table.AddReader("GetTitleDataByKey", GetByKey);
    }

    private static object GetByKey(FunctionCall call)
    {
        // A dictionary lookup throws on a null key, so a missing one is replaced before
        // TryGetValue.
        var key = call.Read<FunctionKeyRequest>().Key ?? "";
        if (!call.Services.Title.CompressedEntries.TryGetValue(key, out var raw))
            throw new FunctionRefusal(ErrorCode.TITLE_DATA_NOT_FOUND, FabError.InvalidParams, $"There is no title data '{key}'.");
        return new FunctionTitleDataByKeyResult(key, raw);
    }
}
