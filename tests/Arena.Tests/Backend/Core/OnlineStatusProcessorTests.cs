/*
 * Checks when OnlineStatusProcessor asks the profile to update its online state: on a timer,
 * around named cloud function calls, or not at all. The processor gets a CountingProfile in place
 * of a real one, and the tests compare its counter after stepping engine frames or sending calls
 * through the fake backend. StartUpdate begins the behaviour and Dispose must end it, both for the
 * timer and for the call triggers.
 */
using System.Reflection;
using Arena.Tests.Backend.Playfab;
using Engine;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Core;

public sealed class OnlineStatusProcessorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine runtime exists before the runner's
    /// GameObject is created at the end.
    /// </summary>
    private readonly BackendRuntime _runtime = BackendRuntime.WithEmptyResources();
    private readonly FakeBackend _backend = new();
    private readonly CountingProfile _profile = CountingProfile.Create();
    private readonly Quor.Context.CoroutineRunner _runner = new GameObject("runner").AddComponent<Quor.Context.CoroutineRunner>();

    [Fact]
    public void The_loop_sends_every_interval_of_engine_time_and_nothing_after_disposal()
    {
        var processor = Processor(OnlineStatusBehavior.LOOP_UPDATE, interval: 10);
        processor.StartUpdate();

        // At 60 frames a second, 590 frames are about 9.8 seconds, just short of the interval. The
        // next 20 bring it to about 10.2 and the first update, and 1200 more to about 30.2, which
        // makes three.
        _runtime.Runtime.StepFrames(590, 1f / 60f);
        Assert.Equal(0, _profile.Updates);
        _runtime.Runtime.StepFrames(20, 1f / 60f);
        Assert.Equal(1, _profile.Updates);
        _runtime.Runtime.StepFrames(1200, 1f / 60f);
        Assert.Equal(3, _profile.Updates);

        // Disposes halfway through an interval, so a wait already in progress must not produce one
        // more update; the 60 seconds that follow would otherwise bring several.
        _runtime.Runtime.StepFrames(300, 1f / 60f);
        processor.Dispose();
        Assert.False(processor.IsStarted);
        _runtime.Runtime.StepFrames(3600, 1f / 60f);
        Assert.Equal(3, _profile.Updates);
    }

    [Fact]
    public void Named_calls_trigger_an_update_when_sent_and_when_answered_but_never_the_update_itself()
    {
        // The update's own function is listed as a trigger on purpose: if it were honoured, each
        // update would set off another without end.
        var processor = Processor(OnlineStatusBehavior.WHEN_SPECIFIC_CALLS, triggers: ["SendMessageToChat", OnlineStatusProcessor.UpdateFunction]);
        processor.StartUpdate();

        Call("SendMessageToChat");
        // One call counts twice, once when it is sent and once when its answer arrives.
        Assert.Equal(2, _profile.Updates);
        Call("GetMessagesFromChat");
        Call(OnlineStatusProcessor.UpdateFunction);
        var done = false;
        // A client-API call has no function name and so cannot match a trigger. Both callbacks set
        // the flag, so the wait ends on failure too.
        _backend.Client.GetAccountInfo(new GetAccountInfoRequest(), _ => done = true, _ => done = true);
        _backend.PumpUntil(() => done);
        Assert.Equal(2, _profile.Updates);

        processor.Dispose();
        Call("SendMessageToChat");
        Assert.Equal(2, _profile.Updates);
    }

    [Fact]
    public void A_custom_behaviour_or_an_absent_trigger_list_sends_nothing_by_itself()
    {
        Processor(OnlineStatusBehavior.CUSTOM).StartUpdate();
        // Both processors share one profile, so the zero below covers the custom behaviour and the
        // missing trigger list together.
        Processor(OnlineStatusBehavior.WHEN_SPECIFIC_CALLS, triggers: null).StartUpdate();

        Call("SendMessageToChat");
        _runtime.Runtime.StepFrames(1200, 1f / 60f);

        Assert.Equal(0, _profile.Updates);
    }

    private OnlineStatusProcessor Processor(OnlineStatusBehavior behaviour, int interval = 10, List<string>? triggers = null) =>
        new(_profile.AsProfile, new ProfileConfigData { OnlineUpdateBehavior = behaviour, UpdateInterval = interval, TriggerMethods = triggers }, _runner);

    /// <summary>
    /// Returns only once the call has been answered, so that the answer's trigger has had its turn
    /// before the caller checks the counter.
    /// </summary>
    private void Call(string function)
    {
        var done = false;
        _backend.Client.ExecuteFunction(new ExecuteFunctionRequest { FunctionName = function }, _ => done = true, _ => done = true);
        _backend.PumpUntil(() => done);
    }

    public void Dispose()
    {
        _backend.Dispose();
        _runtime.Dispose();
    }

#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time, so it must stay unsealed
    /// <summary>A profile that only counts the online-state updates asked of it.</summary>
    internal class CountingProfile : DispatchProxy
    {
        public int Updates { get; private set; }

        /// <summary>
        /// The created proxy derives from this class and also implements IProfile, so one object
        /// serves as the counter here and as the profile in AsProfile.
        /// </summary>
        public static CountingProfile Create() => (CountingProfile)(object)Create<IProfile, CountingProfile>();

        public IProfile AsProfile => (IProfile)(object)this;

        /// <summary>
        /// Receives every call made on the proxy. Anything other than UpdateOnlineState, or an
        /// update with a callback, fails the assertion at once.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            Assert.Equal(nameof(IProfile.UpdateOnlineState), method?.Name);
            Assert.Null(args![0]);
            Updates++;
            return null;
        }
    }
#pragma warning restore CA1852
}
