/*
 * Opens the connection to the backend as the launcher does, on a temporary data folder, and checks
 * what the game gets from it. One test signs in against the backend that runs inside the process
 * and steps the runtime until the answer arrives; the other loads a broken settings file and
 * expects the defaults.
 */
using Arena.Hosting;
using Engine;
using PlayFab;
using PlayFab.ClientModels;

namespace Arena.Tests.Hosting;

public class BackendConnectionTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-backend-").FullName;

    public void Dispose()
    {
        // A file that is still held open makes the deletion fail with an IOException; leftovers in
        // the temporary folder must not fail the test.
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public async Task The_default_connection_signs_in_to_the_in_process_backend_with_answers_on_the_main_thread()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        await using var connection = await BackendConnection.OpenAsync(runtime, LaunchSettings.Load(_data));
        Assert.True(connection.IsLocal);
        // The backend adapters send through this client.
        Assert.Same(connection.Client, Quor.Playfab.FabExecuter.Client);
        Assert.Matches("^[0-9a-f]{32}$", Quor.Other.Device.SystemUniqueId!());
        Assert.Equal(connection.Client.DeviceId, Quor.Other.Device.PlayFabDeviceId!());

        LoginResult? result = null;
        PlayFabError? error = null;
        var answeredOnMainThread = false;
        connection.Client.LoginWithCustomID(
            new LoginWithCustomIDRequest { CustomId = "launcher-test", CreateAccount = true },
            r =>
            {
                // The callback must run inside a frame with the main thread's context current,
                // because game code that handles answers touches objects of the scene.
                result = r;
                answeredOnMainThread = SynchronizationContext.Current == runtime.MainThread && runtime.IsInFrame;
            },
            e => error = e);

        // The answer comes back over loopback; a slow machine only makes this loop turn more often.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        // Stepping hands the waiting answer to the callback, and the short delay gives the request
        // time to travel. An error ends the loop as well, so a refusal shows up at once and not
        // after 30 seconds.
        while (result is null && error is null && DateTime.UtcNow < deadline)
        {
            runtime.Step(1f / 60f);
            await Task.Delay(5);
        }
        Assert.Null(error);
        Assert.False(string.IsNullOrEmpty(result?.PlayFabId));
        Assert.True(answeredOnMainThread);
        Assert.True(connection.Client.IsClientLoggedIn());
    }

    [Fact]
    public void An_unreadable_settings_file_gives_the_defaults_and_is_left_alone()
    {
        var file = Path.Combine(_data, LaunchSettings.FileName);
        // The JSON breaks off after the key, so parsing fails. The last check compares the text to
        // make sure that loading did not write the defaults over a file its owner may want to
        // repair.
        File.WriteAllText(file, "{ \"Backend\": ");
        using var capture = Log.Capture();
        var settings = LaunchSettings.Load(_data);
        Assert.Equal(PlayFabSettings.LocalServerAddress, settings.Backend);
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(LaunchSettings.FileName));
        Assert.Equal("{ \"Backend\": ", File.ReadAllText(file));
    }
}
