namespace Arena.Tests.Rendering;

/// <summary>
/// The economy windows in a window, driven by an input script on a fresh data folder: a new player buys a loot box,
/// a recipe and its materials, opens the box, spins the roulette, drags the recipe onto the forge and crafts.
/// </summary>
public sealed class EconomyWindowTests
{
    // Window pixels of the 1280x720 layout: the first recipe slot of the forge's list and its drop area, the equipped
    // car in the inventory's equipment panel.
    private const string FirstRecipe = "216 212";
    private const string DropArea = "562 180";
    private const string EquippedCar = "196 202";

    private static readonly string[] Shots =
        ["store.png", "offer.png", "boxes.png", "loot.png", "roulette.png", "forge.png", "crafted.png", "inventory.png", "item.png"];

    [WindowedFact]
    public async Task A_new_player_buys_opens_spins_and_crafts_through_the_lobby_windows()
    {
        var folder = Directory.CreateTempSubdirectory("arena-economy-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "economy.txt");
        // Every purchase ends on its popup; the materials' limit text shows the three were counted. The loot box is
        // bought at its listed price, which the store charges after its discount.
        File.WriteAllText(script, $"""
            wait-text Sign In 90
            {SignInSteps.RegisterAndLogIn("trader@example.com", "secret-123", "Trader")}
            wait-text PLAY 90
            click-text Store
            wait-text Loot boxes 90
            click-text Loot boxes
            wait-text Bronze Box 90
            click-text 1500
            wait-text Success Purchase 90
            click-text OK
            click-text Workshop
            wait-text Blueprint: Sedan Armoured 90
            click-text 40
            wait-text Success Purchase 90
            click-text OK
            click-text 300
            wait-text Success Purchase 90
            click-text OK
            click-text 300
            wait-text Success Purchase 90
            click-text OK
            click-text 300
            wait-text Success Purchase 90
            click-text OK
            wait-text Available today : 7 90
            screenshot {shots}/store.png
            click-text X
            wait-text PLAY 90
            click-text OFFER
            wait-text Daily starter deal 90
            screenshot {shots}/offer.png
            click-text X
            click-text Boxes
            wait-text Open 90
            screenshot {shots}/boxes.png
            click-text Open
            wait-text You got 90
            wait 1
            screenshot {shots}/loot.png
            click-text OK
            click-text X
            click-text Roulette
            wait-text Bronze loot box 90
            click-text Spin
            wait-text You won: 120
            screenshot {shots}/roulette.png
            click-text X
            click-text Forge
            wait-text Your recipes 90
            wait 5
            drag {FirstRecipe} {DropArea} 1
            wait-text Reinforced panels 90
            wait-text 2000 90
            screenshot {shots}/forge.png
            click-text Craft
            wait-text You are successfully craft item 90
            screenshot {shots}/crafted.png
            click-text OK
            click-text X
            click-text Inventory
            wait-text recipes 90
            wait 3
            screenshot {shots}/inventory.png
            click {EquippedCar}
            wait-text Next upgrade level 90
            screenshot {shots}/item.png
            quit
            """);

        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(10),
            "--data-dir", Path.Combine(folder, "data"), "--scene", "Login", "--input-script", script, "--seconds", "900");

        using var report = GameProcess.ScriptReport(code, output, errors);
        Assert.All(Shots, f => Assert.True(new FileInfo(Path.Combine(shots, f)).Length > 10_000, f));
        Directory.Delete(folder, recursive: true);
    }
}
