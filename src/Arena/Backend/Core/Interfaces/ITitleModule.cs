using Quor.Models;

namespace Quor;

/// <summary>The title data: game-wide records under keys, each read as a custom-data type of the caller's choice.</summary>
public interface ITitleModule
{
    /// <summary>One key from the backend; the cache is not touched.</summary>
    void GetTitleDataByKey<T>(string key, Action<QuorGetTitleDataResult<T>>? callback) where T : TitleCustomData;

    /// <summary>Every key from the backend; the cache is not touched.</summary>
    void GetAllTitleData(Action<QuorGetAllTitleDataResult>? callback);

    /// <summary>Replaces the cache with every key from the backend; a failure keeps the old cache.</summary>
    void UpdateCacheFromServer(Action<QuorBaseResult>? callback);

    /// <summary>The cached entry of <paramref name="key"/> read as <typeparamref name="T"/> (a new object each
    /// time), or none when the key is not cached.</summary>
    T? GetFromCacheByKey<T>(string key) where T : TitleCustomData;

    /// <summary>The cache itself, not a copy.</summary>
    Dictionary<string, QuorTitleData> GetAllFromCache();
}
