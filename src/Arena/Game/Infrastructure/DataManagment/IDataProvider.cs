namespace Infrastructure.Data;

/// <summary>Loads data of one base kind by path.</summary>
/// <typeparam name="TBase">The kind every loaded object belongs to.</typeparam>
public interface IDataProvider<in TBase> where TBase : class
{
    /// <summary>The object of type <typeparamref name="TData"/> at <paramref name="path"/>, or none when there is no
    /// such object of that type.</summary>
    TData? Load<TData>(string path) where TData : TBase;
}
