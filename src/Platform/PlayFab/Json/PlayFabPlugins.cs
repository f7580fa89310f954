namespace PlayFab.Json;

/// <summary>The library's plug-in registry: the serializer every client uses unless it is given its own.</summary>
public static class PlayFabPlugins
{
    private static ISerializerPlugin _serializer = new NewtonsoftSerializerPlugin();

    /// <summary>The registered serializer; Newtonsoft.Json unless replaced.</summary>
    public static ISerializerPlugin Serializer
    {
        get => Volatile.Read(ref _serializer);
        set => Volatile.Write(ref _serializer, value ?? throw new ArgumentNullException(nameof(value)));
    }
}
