using System.Collections;
using Engine;
using Infrastructure.EngineContext;
using Infrastructure.Factory;
using Infrastructure.Models.Requests;
using Infrastructure.States;
using Quor;
using Quor.Models;

namespace Varno.Logic.Gameplay.Debug;

/// <summary>
/// Starts an arena match by itself when its scene starts: the player's equipped car from the inventory cache and
/// seven computer cars, on a state machine of its own that goes straight to the game state.
/// </summary>
public sealed class QuickGameInitializer : Component, ICoroutineRunner
{
    /// <summary>The scene the quick start plays in.</summary>
    public const string SceneName = "DM_Arena";

    /// <summary>Made-up nicknames of the computer cars.</summary>
    public static readonly string[] DefaultBotNames =
    [
        "RustyPiston", "LuckyHubcap", "StormyWrecker", "JollyJack15", "RagingSprocket", "xCheekyWrenchx", "Feral_Valve",
        "SilentGasket", "GrittyChassis", "OddBolt", "ZanyHorn80", "CrashFender", "xQuickRammerx", "Blaze_Cog",
        "MightyClutch", "VileSpark", "TurboRim", "MadAxle48", "WildThrottle", "xKrazySmashx", "Salty_Grille", "DizzyTailpipe",
        "IronDrifter", "SlyNozzle", "HollowRotor16", "ProudRadiator", "xBoldGearx", "Dusty_Bumper", "RapidCrank",
        "FrostyDent", "NastyHood", "WiredSpoke81", "NitroSkid", "xNeonTurbinex", "Grim_Muffler", "LoneCamshaft",
        "TinyTorque", "RustyBumper", "LuckyCrank49", "StormyDent", "xJollyHoodx", "Raging_Spoke", "CheekySkid",
        "FeralTurbine", "SilentMuffler", "GrittyCamshaft17", "OddTorque", "xZanyPistonx", "Crash_Hubcap", "QuickWrecker",
        "BlazeJack", "MightySprocket", "VileWrench82", "TurboValve", "xMadGasketx", "Wild_Chassis", "KrazyBolt",
        "SaltyHorn", "DizzyFender", "IronRammer50", "SlyCog", "xHollowClutchx", "Proud_Spark", "BoldRim", "DustyAxle",
        "RapidThrottle", "FrostySmash18", "NastyGrille", "xWiredTailpipex", "Nitro_Drifter", "NeonNozzle", "GrimRotor",
        "LoneRadiator", "TinyGear83", "RustyAxle", "xLuckyThrottlex", "Stormy_Smash", "JollyGrille", "RagingTailpipe",
        "CheekyDrifter", "FeralNozzle51", "SilentRotor", "xGrittyRadiatorx", "Odd_Gear", "ZanyBumper", "CrashCrank",
        "QuickDent", "BlazeHood19", "MightySpoke", "xVileSkidx", "Turbo_Turbine", "MadMuffler", "WildCamshaft",
        "KrazyTorque", "SaltyPiston84", "DizzyHubcap", "xIronWreckerx", "Sly_Jack", "HollowSprocket", "ProudWrench",
        "BoldValve", "DustyGasket52", "RapidChassis", "xFrostyBoltx", "Nasty_Horn", "WiredFender", "NitroRammer",
        "NeonCog", "GrimClutch20", "LoneSpark", "xTinyRimx", "Rusty_Gasket", "LuckyChassis", "StormyBolt", "JollyHorn",
        "RagingFender85", "CheekyRammer", "xFeralCogx", "Silent_Clutch", "GrittySpark", "OddRim", "ZanyAxle", "CrashThrottle53",
        "QuickSmash", "xBlazeGrillex", "Mighty_Tailpipe", "VileDrifter", "TurboNozzle", "MadRotor", "WildRadiator21",
        "KrazyGear", "xSaltyBumperx", "Dizzy_Crank", "IronDent", "SlyHood", "HollowSpoke", "ProudSkid86", "BoldTurbine",
        "xDustyMufflerx", "Rapid_Camshaft", "FrostyTorque", "NastyPiston", "WiredHubcap", "NitroWrecker54", "NeonJack",
        "xGrimSprocketx", "Lone_Wrench", "TinyValve", "RustyMuffler", "LuckyCamshaft", "StormyTorque22", "JollyPiston",
        "xRagingHubcapx", "Cheeky_Wrecker", "FeralJack", "SilentSprocket", "GrittyWrench", "OddValve87", "ZanyGasket",
        "xCrashChassisx", "Quick_Bolt", "BlazeHorn", "MightyFender", "VileRammer", "TurboCog55", "MadClutch", "xWildSparkx",
        "Krazy_Rim", "SaltyAxle", "DizzyThrottle", "IronSmash", "SlyGrille23", "HollowTailpipe", "xProudDrifterx",
        "Bold_Nozzle", "DustyRotor", "RapidRadiator", "FrostyGear", "NastyBumper88", "WiredCrank", "xNitroDentx",
        "Neon_Hood", "GrimSpoke", "LoneSkid", "TinyTurbine", "RustyRotor56", "LuckyRadiator", "xStormyGearx", "Jolly_Bumper",
        "RagingCrank", "CheekyDent", "FeralHood", "SilentSpoke24", "GrittySkid", "xOddTurbinex", "Zany_Muffler",
        "CrashCamshaft", "QuickTorque", "BlazePiston", "MightyHubcap89", "VileWrecker", "xTurboJackx", "Mad_Sprocket",
        "WildWrench", "KrazyValve", "SaltyGasket", "DizzyChassis57", "IronBolt", "xSlyHornx", "Hollow_Fender",
        "ProudRammer", "BoldCog", "DustyClutch", "RapidSpark25", "FrostyRim", "xNastyAxlex", "Wired_Throttle",
        "NitroSmash", "NeonGrille", "GrimTailpipe", "LoneDrifter90", "TinyNozzle", "xRustyClutchx", "Lucky_Spark",
        "StormyRim", "JollyAxle", "RagingThrottle", "CheekySmash58", "FeralGrille", "xSilentTailpipex", "Gritty_Drifter",
        "OddNozzle", "ZanyRotor", "CrashRadiator", "QuickGear26", "BlazeBumper", "xMightyCrankx", "Vile_Dent",
        "TurboHood", "MadSpoke", "WildSkid", "KrazyTurbine91", "SaltyMuffler", "xDizzyCamshaftx", "Iron_Torque",
        "SlyPiston", "HollowHubcap", "ProudWrecker", "BoldJack59", "DustySprocket", "xRapidWrenchx", "Frosty_Valve",
        "NastyGasket", "WiredChassis", "NitroBolt", "NeonHorn27", "GrimFender",    ];

