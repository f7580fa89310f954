/*
 * Runs command lines through the game's launch command and checks what is refused and what reaches
 * the launch handler. Both theories go through Invoke, which hands the command a handler that only
 * records its options, so no game starts and null options prove that the handler was not called.
 */
using Arena.Hosting;

namespace Arena.Tests.Hosting;

public class LaunchCommandTests
{
    /// <summary>
    /// Options stays null unless the command calls its handler; the handler returns 0, so a refusal
    /// must bring its own non-zero code. Error and output text go to writers made for this call,
    /// not to the console.
    /// </summary>
    private static (int Code, string Errors, LaunchOptions? Options) Invoke(params string[] args)
    {
        LaunchOptions? seen = null;
        var errors = new StringWriter();
        var parse = LaunchCommand.Create(o => { seen = o; return 0; }).Parse(args);
        var code = parse.Invoke(new System.CommandLine.InvocationConfiguration { Error = errors, Output = new StringWriter() });
        return (code, errors.ToString(), seen);
    }

    [Theory]
    [InlineData("--frames -5", "--frames must be at least 0")]
    [InlineData("--seconds -1", "--seconds must not be negative")]
    [InlineData("--scenario drive --car sedan1 --seconds 0", "--seconds must be positive")]
    [InlineData("--seed abc", "--seed needs a whole number, not 'abc'")]
    [InlineData("--frames 1.5", "--frames needs a whole number")]
    [InlineData("--speed fast", "--speed needs a number, not 'fast'")]
    [InlineData("--bench-frames 0", "--bench-frames must be at least 1")]
    [InlineData("--backend ftp://example.com", "--backend: The backend address 'ftp://example.com' is neither \"local\" nor an http or https address")]
    [InlineData("--backend remote", "--backend: The backend address 'remote' is neither")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames N")]
    public void A_bad_value_is_refused_in_plain_words_and_nothing_runs(string args, string message)
    {
        var (code, errors, options) = Invoke(args.Split(' '));

        Assert.NotEqual(0, code);
        Assert.Null(options);
        Assert.Contains(message, errors);
        // A .NET type name, or the "(Parameter 'x')" tail that ArgumentException adds to its
        // message, would mean raw exception text reached the player.
        Assert.DoesNotContain("System.", errors);
        Assert.DoesNotContain("(Parameter", errors);
    }

    [Theory]
    [InlineData("local")]
    [InlineData("LOCAL")]
    [InlineData("http://127.0.0.1:5080")]
    [InlineData("https://backend.example.com/api/")]
    public void A_good_backend_reaches_the_game_as_given(string address)
    {
        // Zero frames is the lowest count accepted, while a seed may be negative.
        var (code, _, options) = Invoke("--backend", address, "--frames", "0", "--seed", "-3");

        Assert.Equal(0, code);
        Assert.Equal(address, options!.Backend);
        Assert.Equal(0, options.Frames);
        Assert.Equal(-3, options.Seed);
    }
}
