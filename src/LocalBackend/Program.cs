using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using LocalBackend;

const string usage = "usage: LocalBackend --data DIR [--urls http://127.0.0.1:5080[;...]] [--allow-remote] [--role moderator|server=PLAYERID ...]";

string? data = null;
var urls = new List<string>();
var allowRemote = false;
var roles = new Dictionary<string, List<string>>();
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
        case "--role" when i + 1 < args.Length && args[i + 1].Split('=', 2) is [var role and ("moderator" or "server"), var player] && player.Length > 0:
            i++;
            if (!roles.TryGetValue(player, out var held))
                roles[player] = held = [];
            held.Add(role);
            break;
        case "--allow-remote":
            allowRemote = true;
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
    Roles = roles.ToDictionary(r => r.Key, r => (IReadOnlyList<string>)r.Value),
};
if (urls.Count > 0)
    options = options with { Urls = urls };
try
{
    var (app, database) = await BackendApp.BuildAsync(options);
    using (database)
    {
        await app.StartAsync();
        foreach (var address in app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses)
            Console.WriteLine($"Local backend listening on {address} (data in {options.DataDirectory}); Ctrl+C stops it.");
        await app.WaitForShutdownAsync();
    }
    return 0;
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
catch (BackendDataException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
catch (IOException e)
{
    // Kestrel reports an address it cannot bind (in use, not ours) this way.
    Console.Error.WriteLine($"The backend cannot start: {e.Message}");
    return 1;
}
