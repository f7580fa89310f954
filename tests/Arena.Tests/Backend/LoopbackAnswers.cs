using Engine;

namespace Arena.Tests.Backend;

/// <summary>Waits for the in-process local backend, whose answers come back over loopback onto the main thread.</summary>
internal static class LoopbackAnswers
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    /// <summary>Starts <paramref name="operation"/> and steps the runtime until it has called back with its result.</summary>
    public static async Task<T> Run<T>(Runtime runtime, Action<Action<T>> operation) where T : class
    {
        T? result = null;
        operation(r => result = r);
        await Until(runtime, () => result is not null);
        return result!;
    }

    /// <summary>Steps the runtime until <paramref name="done"/> holds; a slow machine only makes the loop turn more often.</summary>
    public static async Task Until(Runtime runtime, Func<bool> done)
    {
        var deadline = DateTime.UtcNow + Bound;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the backend never answered");
            runtime.Step(1f / 60f);
            await Task.Delay(2);
        }
    }
}
