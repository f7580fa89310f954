/*
 * Checks that credentials survive saving and reading on the device, and that the file storage they
 * rest on handles absent and rewritten files. The credential tests approach one stored file from
 * two sides: through Credential, and directly through DeviceStorage under Credential.FileName.
 * xUnit builds a new instance of the class for each case, so every case starts its own runtime,
 * which Dispose ends.
 */
using System.Text;
using Quor.Core.Auth;
using Quor.Utils;

namespace Arena.Tests.Backend.Core.Auth;

public sealed class CredentialTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithEmptyResources();

    /// <summary>
    /// Each row gives a credential, the exact start of its JSON and the values that must not be
    /// readable in the file. The start fixes the number of the kind as well as the field that
    /// follows it, so renumbering a kind or moving Type behind another field fails the row.
    /// </summary>
    public static TheoryData<BaseCredential, string, string[]> Kinds => new()
    {
        { new DeviceIDCredential { DeviceID = "device-secret-1" }, "{\"Type\":1,\"DeviceID\":", ["device-secret-1"] },
        { new CustomIDCredential { CustomID = "custom-secret-2" }, "{\"Type\":2,\"CustomID\":", ["custom-secret-2"] },
        { new PasswordCredential { Mail = "someone@example.org", Password = "pass-secret-3" }, "{\"Type\":3,\"Mail\":", ["someone@example.org", "pass-secret-3"] },
        { new GoogleCredential { AuthCode = "google-code-4" }, "{\"Type\":4,\"AuthCode\":", ["google-code-4"] },
        { new FacebookCredential { AccessToken = "fb-token-5" }, "{\"Type\":5,\"AccessToken\":", ["fb-token-5"] },
        { new SteamCredential { SteamTicket = "steam-ticket-6" }, "{\"Type\":6,\"SteamTicket\":", ["steam-ticket-6"] },
        { new AppleCredential { IdentityToken = "apple-token-7" }, "{\"Type\":7,\"IdentityToken\":", ["apple-token-7"] },
        { new OpenIDCredential { ConnectionID = "conn-8", IDToken = "id-token-8" }, "{\"Type\":8,\"ConnectionID\":", ["conn-8", "id-token-8"] },
        { new GooglePlayGamesServicesCredential { AuthCode = "pgs-code-9" }, "{\"Type\":9,\"AuthCode\":", ["pgs-code-9"] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_round_trips_with_Type_first_and_nothing_in_clear_on_disk(BaseCredential credential, string jsonStart, string[] secrets)
    {
        Credential.Save(credential);

        var back = Credential.Get<BaseCredential>()!;
        Assert.Equal(credential.Type, back.Type);
        // The concrete type is known only at run time, so Get is closed over it by reflection; it
        // is static and takes no arguments, hence the two nulls. Comparing the JSON of both
        // objects covers the fields that the read as BaseCredential cannot show.
        var typed = (BaseCredential)typeof(Credential).GetMethod(nameof(Credential.Get))!.MakeGenericMethod(credential.GetType()).Invoke(null, null)!;
        Assert.Equal(Engine.FieldJson.Serialize(credential), Engine.FieldJson.Serialize(typed));
        Assert.StartsWith(jsonStart, Engine.FieldJson.Serialize(credential));

        var onDisk = Encoding.UTF8.GetString(File.ReadAllBytes(DeviceStorage.LocalFolderAbsolutePath + Credential.FileName));
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(secret, onDisk);
        }
    }

    [Fact]
    public void Clear_removes_the_credential_and_a_damaged_file_counts_as_absent()
    {
        Credential.Save(new CustomIDCredential { CustomID = "x" });
        Assert.True(Credential.Exist());
        Credential.Clear();
        Assert.False(Credential.Exist());
        // Clearing when nothing is stored must not throw.
        Credential.Clear();

        // Valid JSON in clear is not what Save writes, so it has to count as no credential: Exist
        // answers false and Get gives null instead of throwing.
        DeviceStorage.WriteText(Credential.FileName, "{\"Type\":2,\"CustomID\":\"in clear\"}");
        Assert.False(Credential.Exist());
        Assert.Null(Credential.Get<CustomIDCredential>());
    }

    [Fact]
    public void Device_storage_reads_absent_files_as_empty_and_replaces_written_ones()
    {
        Assert.Equal("", DeviceStorage.ReadText("none.txt"));
        Assert.Null(DeviceStorage.ReadFile("none.bin"));
        Assert.Null(DeviceStorage.GetJsonFromDisk<CustomIDCredential>("none.json"));
        DeviceStorage.Delete("none.txt");

        DeviceStorage.WriteText("a.txt", "first, longer text");
        DeviceStorage.WriteText("a.txt", "ü");
        // "ü" is C3 BC in UTF-8, so the exact match shows that no byte order mark is written and
        // that nothing of the longer first text is left behind.
        Assert.Equal([0xC3, 0xBC], DeviceStorage.ReadFile("a.txt"));
        Assert.True(DeviceStorage.TextExists("a.txt"));
        Assert.True(DeviceStorage.PathExists(DeviceStorage.LocalFolderAbsolutePath + "a.txt"));

        DeviceStorage.SaveJsonToDisk(new CustomIDCredential { CustomID = "c" }, "c.json");
        Assert.Equal("c", DeviceStorage.GetJsonFromDisk<CustomIDCredential>("c.json")!.CustomID);
    }

    public void Dispose() => _runtime.Dispose();
}
