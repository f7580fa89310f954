namespace Arena.Tests.Rendering;

/// <summary>The designers' examples screen opened straight from the command line, driven by an input script.</summary>
public sealed class ExamplesWindowTests
{
    [WindowedFact]
    public async Task The_examples_screen_opened_directly_signs_in_so_adding_experience_succeeds_and_leads_back_to_the_lobby()
    {
        var folder = Directory.CreateTempSubdirectory("arena-examples-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "examples.txt");
        // The profile experience field is the first row's, left of its Add button.
        File.WriteAllText(script, $"""
            wait-text Backend examples 90
            click 700 214
            type 120
            click-text Add
            wait-text You are successful add exp points 90
            screenshot {shots}/added.png
            click-text OK
            click-text Back to lobby
            wait-text PLAY 90
            quit
            """);

        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(4), "--data-dir", Path.Combine(folder, "data"), "--scene", "Examples", "--input-script", script, "--seconds", "200");

        using var report = GameProcess.ScriptReport(code, output, errors);
        Assert.True(new FileInfo(Path.Combine(shots, "added.png")).Length > 10_000);
        Directory.Delete(folder, recursive: true);
    }
}
