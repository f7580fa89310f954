using PlayFab;

namespace Platform.Tests;

public class BackendAddressTests
{
    [Theory]
    [InlineData("local", null)]
    [InlineData(" Local ", null)]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    [InlineData("http://127.0.0.1:5080/", "http://127.0.0.1:5080/")]
    [InlineData("https://backend.example.com/api", "https://backend.example.com/api/")]
    [InlineData("https://backend.example.com/api/", "https://backend.example.com/api/")]
    public void A_good_address_gives_its_base_url_ending_in_a_slash(string address, string? expected)
    {
        Assert.True(BackendAddress.TryParse(address, out var url, out var problem));
        Assert.Null(problem);
        Assert.Equal(expected, url?.AbsoluteUri);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    [InlineData("localhost:5080")]
    [InlineData("ftp://example.com")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://user:secret@example.com")]
    [InlineData("http://example.com/?x=1")]
    [InlineData("remote")]
    public void Anything_else_is_refused_with_a_reason(string? address)
    {
        Assert.False(BackendAddress.TryParse(address, out var url, out var problem));
        Assert.Null(url);
        Assert.False(string.IsNullOrWhiteSpace(problem));
    }

    [Fact]
    public void Request_paths_are_added_below_a_base_path()
    {
        var settings = new PlayFabSettings { ServerAddress = "https://backend.example.com/api" };

        var baseUrl = settings.ResolveBaseUrl(out var problem);

        Assert.Null(problem);
        Assert.Equal("https://backend.example.com/api/Client/LoginWithCustomID", new Uri(baseUrl!, "Client/LoginWithCustomID").AbsoluteUri);
    }
}
