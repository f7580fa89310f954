using System.Text;
using Engine;

namespace Quor.Utils;

/// <summary>Files of the backend client in the persistent-data folder, addressed by paths relative to it.</summary>
public static class DeviceStorage
{
    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The persistent-data folder followed by "/".</summary>
    public static string LocalFolderAbsolutePath => DataFolders.Current.Root.TrimEnd('/') + "/";

    /// <summary>Replaces the file with <paramref name="text"/> as UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteFile(path, Utf8WithoutMark.GetBytes(text));

    /// <summary>Replaces the file with <paramref name="bytes"/>.</summary>
    public static void WriteFile(string path, byte[] bytes)
    {
        var file = AbsolutePath(path);
        Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>The file's whole text, or the empty text when it is absent.</summary>
    public static string ReadText(string path) => FileExists(path) ? File.ReadAllText(AbsolutePath(path), Encoding.UTF8) : "";

    /// <summary>The file's bytes, or none when it is absent.</summary>
    public static byte[]? ReadFile(string path) => FileExists(path) ? File.ReadAllBytes(AbsolutePath(path)) : null;

    /// <summary>Deletes the file; nothing happens when it is absent.</summary>
    public static void Delete(string path)
    {
        var file = AbsolutePath(path);
        if (File.Exists(file))
        {
            File.Delete(file);
        }
    }

    /// <summary>Whether the file exists.</summary>
    public static bool FileExists(string path) => File.Exists(AbsolutePath(path));

    /// <summary>Whether the file exists.</summary>
    public static bool TextExists(string path) => FileExists(path);

    /// <summary>Whether the file at the absolute <paramref name="absolutePath"/> exists.</summary>
    public static bool PathExists(string absolutePath) => File.Exists(absolutePath);

    /// <summary>The file read as <typeparamref name="T"/> by the engine's JSON reader, or none when it is absent.</summary>
    /// <exception cref="DataFormatException">The file is not JSON of <typeparamref name="T"/>.</exception>
    public static T? GetJsonFromDisk<T>(string path) where T : class
        => FileExists(path) ? FieldJson.Deserialize<T>(ReadText(path)) : null;

    /// <summary>Writes <paramref name="value"/> as JSON by the engine's JSON writer.</summary>
    public static void SaveJsonToDisk<T>(T value, string path) => WriteText(path, FieldJson.Serialize(value));

    private static string AbsolutePath(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return LocalFolderAbsolutePath + path;
    }
}
