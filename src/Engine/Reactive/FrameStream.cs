namespace Engine.Reactive;

/// <summary>The current runtime's frame streams, and the tie of a subscription to a component's life.</summary>
public static class FrameStream
{
    public static IObservable<long> EveryUpdate() => Runtime.Current.Streams.EveryUpdate;

    public static IObservable<long> EveryFixedUpdate() => Runtime.Current.Streams.EveryFixedUpdate;

    public static IObservable<long> EveryLateUpdate() => Runtime.Current.Streams.EveryLateUpdate;

    /// <summary>Ends the subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }
}
