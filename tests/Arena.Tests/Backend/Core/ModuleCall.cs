using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

/// <summary>One operation of a module and the request it must send first: the route, the cloud function (none for
/// a client-API call) and its parameter record with only its non-default members, a member "*" standing for any value
/// that is set; then the routes or functions of the requests that follow it, when the operation has several steps.</summary>
internal sealed record ModuleCall(string Name, Action<ModuleOutcome> Call, string Path, string? Function, string? Json, string[] Then)
{
    /// <summary>The answer texts the backend gives, by cloud function or client-API route; an empty object for the
    /// others.</summary>
    public IReadOnlyDictionary<string, string> Answers { get; init; } = new Dictionary<string, string>();

    public static ModuleCall Cloud(string name, Action<ModuleOutcome> call, string function, string? parameter, params string[] then) =>
        new(name, call, Slot.ExecuteFunction, function, parameter, then);

    public static ModuleCall Direct(string name, Action<ModuleOutcome> call, string path, string request, params string[] then) =>
        new(name, call, path, null, request, then);

    public override string ToString() => Name;

    /// <summary>The request sent equals this row's.</summary>
    public void AssertSent(SentRequest sent)
    {
        Assert.Equal(Path, sent.Path);
        if (Function is null)
        {
            AssertJson(Json, sent.Body);
            return;
        }
        Assert.Equal(Function, sent.FunctionName);
        if (Json is null)
        {
            Assert.Null(sent.Body["FunctionParameter"]);
        }
        else
        {
            AssertJson(Json, sent.Body["FunctionParameter"]!);
        }
    }

    private static void AssertJson(string? expected, JToken actual)
    {
        var want = JToken.Parse(expected!);
        var got = actual.DeepClone();
        if (want is JObject wanted && got is JObject gotten)
        {
            foreach (var property in wanted.Properties().Where(p => p.Value.Type == JTokenType.String && (string?)p.Value == "*"))
            {
                Assert.True(gotten[property.Name] is { Type: not JTokenType.Null } value && value.ToString().Length > 0,
                    $"{property.Name} is not set in {actual}");
                gotten[property.Name] = "*";
            }
        }
        AdapterSlotTests.AssertJson(want.ToString(), got);
    }
}

/// <summary>The results one module call hands to its callback.</summary>
internal sealed class ModuleOutcome
{
    public List<QuorBaseResult> Results { get; } = new();

    public void Done<T>(T result) where T : QuorBaseResult => Results.Add(result);
}