    /// <summary>Nicknames the computer cars are named from.</summary>
    public string[] botNames = DefaultBotNames;

    /// <summary>The equipped car found, or empty.</summary>
    public string equippedCarId { get; private set; } = "";

    /// <summary>The inventory the equipped car is read from.</summary>
    public IQuorInventory? Inventory { get; private set; }

    /// <summary>The machine of the running match; none until a match starts.</summary>
    public StateMachine? StateMachine { get; private set; }

    /// <inheritdoc />
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    /// <summary>Reads the equipped car from the inventory cache and starts the match with it; without a readable
    /// inventory or an equipped car the arena stays empty.</summary>
    protected override void OnStarted()
    {
        Inventory = QuorModule.Get<QuorInventoryModule>();
        Inventory.GetInventoryFromCache(OnInventory);
    }

    private void OnInventory(QuorGetInventoryResult result)
    {
        if (MatchLineup.EquippedCarId(result) is not { } carId)
        {
            Log.Warning($"No car is equipped in the inventory{(result.IsSuccess ? "" : " (it could not be read)")}: no quick match is started.");
            return;
        }
        StartMatch(carId);
    }

    /// <summary>Starts the match with <paramref name="carId"/> as the human car; a match already started is kept.</summary>
    public void StartMatch(string carId)
    {
        ArgumentException.ThrowIfNullOrEmpty(carId);
        if (StateMachine is not null)
        {
            return;
        }
        equippedCarId = carId;
        StateMachine = new StateMachine(this, new FactoryContainer());
        StateMachine.EnterState<GameState, GameRequest>(MatchLineup.Build(SceneName, carId, botNames));
    }
}
