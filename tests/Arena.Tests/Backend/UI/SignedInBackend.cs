using Arena.Tests.Backend.Core;
using Arena.Tests.Backend.Playfab;
using Arena.Tests.Game;
using Newtonsoft.Json.Linq;

namespace Arena.Tests.Backend.UI;

/// <summary>The game's runtime signed in as player "P-9" over a recording backend, so that windows run on the real
/// modules: cloud functions and client-API routes answer from <see cref="Answers"/> (an empty object for the others) and
/// <see cref="Refused"/> names the functions the backend refuses.</summary>
internal sealed class SignedInBackend : IDisposable
{
    public SignedInBackend(string postLogin = FakeLogin.PostLogin)
    {
        Game = new GameRuntime();
        Backend = new FakeBackend();
        FakeLogin.Answer(Backend, request => Answers.GetValueOrDefault(request.FunctionName ?? request.Path, "{}"), postLogin);
        Backend.Refuse = request => request.FunctionName is { } function && Refused.Contains(function);
        FakeLogin.SignIn(Backend);
        Backend.Settle();
        var login = Backend.ClientAnswer;
        Backend.ClientAnswer = request => Answers.TryGetValue(request.Path, out var answer) ? JObject.Parse(answer) : login(request);
    }

    public GameRuntime Game { get; }

    public FakeBackend Backend { get; }

    public Dictionary<string, string> Answers { get; } = [];

    public HashSet<string> Refused { get; } = [];

    /// <summary>How many times the cloud function was called so far.</summary>
    public int CountOf(string function) => Backend.Sent.Count(s => s.FunctionName == function);

    /// <summary>The calls of cloud functions so far, in order.</summary>
    public List<string> Functions() => [.. Backend.Sent.Select(s => s.FunctionName).OfType<string>()];

    /// <summary>Lets the answers in flight arrive and a frame run, twice, for answers that send further requests.</summary>
    public void Settle()
    {
        for (var i = 0; i < 2; i++)
        {
            Backend.Settle();
            Game.Step();
        }
        Backend.Settle();
    }

    public void Dispose()
    {
        Backend.Dispose();
        Game.Dispose();
    }
}
