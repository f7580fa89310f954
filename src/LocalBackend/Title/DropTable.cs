using System.Security.Cryptography;

namespace LocalBackend.Title;

/// <summary>A weighted table of catalog items; each roll draws one.</summary>
internal sealed class DropTable
{
    public required string TableId { get; init; }
    public List<DropNode> Nodes { get; init; } = [];

    /// <summary>One item id, drawn with the nodes' weights.</summary>
    public string Roll()
    {
        var roll = RandomNumberGenerator.GetInt32(Nodes.Sum(n => n.Weight));
        foreach (var node in Nodes)
        {
            if (roll < node.Weight)
                return node.ResultItem;
            roll -= node.Weight;
        }
        throw new InvalidOperationException($"The drop table '{TableId}' has no weight.");
    }
}

/// <summary>One entry of a drop table: a catalog item and its weight.</summary>
internal sealed record DropNode(string ResultItem, int Weight);

/// <summary>The title's drop tables (title-data entry "QuorDropTables").</summary>
internal sealed class DropTables
{
    public List<DropTable> Tables { get; init; } = [];
}
