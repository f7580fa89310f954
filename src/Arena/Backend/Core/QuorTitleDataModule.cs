using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>The title data: reads from the backend and a cache that the login fills and a refresh replaces.</summary>
public class QuorTitleDataModule : QuorModule, ITitleModule
{
    /// <summary>The title-data adapter, set by <see cref="Init"/>.</summary>
    public IFabTitle FabTitle { get; private set; } = null!;

    /// <summary>The cached entries by key.</summary>
    public Dictionary<string, QuorTitleData> TitleCache { get; private set; } = new();

    /// <inheritdoc />
    protected override void Init()
    {
        FabTitle = FabExecuter.Get<FabTitleData>();
        TitleCache = new Dictionary<string, QuorTitleData>();
    }

    /// <inheritdoc />
    public void GetTitleDataByKey<T>(string key, Action<QuorGetTitleDataResult<T>>? callback) where T : TitleCustomData =>
        FabTitle.GetTitleDataByKey(key, answer =>
        {
            if (!FunctionUtils.TryGetResult<FunctionTitleDataByKeyResult>(answer, out var record, out var error))
            {
                callback?.Invoke(new QuorGetTitleDataResult<T> { IsSuccess = false, Error = error });
                return;
            }
            QuorTitleData? entry;
            T? data;
            try
            {
                entry = JsonPlugin.FromJsonDecompress<QuorTitleData>(record.RawData ?? "");
                data = entry?.GetCustomData<T>();
            }
            catch (InvalidDataException e)
            {
                callback?.Invoke(new QuorGetTitleDataResult<T> { IsSuccess = false, Error = QuorError.UnreadableAnswer(e.Message) });
                return;
            }
            callback?.Invoke(new QuorGetTitleDataResult<T> { IsSuccess = true, Data = data, QuorTitleData = entry });
        }, error => callback?.Invoke(new QuorGetTitleDataResult<T> { IsSuccess = false, Error = QuorError.FromTemplate(error) }));

    /// <inheritdoc />
    public void GetAllTitleData(Action<QuorGetAllTitleDataResult>? callback) =>
        FabTitle.GetAllTitleData(answer =>
        {
            callback?.Invoke(FunctionUtils.TryGetResult<FunctionGetAllTitleDataResult>(answer, out var record, out var error)
                ? new QuorGetAllTitleDataResult { IsSuccess = true, DataDictionary = new TitleDataContainer(record.Data).GetAll() }
                : new QuorGetAllTitleDataResult { IsSuccess = false, Error = error });
        }, error => callback?.Invoke(new QuorGetAllTitleDataResult { IsSuccess = false, Error = QuorError.FromTemplate(error) }));

    /// <inheritdoc />
    public void UpdateCacheFromServer(Action<QuorBaseResult>? callback) =>
        GetAllTitleData(result =>
        {
            if (result.IsSuccess)
            {
                TitleCache = result.DataDictionary!;
            }
            callback?.Invoke(new QuorBaseResult { IsSuccess = result.IsSuccess, Error = result.Error });
        });

    /// <inheritdoc />
    public T? GetFromCacheByKey<T>(string key) where T : TitleCustomData =>
        TitleCache.TryGetValue(key, out var entry) ? entry.GetCustomData<T>() : null;

    /// <inheritdoc />
    public Dictionary<string, QuorTitleData> GetAllFromCache() => TitleCache;

    /// <summary>Replaces the whole cache with the entries of <paramref name="data"/> (key to compressed text); an
    /// entry that cannot be read is left out.</summary>
    public void ParseData(Dictionary<string, string>? data) => TitleCache = new TitleDataContainer(data).GetAll();

    /// <inheritdoc />
    public override void OnLogout() => TitleCache.Clear();
}
