using System.Text;
using Platform.Storage;

namespace Platform.Tests;

public sealed class SecureFileStoreTests : IDisposable
{
    private const string Secret = "{\"Type\":3,\"Mail\":\"driver@example.org\",\"Password\":\"hunter2-Пароль\"}";
    private readonly string _folder = Directory.CreateTempSubdirectory("secure-store-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Text_written_reads_back_in_a_new_store_and_no_clear_text_lies_on_disk()
    {
        new SecureFileStore(_folder).Write("Credential.json", Secret);

        var store = new SecureFileStore(_folder);
        Assert.Equal(Secret, store.Read("Credential.json"));
        Assert.True(store.Exists("Credential.json"));

        var onDisk = File.ReadAllBytes(Path.Combine(_folder, "Credential.json"));
        foreach (var clear in new[] { "driver@example.org", "hunter2", "Password", "Type" })
        {
            Assert.DoesNotContain(clear, Encoding.UTF8.GetString(onDisk), StringComparison.Ordinal);
            Assert.DoesNotContain(clear, Encoding.Latin1.GetString(onDisk), StringComparison.Ordinal);
        }
        var mode = File.GetUnixFileMode(Path.Combine(_folder, SecureFileStore.KeyFileName));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);

        store.Delete("Credential.json");
        Assert.Null(store.Read("Credential.json"));
    }

    [Theory]
    [InlineData("flip a byte")]
    [InlineData("cut the end")]
    [InlineData("clear text")]
    [InlineData("copied from another name")]
    [InlineData("another installation's key")]
    public void A_file_that_cannot_be_decrypted_reads_as_absent(string damage)
    {
        var store = new SecureFileStore(_folder);
        store.Write("Credential.json", Secret);
        store.Write("Other.json", "{\"Type\":2,\"CustomID\":\"x\"}");
        var path = Path.Combine(_folder, "Credential.json");
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "flip a byte":
                bytes[^3] ^= 0x40;
                File.WriteAllBytes(path, bytes);
                break;
            case "cut the end":
                File.WriteAllBytes(path, bytes[..^1]);
                break;
            case "clear text":
                File.WriteAllText(path, Secret);
                break;
            case "copied from another name":
                File.Copy(Path.Combine(_folder, "Other.json"), path, overwrite: true);
                break;
            default:
                File.Delete(Path.Combine(_folder, SecureFileStore.KeyFileName));
                break;
        }

        Assert.Null(new SecureFileStore(_folder).Read("Credential.json"));
        Assert.False(new SecureFileStore(_folder).Exists("Credential.json"));
    }
}
