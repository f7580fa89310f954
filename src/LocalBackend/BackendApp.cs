/*
 * Starts the backend: checks the listening addresses, opens and seeds the database, then wires the
 * services, middleware and routes into one web application. BuildAsync is the way in, and hands
 * its caller both the application and the open database. Each request passes through
 * ErrorEnvelopes first, then the rate limiter, then its endpoint. A request that no endpoint takes
 * ends in NoSuchRoute. Failures while opening the data come out as BackendDataException, failures
 * while serving a request as the protocol's error envelope.
 */
using LocalBackend.News;
using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using System.Threading.RateLimiting;
using LocalBackend.Accounts;
using LocalBackend.Clans;
using LocalBackend.Economy;
using LocalBackend.Functions;
using LocalBackend.Profiles;
using LocalBackend.Protocol;
using LocalBackend.Routes;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend;

/// <summary>Builds the backend's web application over its database.</summary>
internal static class BackendApp
{
    /// <summary>
    /// On success the caller owns the returned database: it is registered as a ready-made instance,
    /// and the service container does not dispose those. On failure it is disposed here before the
    /// exception leaves.
    /// </summary>
    public static async Task<(WebApplication App, Database Database)> BuildAsync(BackendOptions options)
    {
        // Checked before the database is opened, so a refused address leaves nothing to clean up.
        // One address outside loopback refuses the whole start.
        foreach (var url in options.Urls)
        {
            if (!options.AllowRemote && !IsLoopback(url))
                throw new ArgumentException($"'{url}' is not a loopback address; pass --allow-remote to listen on it.");
        }

        var database = new Database(options.DataDirectory);
        try
        {
            // The order matters: the title data is loaded from the database, so it must be seeded
            // first, and the social seed in turn takes the loaded title.
            await SeedLoader.EnsureSeededAsync(database);
            var title = TitleData.Load(database);
            await SeedLoader.EnsureSocialSeededAsync(database, title);
            return (Build(options, database, title), database);
        }
        catch (Exception e) when (e is SqliteException or JsonException or InvalidDataException)
        {
            // These three exception types mean unusable stored data, so they are wrapped with the
            // data folder and a reason. An SQLite error gets the database's file name added, as
            // its own message need not say which file is meant; the others are passed on in their
            // own words.
            database.Dispose();
            var reason = e is SqliteException ? $"{Database.FileName} is damaged ({e.Message})" : e.Message;
            throw new BackendDataException(options.DataDirectory, reason, e);
        }
        catch
        {
            // Any other exception keeps its type and stack trace, but the database must still be
            // closed, since the caller never receives it.
            database.Dispose();
            throw;
        }
    }

