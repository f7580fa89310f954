/*
 * Builds dispatch proxies for the profile, currency and clan interfaces. Every read of a property
 * makes a new proxy, but all of them point back to one owner, which holds the call list, the clan
 * id and the methods that must fail. Set those two before the call they should affect, because the
 * callback runs inside the call.
 */
using System.Reflection;
using Quor;
using Quor.Models;

namespace Arena.Tests.Game.Logic;

/// <summary>The backend modules as far as a match's rewards use them: every call is recorded and answered at once,
/// with a success or with the failure asked for.</summary>
internal sealed class RecordedGrants
{
    public List<string> Calls { get; } = new();

    public string ClanID { get; set; } = "";

    /// <summary>Methods whose answer is a failure.</summary>
    public HashSet<string> Failing { get; } = new();

    public IProfile Profile => Create<IProfile>();

    public ICurrency Currency => Create<ICurrency>();

    public IClanExpirience Clan => Create<IClanExpirience>();

    private T Create<T>() where T : class
    {
        // The created object both implements T and derives from Module. The compiler cannot see
        // the second, hence the cast through object below.
        var proxy = DispatchProxy.Create<T, Module>();
        ((Module)(object)proxy).Owner = this;
        return proxy;
    }

#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time, so it must stay unsealed
    internal class Module : DispatchProxy
    {
        public RecordedGrants Owner = null!;

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            var name = method!.Name;
            // Both getters return before the recording line, so reading them leaves no entry in
            // Calls.
            if (name == "get_ClanID")
            {
                return Owner.ClanID;
            }
            if (name == "get_ProfileID")
            {
                return "me";
            }
            // Callbacks are left out of the text, so a call with 5 and a callback is noted with 5
            // alone.
            Owner.Calls.Add($"{name}({string.Join(", ", args!.Where(a => a is not Delegate))})");
            if (args!.LastOrDefault() is Delegate callback)
            {
                // The callback's first type argument names the result to create, which must derive
                // from QuorBaseResult and have a parameterless constructor.
                var answer = (QuorBaseResult)Activator.CreateInstance(callback.GetType().GetGenericArguments()[0])!;
                answer.IsSuccess = !Owner.Failing.Contains(name);
                answer.Error = answer.IsSuccess ? null : new QuorError { Message = "refused" };
                callback.DynamicInvoke(answer);
            }
            return null;
        }
    }
#pragma warning restore CA1852
}
