namespace Infrastructure.Factory;

/// <summary>The factories of one state machine, by type.</summary>
public sealed class FactoryContainer
{
    /// <summary>The factories stored so far.</summary>
    public Dictionary<Type, IFactory> Container { get; } = new();

    /// <summary>Stores <paramref name="factory"/> under <typeparamref name="TFactory"/>, replacing an earlier one,
    /// and returns it.</summary>
    public TFactory Register<TFactory>(TFactory factory) where TFactory : class, IFactory
    {
        ArgumentNullException.ThrowIfNull(factory);
        Container[typeof(TFactory)] = factory;
        return factory;
    }

    /// <summary>The factory stored under <typeparamref name="TFactory"/>, or none.</summary>
    public TFactory? Get<TFactory>() where TFactory : class, IFactory
        => Container.TryGetValue(typeof(TFactory), out var factory) ? (TFactory)factory : null;
}
