/*
 * Checks that the calendar adapter and a local backend agree on the player's day in six time
 * zones. One theory signs up a fresh player against a host started on a temporary folder and an
 * injected clock, then fetches and collects through the adapter found by FabExecuter. The two Call
 * helpers turn the client's callback pairs into awaitable tasks. FabExecuter.Client is shared by
 * the process, so the test swaps it in and puts it back.
 */
using LocalBackend;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.UI;
using Quor.Utils;

namespace Arena.Tests.Backend.Playfab;

/// <summary>The calendar adapter, sending the zone offset of a machine in a real time zone, against the local backend
/// on the same fake clock: the Daily window's calendar is today's and its countdown runs to the player's midnight.</summary>
public sealed class CalendarZoneAgreementTests
{
    // Wednesday 2030-03-06 05:00 UTC; the daily calendar of a player who signs up now ends at the local midnight
    // seven days after the local date of sign-up.
    private static readonly DateTime Now = new(2030, 3, 6, 5, 0, 0);

    /// <summary>
    /// Each countdown is local midnight seven dates on, minus local time now. Kathmandu reads 10:45
    /// on 6 March, leaving 6 days 13:15 to the 13th. Honolulu still reads 19:00 on 5 March, so its
    /// calendar ends on the 12th.
    /// </summary>
    [Theory]
    [InlineData("Etc/UTC", "End in 6 Days 19:00:00")]
    [InlineData("Europe/Berlin", "End in 6 Days 18:00:00")]
    [InlineData("Asia/Kathmandu", "End in 6 Days 13:15:00")]
    [InlineData("Pacific/Kiritimati", "End in 6 Days 05:00:00")]
    [InlineData("Pacific/Honolulu", "End in 6 Days 05:00:00")]
    [InlineData("America/St_Johns", "End in 6 Days 22:30:00")]
    public async Task A_player_in_a_real_zone_sees_todays_calendar_ending_at_local_midnight_and_collects_it(string zone, string countdown)
    {
        using var clock = InjectedClock.At(Now, TimeZoneInfo.FindSystemTimeZoneById(zone));
        var folder = Directory.CreateTempSubdirectory("arena-calendar-zone-").FullName;
        // Read before the try, so that the finally block can restore it even if the host fails to
        // start.
        var previous = FabExecuter.Client;
        try
        {
            await using var host = await LocalBackendHost.StartAsync(new BackendOptions { DataDirectory = folder, Clock = clock.Provider }, CancellationToken.None);
            using var client = new PlayFabClient(new PlayFabSettings { TitleId = host.TitleId, LocalBackendUrl = host.Url });
            // The fresh GUID makes this a new account, so sign-up falls at the clock's Now.
            var login = await Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID,
                new LoginWithCustomIDRequest { CustomId = "zone-" + Guid.NewGuid().ToString("N"), CreateAccount = true });
            FabExecuter.Client = client;
            var adapter = FabExecuter.Get<FabCalendar>();

            // Fetched before the pickup, so index 0 below is the state before collecting.
            var all = await Call<FunctionAllCalendarsResult>(done => adapter.GetAllAvailableCalendars(login.PlayFabId, done.Item1, done.Item2));
            var picked = await Call<FunctionPickupCalendarRewardResult>(done => adapter.PickupReward(login.PlayFabId, "calendar_daily", 0, done.Item1, done.Item2));

            var daily = all.Instances!.Single(c => c.ID == "calendar_daily");
            Assert.Equal((true, 0), (daily.IsAvailable, daily.CurrentIndex));
            Assert.Equal(countdown, CalendarTXTHandler.GetNotification(daily));
            Assert.True(picked.UpdatedPosition!.Rewarded);
        }
        finally
        {
            FabExecuter.Client = previous;
            // Pooled SQLite connections keep the database files open, which can block the delete.
            // The host is already disposed here, because its scope is the try block.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<T> Call<T>(Action<(Action<ExecuteFunctionResult>, Action<PlayFabError>)> send) where T : class
    {
        // The null request is a filler that the lambda ignores.
        var result = await Call<object?, ExecuteFunctionResult>((_, ok, failed) => send((ok, failed)), null);
        Assert.True(FunctionUtils.TryGetResult<T>(result, out var data, out var error), error?.Message);
        return data;
    }

    private static async Task<TResult> Call<TRequest, TResult>(Action<TRequest, Action<TResult>, Action<PlayFabError>> operation, TRequest request)
        where TResult : class
    {
        // Asynchronous continuations keep the test body from running inside the client's callback.
        var outcome = new TaskCompletionSource<TResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        operation(request, outcome.SetResult, e => outcome.SetException(new InvalidOperationException(e.GenerateErrorReport())));
        return await outcome.Task;
    }
}
