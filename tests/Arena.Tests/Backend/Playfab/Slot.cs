using PlayFab;

namespace Arena.Tests.Backend.Playfab;

/// <summary>Counts the callbacks one call ends in.</summary>
internal sealed class Outcome
{
    public int Successes { get; private set; }

    public List<PlayFabError> Failures { get; } = new();

    public void Ok() => Successes++;

    public void Ok<T>(T _) => Successes++;

    public void Ok<T1, T2, T3>(T1 _, T2 __, T3 ___) => Successes++;

    public void Fail(PlayFabError error) => Failures.Add(error);
}

/// <summary>One operation of an adapter and the request it must send: the route, the cloud function (none for a
/// client or multiplayer call) and the JSON it carries (the parameter record of a cloud function, else the whole
/// request), written with only its non-default members.</summary>
internal sealed record Slot(string Name, Action<Outcome> Call, string Path, string? Function, string? Json)
{
    public const string ExecuteFunction = "/CloudScript/ExecuteFunction";

    public static Slot Cloud(string name, Action<Outcome> call, string function, string? parameter) =>
        new(name, call, ExecuteFunction, function, parameter);

    public static Slot Direct(string name, Action<Outcome> call, string path, string request) =>
        new(name, call, path, null, request);

    public override string ToString() => Name;
}