    private static WebApplication Build(BackendOptions options, Database database, TitleData title)
    {
        // The content root is the program's own folder, so it does not depend on the directory the
        // process was started from.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls([.. options.Urls]);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Kestrel refuses a larger body with a BadHttpRequestException of status 413, which
            // ErrorEnvelopes turns into the protocol's envelope.
            kestrel.Limits.MaxRequestBodySize = Wire.MaxBodyBytes;
        });
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        // A failed start is thrown to whoever started the backend, who reports it in one line of its own.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);

        var services = builder.Services;
        if (!options.OwnsProcess)
        {
            // The host resolves the last registered lifetime, so this one takes the place of the
            // default console lifetime, which would react to Ctrl+C and SIGTERM.
            services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
            // The program's stdout is its own (the game prints its report there): only the backend's warnings and
            // errors are shown, on stderr.
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
            // Trace is the lowest level, so every line the console logger writes goes to stderr.
            services.Configure<Microsoft.Extensions.Logging.Console.ConsoleLoggerOptions>(console => console.LogToStandardErrorThreshold = LogLevel.Trace);
        }
        // These five objects exist before the container does. The stores below receive the same
        // instances through their constructors, and thus share one database, one title and one
        // clock.
        services.AddSingleton(options);
        services.AddSingleton(database);
        services.AddSingleton(database.Keys);
        services.AddSingleton(title);
        services.AddSingleton(options.Clock);
        // Everything from here on is a singleton, used by concurrent requests at once. State of a
        // single request or player must therefore not be kept in fields of these classes without
        // synchronization.
        services.AddSingleton<AccountStore>();
        services.AddSingleton<SessionStore>();
        services.AddSingleton<CombinedInfoBuilder>();
        services.AddSingleton<LoginService>();
        services.AddSingleton<MailDrop>();
        services.AddSingleton<PasswordReset>();
        services.AddSingleton<CurrencyStore>();
        services.AddSingleton<InventoryStore>();
        services.AddSingleton<ItemGranter>();
        services.AddSingleton<RewardGranter>();
        services.AddSingleton<ClanStore>();
        services.AddSingleton<GrantLimiter>();
        services.AddSingleton<AccountRoles>();
        services.AddSingleton<ProfileDataStore>();
        services.AddSingleton<OnlineStateStore>();
        services.AddSingleton<BanStore>();
        services.AddSingleton<AvatarStore>();
        services.AddSingleton<FunctionServices>();
        services.AddSingleton<Store.StoreService>();
        services.AddSingleton<Crafting.CraftingTables>();
        services.AddSingleton<Crafting.Crafter>();
        services.AddSingleton<Calendars.CalendarService>();
        services.AddSingleton<Tasks.ProfileTaskStore>();
        services.AddSingleton<Tasks.AchievementStore>();
        services.AddSingleton<BattlePasses.BattlePassService>();
        services.AddSingleton<BattlePasses.BattlePassTasks>();
        services.AddSingleton<Tasks.MatchProgress>();
        services.AddSingleton<Social.FriendStore>();
        services.AddSingleton<Social.StatisticStore>();
        services.AddSingleton<Social.NotificationStore>();
        services.AddSingleton<Social.ChatStore>();
        // The factory runs once, when the queues are first resolved, not at registration.
        services.AddSingleton(_ => Social.MatchmakingQueues.Parse(SeedLoader.Read("matchmaking.json")));
        services.AddSingleton<Social.Matchmaker>();
        // Registrations under the same interface add up instead of replacing each other.
        // FunctionTable below receives them all in this order; a group that is not registered here
        // is missing from what it is given.
        services.AddSingleton<IFunctionGroup, ProfileFunctions>();
        services.AddSingleton<IFunctionGroup, AvatarFunctions>();
        services.AddSingleton<IFunctionGroup, BanFunctions>();
        services.AddSingleton<IFunctionGroup, TitleDataFunctions>();
        services.AddSingleton<IFunctionGroup, CurrencyFunctions>();
        services.AddSingleton<IFunctionGroup, InventoryFunctions>();
        services.AddSingleton<IFunctionGroup, CatalogFunctions>();
        services.AddSingleton<IFunctionGroup, ItemUseFunctions>();
        services.AddSingleton<IFunctionGroup, ClanFunctions>();
        services.AddSingleton<IFunctionGroup, ClanMembershipFunctions>();
        services.AddSingleton<IFunctionGroup, ClanEconomyFunctions>();
        services.AddSingleton<IFunctionGroup, ClanTaskFunctions>();
        services.AddSingleton<IFunctionGroup, StoreFunctions>();
        services.AddSingleton<IFunctionGroup, CraftingFunctions>();
        services.AddSingleton<IFunctionGroup, RouletteFunctions>();
        services.AddSingleton<IFunctionGroup, EventFunctions>();
        services.AddSingleton<IFunctionGroup, CalendarFunctions>();
        services.AddSingleton<IFunctionGroup, ProfileTaskFunctions>();
        services.AddSingleton<IFunctionGroup, AchievementFunctions>();
        services.AddSingleton<IFunctionGroup, BattlePassFunctions>();
        services.AddSingleton<IFunctionGroup, FriendFunctions>();
        services.AddSingleton<IFunctionGroup, LeaderboardFunctions>();
        services.AddSingleton<IFunctionGroup, NotificationFunctions>();
        services.AddSingleton<IFunctionGroup, ChatFunctions>();
        services.AddSingleton<IFunctionGroup, MatchmakingFunctions>();
        services.AddSingleton(provider => new FunctionTable(provider.GetServices<IFunctionGroup>(), options.ExtendFunctions));
        services.AddSingleton<FunctionRunner>();
        services.AddRateLimiter(limits =>
        {
            // Counts per remote address and only for endpoints that name this policy. With a limit
            // of 10, the eleventh request within the same minute is refused at once, because a
            // queue limit of 0 lets nothing wait for the next window.
            limits.AddPolicy(ApiEndpoints.AnonymousPolicy, http => RateLimitPartition.GetFixedWindowLimiter(
                http.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new FixedWindowRateLimiterOptions { PermitLimit = title.Settings.LoginsPerMinutePerAddress, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));
            // Without this handler the limiter would answer a bare 503 instead of the protocol's
            // envelope.
            limits.OnRejected = (rejected, _) => new ValueTask(Wire.WriteErrorAsync(rejected.HttpContext, 429, FabError.RateLimitExceeded, "Too many requests; try again later."));
        });

        var app = builder.Build();
        // Added first so that it wraps the limiter and the endpoints; what they throw reaches its
        // catch blocks.
        app.Use(ErrorEnvelopes);
        app.UseRateLimiter();
        AuthRoutes.Map(app);
        PasswordResetRoutes.Map(app);
        AccountRoutes.Map(app);
        PurchaseRoutes.Map(app);
        CloudScriptRoutes.Map(app);
        MatchRoutes.Map(app);
        app.MapNewsFeed();
        // This is the live collection, not a copy, so NoSuchRoute sees the endpoints as they stand
        // when a request arrives.
        var endpoints = ((IEndpointRouteBuilder)app).DataSources;
        app.MapFallback(http => NoSuchRoute(http, endpoints));
        return app;
    }

    /// <summary>A path that exists under another method answers 405 with the methods it takes; any other path 404,
    /// both in the protocol's error envelope.</summary>
    private static Task NoSuchRoute(HttpContext http, IEnumerable<EndpointDataSource> endpoints)
    {
        // Case and trailing slashes are ignored on both sides, so "/a/b/" matches a route written
        // "/A/B". The templates are compared as text, not run through the route matcher.
        var path = http.Request.Path.Value?.TrimEnd('/') ?? "";
        var allowed = endpoints.SelectMany(source => source.Endpoints).OfType<RouteEndpoint>()
            .Where(e => string.Equals(e.RoutePattern.RawText?.TrimEnd('/'), path, StringComparison.OrdinalIgnoreCase))
            .SelectMany(e => e.Metadata.GetMetadata<IHttpMethodMetadata>()?.HttpMethods ?? [])
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .ToList();
        // Endpoints without method metadata, such as the fallback itself, add nothing to the list.
        if (allowed.Count == 0)
            return Wire.WriteErrorAsync(http, 404, FabError.InvalidRequest, $"There is no API at {http.Request.Path}.");
        // Set before the body is written, because headers are fixed once the response has started.
        // Two methods give "GET, POST" here and "GET or POST" in the message.
        http.Response.Headers.Allow = string.Join(", ", allowed);
        return Wire.WriteErrorAsync(http, 405, FabError.InvalidRequest,
            $"{http.Request.Path} takes {string.Join(" or ", allowed)} requests, not {http.Request.Method}.");
    }

    /// <summary>Every failure leaves as the protocol's error envelope; no stack trace ever reaches the client.</summary>
    private static async Task ErrorEnvelopes(HttpContext http, RequestDelegate next)
    {
        // All three handlers require that the response has not started, since its status could no
        // longer be changed; otherwise the exception travels on to the server.
        try
        {
            await next(http);
        }
        catch (ApiException e) when (!http.Response.HasStarted)
        {
            await Wire.WriteErrorAsync(http, e.HttpStatus, e.Error, e.Message, e.Details);
        }
        catch (BadHttpRequestException e) when (!http.Response.HasStarted)
        {
            // The status is kept, for example 413 for an oversized body, but the framework's own
            // message is replaced by a fixed one.
            await Wire.WriteErrorAsync(http, e.StatusCode, FabError.InvalidRequest, "The request could not be read.");
        }
        catch (Exception e) when (!http.Response.HasStarted && e is not OperationCanceledException)
        {
            // The exception's details go to the log alone, and the client gets a fixed text.
            // Cancellations are excluded above, so an aborted request is not logged here as a
            // failure. The logger borrows Database as its category, as a static class cannot be a
            // type argument.
            http.RequestServices.GetRequiredService<ILogger<Database>>().LogError(e, "Request {Path} failed", http.Request.Path);
            await Wire.WriteErrorAsync(http, 500, FabError.InternalServerError, "The server failed to handle the request.");
        }
    }

    private static bool IsLoopback(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return false;
        // No name is looked up, so a host name that merely resolves to this machine is not
        // accepted. An IPv6 host comes in brackets: "[::1]" is trimmed to "::1" before it is
        // parsed.
        return uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
    }
}
