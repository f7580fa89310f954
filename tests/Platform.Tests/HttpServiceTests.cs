using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using Platform.Http;
using Platform.Imaging;

namespace Platform.Tests;

public sealed class HttpServiceTests : IDisposable
{
    private const int Cap = 64 * 1024;

    // A 2 x 1 picture: one opaque red pixel, one half-transparent blue one.
    private static readonly byte[] TinyPng = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");

    private readonly EngineFixture _engine = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly TaskCompletionSource _stalled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly LoopbackServer _server;
    private readonly HttpService _http;
    private int _hits;

    public HttpServiceTests()
    {
        _server = LoopbackServer.Start(app =>
        {
            app.Use((context, next) =>
            {
                Interlocked.Increment(ref _hits);
                return next(context);
            });
            app.MapGet("/posts", () => Results.Text("[{\"id\":1,\"title\":{\"rendered\":\"Crème\"}}]", "application/json; charset=utf-8"));
            app.MapGet("/avatar.png", () => Results.Bytes(TinyPng, "image/png"));
            app.MapGet("/stall", async (HttpContext context) =>
            {
                _stalled.TrySetResult();
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            });
            app.MapGet("/big", () => Results.Bytes(new byte[Cap + 1], "application/octet-stream"));
            app.MapGet("/big-stream", async (HttpContext context) =>
            {
                var chunk = new byte[4096];
                for (var sent = 0; sent <= Cap; sent += chunk.Length)
                {
                    await context.Response.Body.WriteAsync(chunk, context.RequestAborted);
                    await context.Response.Body.FlushAsync(context.RequestAborted);
                }
            });
            app.MapGet("/away", () => Results.Redirect("http://example.org/elsewhere"));
        });
        _http = new HttpService(new HttpOptions { Timeout = TimeSpan.FromSeconds(10), MaxBytes = Cap }, time: _clock);
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
        _engine.Dispose();
    }

    private HttpRequest<T> Finish<T>(HttpRequest<T> request) where T : class
    {
        _engine.StepUntil(() => request.IsDone);
        return request;
    }

    [Fact]
    public void Text_and_pictures_arrive_decoded_on_the_main_thread()
    {
        var onMainThread = new List<bool>();
        var text = _http.GetText(_server.Address + "/posts", _ => onMainThread.Add(_engine.Runtime.MainThread.IsMainThread));
        var image = _http.GetImage(_server.Address + "/avatar.png", _ => onMainThread.Add(_engine.Runtime.MainThread.IsMainThread));
        Finish(text);
        Finish(image);

        Assert.True(text.IsSuccess, text.Error?.Message);
        Assert.Equal("[{\"id\":1,\"title\":{\"rendered\":\"Crème\"}}]", text.Value);
        Assert.Equal(200, text.StatusCode);
        Assert.True(image.IsSuccess, image.Error?.Message);
        Assert.Equal((2, 1), (image.Value!.Width, image.Value.Height));
        Assert.Equal(new[] { new Engine.Color32(255, 0, 0, 255), new Engine.Color32(0, 0, 255, 128) }, image.Value.GetPixels32());
        Assert.Equal([true, true], onMainThread);
    }

    [Fact]
    public async Task A_request_without_an_answer_fails_with_a_time_out()
    {
        var request = _http.GetText(_server.Address + "/stall");
        await _stalled.Task.WaitAsync(TimeSpan.FromSeconds(30));
        _engine.Step();
        Assert.False(request.IsDone);

        _clock.Advance(TimeSpan.FromSeconds(11));
        Finish(request);

        Assert.Equal(HttpErrorKind.Timeout, request.Error?.Kind);
        Assert.Null(request.Value);
    }

    [Fact]
    public async Task A_cancelled_request_ends_with_a_cancelled_error_and_a_released_one_reports_nothing()
    {
        var calls = 0;
        var cancelled = _http.GetText(_server.Address + "/stall", _ => calls++);
        await _stalled.Task.WaitAsync(TimeSpan.FromSeconds(30));
        var released = _http.GetText(_server.Address + "/stall", _ => calls += 100);

        cancelled.Cancel();
        released.Dispose();
        Finish(cancelled);
        _engine.Step(5);

        Assert.Equal(HttpErrorKind.Cancelled, cancelled.Error?.Kind);
        Assert.Equal(1, calls);
        Assert.False(released.IsDone);
        Assert.False(released.KeepWaiting);
    }

    [Theory]
    [InlineData("/big")]
    [InlineData("/big-stream")]
    public void An_answer_over_the_size_cap_fails(string path)
    {
        var request = Finish(_http.GetText(_server.Address + path));

        Assert.Equal(HttpErrorKind.TooLarge, request.Error?.Kind);
        Assert.Null(request.Value);
    }

    [Theory]
    [InlineData("http://example.org/news")]
    [InlineData("http://10.0.0.1/avatar.png")]
    [InlineData("ftp://127.0.0.1/avatar.png")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("not an address")]
    public void Only_https_or_http_to_this_machine_is_fetched(string url)
    {
        var request = Finish(_http.GetText(url));

        Assert.Equal(HttpErrorKind.Refused, request.Error?.Kind);
        Assert.Equal(0, _hits);
    }

    [Fact]
    public void A_redirect_off_this_machine_over_plain_http_is_refused()
    {
        var request = Finish(_http.GetText(_server.Address + "/away"));

        Assert.Equal(HttpErrorKind.Refused, request.Error?.Kind);
        Assert.Equal(1, _hits);
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("huge header")]
    public void Data_that_is_not_a_picture_of_allowed_size_is_refused_before_decoding(string kind)
    {
        var bytes = kind == "huge header" ? (byte[])TinyPng.Clone() : Encoding.UTF8.GetBytes("<html>not found</html>");
        if (kind == "huge header")
        {
            bytes[16] = 0x00; bytes[17] = 0x01; bytes[18] = 0x00; bytes[19] = 0x00; // width 65536
            bytes[20] = 0x00; bytes[21] = 0x01; bytes[22] = 0x00; bytes[23] = 0x00; // height 65536
        }

        Assert.Throws<InvalidDataException>(() => ImageDecoder.Decode(bytes));
    }
}
