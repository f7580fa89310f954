using System.Net;
using System.Text.RegularExpressions;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

/// <summary>A recovery mail lands in the data folder and its link sets a new password, once, until it expires.</summary>
public sealed partial class PasswordRecoveryTests : IAsyncLifetime
{
    private const string OldPassword = "correct horse";
    private const string NewPassword = "battery staple";

    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 3, 6, 15, 0, 0, TimeSpan.Zero));
    private readonly HttpClient _http = new();
    private readonly string _email = $"driver-{Guid.NewGuid():N}@example.com";
    private PlayFabClient? _client;

    private string MailFolder => Path.Combine(_backend.DataDirectory, "mail");

    public async Task InitializeAsync()
    {
        await _backend.InitializeAsync();
        _client = _backend.NewClient();
        _ = (await Api.Call<RegisterPlayFabUserRequest, RegisterPlayFabUserResult>(_client.RegisterPlayFabUser,
            new RegisterPlayFabUserRequest { Email = _email, Password = OldPassword, RequireBothUsernameAndEmail = false })).Ok;
    }

    public async Task DisposeAsync()
    {
        _http.Dispose();
        _client?.Dispose();
        await _backend.DisposeAsync();
    }

    [Fact]
    public async Task The_mail_is_a_file_of_the_owner_whose_link_sets_the_password_once()
    {
        var link = await RequestMailAsync();
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(MailFolder));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Directory.GetFiles(MailFolder).Single()));
        }
        Assert.Contains("To: " + _email, await File.ReadAllTextAsync(Directory.GetFiles(MailFolder).Single()));

        var page = await _http.GetAsync(link);
        Assert.Equal(HttpStatusCode.OK, page.StatusCode);
        Assert.Contains("type=\"password\"", await page.Content.ReadAsStringAsync());

        var set = await PostAsync(link, NewPassword, NewPassword);
        Assert.Equal(HttpStatusCode.OK, set.StatusCode);
        Assert.Contains("Your password is set", await set.Content.ReadAsStringAsync());
        Assert.Equal((false, true), (await SignsInAsync(OldPassword), await SignsInAsync(NewPassword)));

        // The code is spent: neither the page nor a second form sends anything through.
        Assert.Equal(HttpStatusCode.NotFound, (await _http.GetAsync(link)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await PostAsync(link, OldPassword, OldPassword)).StatusCode);
        Assert.True(await SignsInAsync(NewPassword));
    }

    [Fact]
    public async Task A_code_past_its_lifetime_changes_nothing()
    {
        var link = await RequestMailAsync();
        _backend.Clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));

        Assert.Equal(HttpStatusCode.NotFound, (await _http.GetAsync(link)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await PostAsync(link, NewPassword, NewPassword)).StatusCode);
        Assert.True(await SignsInAsync(OldPassword));
    }

    [Fact]
    public async Task Using_one_mail_spends_the_older_ones_too()
    {
        var first = await RequestMailAsync();
        var second = await RequestMailAsync();

        Assert.Equal(HttpStatusCode.OK, (await PostAsync(second, NewPassword, NewPassword)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await PostAsync(first, OldPassword, OldPassword)).StatusCode);
        Assert.True(await SignsInAsync(NewPassword));
    }

    [Theory]
    [InlineData("short", "short", "must have 6 to 100 characters")]
    [InlineData(NewPassword, "battery stapler", "not the same")]
    public async Task A_refused_password_keeps_the_old_one_and_the_code(string password, string repeated, string problem)
    {
        var link = await RequestMailAsync();

        var refused = await PostAsync(link, password, repeated);
        Assert.Equal(HttpStatusCode.BadRequest, refused.StatusCode);
        Assert.Contains(problem, await refused.Content.ReadAsStringAsync());
        Assert.True(await SignsInAsync(OldPassword));
        Assert.Equal(HttpStatusCode.OK, (await PostAsync(link, NewPassword, NewPassword)).StatusCode);
    }

    [Theory]
    [InlineData("not-a-code")]
    [InlineData("")]
    public async Task A_link_without_a_known_code_is_refused(string code)
    {
        var page = new Uri(_backend.Host.Url, "Account/ResetPassword?code=" + code);
        Assert.Equal(HttpStatusCode.NotFound, (await _http.GetAsync(page)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await PostAsync(page, NewPassword, NewPassword)).StatusCode);
    }

    [Fact]
    public async Task An_address_without_an_account_gets_the_same_answer_and_no_mail()
    {
        var answer = await Api.Call<SendAccountRecoveryEmailRequest, SendAccountRecoveryEmailResult>(_client!.SendAccountRecoveryEmail,
            new SendAccountRecoveryEmailRequest { Email = "nobody-" + _email });
        Assert.NotNull(answer.Ok);
        Assert.False(Directory.Exists(MailFolder) && Directory.GetFiles(MailFolder).Length > 0);
    }

    /// <summary>Asks for a recovery mail and returns the link of the mail that arrived.</summary>
    private async Task<Uri> RequestMailAsync()
    {
        var before = Directory.Exists(MailFolder) ? Directory.GetFiles(MailFolder) : [];
        _ = (await Api.Call<SendAccountRecoveryEmailRequest, SendAccountRecoveryEmailResult>(_client!.SendAccountRecoveryEmail,
            new SendAccountRecoveryEmailRequest { Email = _email })).Ok;
        var mail = Directory.GetFiles(MailFolder).Except(before).Single();
        _backend.Clock.Advance(TimeSpan.FromSeconds(1));
        return new Uri(LinkPattern().Match(await File.ReadAllTextAsync(mail)).Value);
    }

    private async Task<HttpResponseMessage> PostAsync(Uri link, string password, string repeated)
    {
        var code = System.Web.HttpUtility.ParseQueryString(link.Query)["code"] ?? "";
        return await _http.PostAsync(new Uri(link.GetLeftPart(UriPartial.Path)), new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["code"] = code, ["password"] = password, ["repeat"] = repeated,
        }));
    }

    private async Task<bool> SignsInAsync(string password) =>
        (await Api.Call<LoginWithEmailAddressRequest, LoginResult>(_client!.LoginWithEmailAddress,
            new LoginWithEmailAddressRequest { Email = _email, Password = password })).Result is not null;

    [GeneratedRegex(@"http://\S+/Account/ResetPassword\?code=\S+")]
    private static partial Regex LinkPattern();
}
