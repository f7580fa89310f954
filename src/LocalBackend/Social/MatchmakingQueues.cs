using System.Globalization;
using System.Text.Json;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Social;

/// <summary>The title's matchmaking queues (seed file "matchmaking.json") and how their rules compare tickets.</summary>
internal sealed class MatchmakingQueues
{
    private readonly Dictionary<string, MatchmakingQueueConfig> _queues;

    public MatchmakingQueues(IReadOnlyList<MatchmakingQueueConfig> queues)
    {
        All = queues;
        _queues = queues.ToDictionary(q => q.Name, StringComparer.Ordinal);
    }

    public IReadOnlyList<MatchmakingQueueConfig> All { get; }

    public MatchmakingQueueConfig? Find(string? name) => name is null ? null : _queues.GetValueOrDefault(name);

    public static MatchmakingQueues Parse(string json) =>
        new(JsonSerializer.Deserialize<List<MatchmakingQueueConfig>>(json, Wire.Json) ?? throw new InvalidDataException("the matchmaking queues are empty."));

    /// <summary>Whether every rule of the queue holds across the tickets' attributes: equal texts for a string
    /// rule, at most the threshold between the largest and smallest number for a difference rule. A ticket without
    /// the attribute a rule reads matches no one under that rule.</summary>
    public bool Compatible(MatchmakingQueueConfig queue, IReadOnlyList<Ticket> tickets)
    {
        var attributes = tickets.Select(t => ReadAttributes(t.Attributes)).ToList();
        foreach (var rule in queue.StringEqualityRules ?? [])
        {
            var values = attributes.Select(a => Text(a, rule.AttributePath)).ToList();
            if (values.Any(v => v is null) || values.Distinct(StringComparer.Ordinal).Count() > 1)
                return false;
        }
        foreach (var rule in queue.DifferenceRules ?? [])
        {
            var values = attributes.Select(a => Number(a, rule.AttributePath)).ToList();
            if (values.Any(v => v is null) || values.Max() - values.Min() > rule.Difference)
                return false;
        }
        return true;
    }

    private static JsonElement? ReadAttributes(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Paths name a member of the attribute object: "$.Name" or "Name".
    private static JsonElement? Member(JsonElement? attributes, string path)
    {
        var name = path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path;
        return attributes is { ValueKind: JsonValueKind.Object } element && element.TryGetProperty(name, out var value)
            && value.ValueKind is not JsonValueKind.Null ? value : null;
    }

    private static string? Text(JsonElement? attributes, string path) => Member(attributes, path) switch
    {
        { ValueKind: JsonValueKind.String } value => value.GetString(),
        { } value => value.GetRawText(),
        null => null,
    };

    private static double? Number(JsonElement? attributes, string path) => Member(attributes, path) switch
    {
        { ValueKind: JsonValueKind.Number } value => value.GetDouble(),
        { ValueKind: JsonValueKind.String } value when double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };
}
