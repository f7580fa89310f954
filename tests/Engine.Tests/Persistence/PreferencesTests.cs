/*
 * Tests how settings are stored and where the data folder lies. Preferences keeps changes in
 * memory until Save, so the tests write through one instance and open a second on the same path to
 * see what reached the file. Log.Capture collects the entries that show whether loading warned.
 * The static Prefs class is checked as a forwarder to the instance given to Use, and DataFolders
 * is checked with a substituted environment.
 */
namespace Engine.Tests.Persistence;

public class PreferencesTests
{
    [Fact]
    public void Values_round_trip_through_the_file_keeping_their_kind()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        var prefs = new Preferences(path);
        prefs.SetInt("CameraIndex", 2);
        prefs.SetFloat("Quality", 3f);
        // JSON has no number literal for NaN, so this value shows that the saved format carries it
        // all the same.
        prefs.SetFloat("Odd", float.NaN);
        prefs.SetString("PlayerName", "Ann \"the\" Driver ✓");
        prefs.SetString("Switch", "text");
        // Setting the same key with another kind replaces the old entry, which is why
        // GetString("Switch") returns its fallback below.
        prefs.SetInt("Switch", 5);
        prefs.Save();

        var again = new Preferences(path);
        Assert.Equal(2, again.GetInt("CameraIndex"));
        Assert.Equal(3f, again.GetFloat("Quality"));
        Assert.Equal(0, again.GetInt("Quality"));          // a float stays a float, even when whole
        Assert.True(float.IsNaN(again.GetFloat("Odd")));
        Assert.Equal("Ann \"the\" Driver ✓", again.GetString("PlayerName"));
        Assert.Equal(5, again.GetInt("Switch"));
        Assert.Equal("fallback", again.GetString("Switch", "fallback"));
        Assert.Equal(7, again.GetInt("Missing", 7));
        Assert.True(again.HasKey("Quality"));

        again.DeleteKey("Quality");
        Assert.False(again.HasKey("Quality"));
        again.DeleteAll();
        Assert.False(again.HasKey("CameraIndex"));
        // DeleteKey and DeleteAll touched only the memory of the second instance, so a third one
        // still reads 2 from the file.
        Assert.Equal(2, new Preferences(path).GetInt("CameraIndex")); // nothing written until Save
        // Save must leave no temporary file behind, in subfolders either.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Missing_file_means_defaults_without_a_warning()
    {
        using var folder = new TempFolder();
        using var capture = Log.Capture();
        var prefs = new Preferences(folder.File("none/prefs.json"));
        Assert.Equal(1, prefs.GetInt("x", 1));
        // Only entries that name this test's folder count, so unrelated log messages can't fail
        // the test.
        Assert.DoesNotContain(capture.Entries, e => e.Message.Contains(folder.Path));
    }

    /// <summary>
    /// The cases are broken syntax, a root that is no object, a fraction or text among the ints, a
    /// list in place of a map, floats beyond the range of about 3.4e38, an int above 2147483647 and
    /// an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"a\": 1.5}}")]
    [InlineData("{\"ints\": {\"a\": \"one\"}}")]
    [InlineData("{\"strings\": [\"x\"]}")]
    [InlineData("{\"floats\": {\"a\": 1e39}}")]
    [InlineData("{\"floats\": {\"a\": -1e39}}")]
    [InlineData("{\"ints\": {\"a\": 3000000000}}")]
    [InlineData("")]
    public void Corrupt_file_falls_back_to_defaults_and_is_kept_until_save(string content)
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        File.WriteAllText(path, content);

        using var capture = Log.Capture();
        var prefs = new Preferences(path);
        Assert.Equal(9, prefs.GetInt("a", 9));
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(path));

        prefs.SetInt("a", 3);
        // SetInt changes memory only, so the unreadable content is still in place. Save then
        // writes the new file and keeps the old content beside it under ".corrupt".
        Assert.Equal(content, File.ReadAllText(path));

        prefs.Save();
        Assert.Equal(3, new Preferences(path).GetInt("a"));
        Assert.Equal(content, File.ReadAllText(path + ".corrupt"));
    }

    [Fact]
    public void Facade_forwards_to_the_preferences_in_use()
    {
        using var folder = new TempFolder();
        var prefs = new Preferences(folder.File("p.json"));
        Prefs.Use(prefs);
        Prefs.SetString("PlayerName", "Zed");
        // The value is read from the instance itself without a Save, which shows that the facade
        // holds no copy of its own.
        Assert.Equal("Zed", prefs.GetString("PlayerName"));
        Assert.True(Prefs.HasKey("PlayerName"));
    }
}

public class DataFoldersTests
{
    /// <summary>
    /// Builds a lookup that stands in for the process environment, so results don't depend on the
    /// machine. Names other than the two handled here read as unset.
    /// </summary>
    private static Func<string, string?> Env(string? xdg, string? home)
        => name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null };

    /// <summary>
    /// An override is used exactly as given, without the app name added. A relative or empty XDG
    /// path is passed over in favour of the home folder, and an empty override counts as none.
    /// </summary>
    [Theory]
    [InlineData("/override", "/xdg", "/home/u", "/override")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/Arena")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/Arena")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/Arena")]
    [InlineData("", null, "/home/u", "/home/u/.local/share/Arena")]
    public void Folder_is_the_override_else_xdg_else_home(string? overridePath, string? xdg, string? home, string expected)
    {
        var folders = new DataFolders("Arena", overridePath, Env(xdg, home));
        Assert.Equal(expected, folders.ResolvedPath);
    }

    [Fact]
    public void Folder_is_created_on_first_use()
    {
        using var temp = new TempFolder();
        var target = Path.Combine(temp.Path, "a", "b");
        var folders = new DataFolders("Arena", null, Env(target, "/nowhere"));
        // Constructing DataFolders must not touch the disk; the PathOf call below creates the
        // folder and its missing parents.
        Assert.False(Directory.Exists(target));
        Assert.Equal(Path.Combine(target, "Arena", "x.json"), folders.PathOf("x.json"));
        Assert.True(Directory.Exists(Path.Combine(target, "Arena")));
    }

    /// <summary>
    /// An empty name, a parent step or a separator would resolve to something other than one folder
    /// directly below the data folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    public void App_name_must_be_one_folder(string name)
        => Assert.Throws<ArgumentException>(() => new DataFolders(name, null, Env(null, "/home/u")));
}
