/*
 * Tests the cache of title data, which maps keys to records whose custom payload is turned into a
 * typed object on request. Entries arrive as compressed JSON, either handed straight to ParseData
 * or fetched from the backend by a refresh. The tests pin down when the cached map is replaced,
 * when it is emptied in place and when it is left alone, which matters to code that holds on to
 * the map.
 */
using Arena.Tests.Backend.Playfab;
using Quor;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Core;

public sealed class TitleDataModuleTests : IDisposable
{
    private readonly FakeBackend _backend = new();
    /// <summary>
    /// Created directly for each test, so no cache carries over from one to the next.
    /// </summary>
    private readonly QuorTitleDataModule _module = new();

    private sealed class Motd : TitleCustomData
    {
        public string? Text { get; set; }
    }

    /// <summary>
    /// Packs a record the way the module expects it: the payload is a JSON string inside the
    /// record's JSON, and the whole is compressed. The text goes in unescaped, so it must not
    /// contain quotes or backslashes.
    /// </summary>
    private static string Entry(string key, string text) =>
        Compressor.Compress(JsonPlugin.ToJson(new QuorTitleData { DataKey = key, CustomDataClassName = nameof(Motd), CustomRawData = $$"""{"Text":"{{text}}"}""" }));

    [Fact]
    public void The_cache_answers_new_records_and_none_for_a_missing_key_and_an_unreadable_entry_is_left_out()
    {
        _module.ParseData(new Dictionary<string, string> { ["Motd"] = Entry("Motd", "hello"), ["Broken"] = "not compressed text" });

        var first = _module.GetFromCacheByKey<Motd>("Motd");
        Assert.Equal("hello", first!.Text);
        // Each read builds a new object, so changing one does not alter the cache.
        Assert.NotSame(first, _module.GetFromCacheByKey<Motd>("Motd"));
        Assert.Null(_module.GetFromCacheByKey<Motd>("Missing"));
        Assert.Equal(["Motd"], _module.GetAllFromCache().Keys);

        // Null counts as no data and empties the cache.
        _module.ParseData(null);
        Assert.Empty(_module.GetAllFromCache());
    }

    [Fact]
    public void Logout_empties_the_cache_in_place_and_a_refresh_replaces_the_map()
    {
        _module.ParseData(new Dictionary<string, string> { ["Motd"] = Entry("Motd", "old") });
        // Held across the refresh to show which map it ends up referring to.
        var beforeRefresh = _module.GetAllFromCache();
        _backend.FunctionAnswer = _ => JsonPlugin.ToJson(new FunctionGetAllTitleDataResult
        {
            Data = new Dictionary<string, string> { ["Motd"] = Entry("Motd", "new"), ["Bad"] = "x" },
        });

        QuorBaseResult? done = null;
        _module.UpdateCacheFromServer(r => done = r);
        _backend.PumpUntil(() => done is not null);

        Assert.True(done!.IsSuccess);
        // The earlier map still says old, so the refresh put a new map in place and did not write
        // into this one.
        Assert.Equal("old", beforeRefresh["Motd"].GetCustomData<Motd>()!.Text);
        var afterRefresh = _module.GetAllFromCache();
        Assert.Equal(["Motd"], afterRefresh.Keys);
        Assert.Equal("new", _module.GetFromCacheByKey<Motd>("Motd")!.Text);

        _module.OnLogout();
        // Logout, in contrast, clears the current map itself, so a reference taken earlier becomes
        // empty too.
        Assert.Empty(afterRefresh);
        Assert.Same(afterRefresh, _module.GetAllFromCache());
    }

    [Fact]
    public void A_failed_refresh_keeps_the_old_cache_and_one_key_reads_its_record()
    {
        _module.ParseData(new Dictionary<string, string> { ["Motd"] = Entry("Motd", "kept") });
        _backend.FunctionAnswer = _ => """{"Error":{"FabCode":1000,"QuorCode":47,"Message":"none"}}""";
        QuorBaseResult? refreshed = null;
        _module.UpdateCacheFromServer(r => refreshed = r);
        _backend.PumpUntil(() => refreshed is not null);
        Assert.Equal((false, ErrorCode.TITLE_DATA_NOT_FOUND), (refreshed!.IsSuccess, refreshed.Error!.QuorCode));
        // The error answer did not clear or replace what was cached.
        Assert.Equal("kept", _module.GetFromCacheByKey<Motd>("Motd")!.Text);

        _backend.FunctionAnswer = _ => JsonPlugin.ToJson(new FunctionTitleDataByKeyResult { Key = "Motd", RawData = Entry("Motd", "one") });
        QuorGetTitleDataResult<Motd>? one = null;
        _module.GetTitleDataByKey<Motd>("Motd", r => one = r);
        _backend.PumpUntil(() => one is not null);
        Assert.Equal(("one", "Motd"), (one!.Data!.Text, one.QuorTitleData!.DataKey));
        // Fetching one key returns the server's value but does not store it, so the cache still
        // says kept.
        Assert.Equal("kept", _module.GetFromCacheByKey<Motd>("Motd")!.Text);
    }

    public void Dispose() => _backend.Dispose();
}
