using LocalBackend;

const string usage = "usage: LocalBackend --data DIR [--urls http://127.0.0.1:5080[;...]] [--allow-remote] [--role PLAYER_ID=moderator|server ...]";

string? data = null;
var urls = new List<string>();
var allowRemote = false;
var roles = new Dictionary<string, List<string>>(StringComparer.Ordinal);
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--data" when i + 1 < args.Length:
            data = args[++i];
            break;
        case "--urls" when i + 1 < args.Length:
            urls.AddRange(args[++i].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            break;
        case "--allow-remote":
            allowRemote = true;
            break;
        case "--role" when i + 1 < args.Length && args[i + 1].Split('=') is [{ Length: > 0 } player, var role] && role is "moderator" or "server":
            i++;
            if (!roles.TryGetValue(player, out var held))
                roles[player] = held = [];
            held.Add(role);
            break;
        default:
            Console.Error.WriteLine($"Unknown or incomplete option '{args[i]}'.\n{usage}");
            return 2;
    }
}
if (data is null)
{
    Console.Error.WriteLine(usage);
    return 2;
}

var options = new BackendOptions
{
    DataDirectory = Path.GetFullPath(data),
    AllowRemote = allowRemote,
    Roles = roles.ToDictionary(r => r.Key, IReadOnlyList<string> (r) => r.Value),
};
if (urls.Count > 0)
    options = options with { Urls = urls };
try
{
    var (app, database) = await BackendApp.BuildAsync(options);
    using (database)
    {
        await app.RunAsync();
    }
    return 0;
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
