using System.Diagnostics;
using Engine;
using Quor;
using Quor.Models;

namespace Arena.Hosting;

/// <summary>Signs the game in to the backend before a quick match starts, outside the sign-in scene: the match reads
/// the equipped car from the inventory that the sign-in fills. The backend is waited for by pumping the main
/// thread's queue without stepping frames, so simulated time stands still meanwhile.</summary>
public static class MatchSignIn
{
    /// <summary>Longest wall-clock wait for one answer of the backend.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>Signs in with this device's id.</summary>
    public static QuorLoginResult WithDevice(Runtime runtime) => SignIn(runtime, (auth, done) => auth.LoginWithDevice(done));

    /// <summary>Signs in with <paramref name="customId"/>, making the account on first use.</summary>
    public static QuorLoginResult WithCustomId(Runtime runtime, string customId) => SignIn(runtime, (auth, done) => auth.LoginWithCustomID(customId, done));

    /// <summary>Pumps the main thread's queue until <paramref name="done"/> holds.</summary>
    /// <exception cref="InvalidOperationException">The backend did not answer in time.</exception>
    public static void Until(Runtime runtime, Func<bool> done, string what)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > Timeout)
            {
                throw new InvalidOperationException($"The backend did not answer {what} within {Timeout.TotalSeconds} s.");
            }
            runtime.RunOnMainThread(runtime.MainThread.Pump);
            Thread.Sleep(1);
        }
    }

    private static QuorLoginResult SignIn(Runtime runtime, Action<IAuth, Action<QuorLoginResult>> login)
    {
        QuorLoginResult? result = null;
        runtime.RunOnMainThread(() => login(QuorModule.Get<QuorAuthModule>(), answer => result = answer));
        Until(runtime, () => result is not null, "the sign-in");
        return result!;
    }
}
