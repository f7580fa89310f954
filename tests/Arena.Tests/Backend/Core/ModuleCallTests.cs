using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;

namespace Arena.Tests.Backend.Core;

/// <summary>Every operation of the backend modules, through the real adapters over a recording transport: the
/// function it sends with the ids, fields and counts it fills, the steps that follow, and its one callback on a
/// refusal and on a success.</summary>
public sealed class ModuleCallTests : IDisposable
{
    private static readonly Dictionary<string, ModuleCall> Calls = EconomyModuleCalls.All().Concat(AccountModuleCalls.All()).ToDictionary(call => call.Name);

    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly InjectedClock _clock = InjectedClock.At(new DateTime(2026, 12, 29, 6, 0, 0), EconomyAdapterSlots.Zone);
    private readonly FakeBackend _backend = new();

    /// <summary>The post-login answer with a catalog of one car on sale for gold.</summary>
    private const string PostLogin = """
        {"ProfileID":"P-9","DisplayName":"Driver1","ClanID":"C-1","ClanRoleID":"leader","PlayerLevelInfo":{"TargetID":"P-9","CurrentLevel":4,"CurrentExp":2900},
         "ItemsResult":{"Catalog":[{"ItemId":"sedan2","CatalogVersion":"QuorItems","ItemClass":"QuorDefaultData","Tags":["cars"],
           "CustomData":"{\"IsEquippable\":true,\"ItemType\":0}","VirtualCurrencyPrices":{"GC":150}}]}}
        """;

    private ModuleCall? _call;

    public ModuleCallTests()
    {
        FakeLogin.Answer(_backend, Answer, PostLogin);
        FakeLogin.SignIn(_backend);
        _backend.Settle();
        var login = _backend.ClientAnswer;
        _backend.ClientAnswer = request => _call?.Answers.TryGetValue(request.Path, out var answer) == true ? JObject.Parse(answer) : login(request);
    }

    private string Answer(SentRequest request) =>
        _call?.Answers.TryGetValue(request.FunctionName ?? request.Path, out var answer) == true ? answer : "{}";

    public static TheoryData<string> CallNames() => new(Calls.Keys);

    [Theory]
    [MemberData(nameof(CallNames))]
    public void Each_operation_sends_its_request_and_answers_its_callback_once_when_refused_and_when_answered(string name)
    {
        var call = _call = Calls[name];

        // A refusal ends in one failed callback carrying the backend's message, and leaves nothing that stops the
        // same call from going through afterwards.
        _backend.Refuse = _ => true;
        var (refused, refusedSent) = Run(call);
        Assert.False(Assert.Single(refused.Results).IsSuccess);
        Assert.Equal("refused", refused.Results[0].Error?.Message);
        call.AssertSent(Assert.Single(refusedSent));

        _backend.Refuse = _ => false;
        var (answered, sent) = Run(call);
        call.AssertSent(sent[0]);
        Assert.True(Assert.Single(answered.Results).IsSuccess, answered.Results[0].Error?.Message);
        Assert.Equal(call.Then, sent.Skip(1).Select(s => s.FunctionName ?? s.Path));
    }

    private (ModuleOutcome Outcome, List<SentRequest> Sent) Run(ModuleCall call)
    {
        var before = _backend.Sent.Count;
        var outcome = new ModuleOutcome();
        call.Call(outcome);
        _backend.PumpUntil(() => outcome.Results.Count > 0);
        _backend.Settle();
        return (outcome, _backend.Sent.Skip(before).ToList());
    }

    public void Dispose()
    {
        _backend.Dispose();
        _clock.Dispose();
        _runtime.Dispose();
    }
}
