using Quor.Models;

namespace Arena.Tests.Backend.Models;

/// <summary>Item custom data of the shape the game's cars carry, registered in the custom-data table.</summary>
public class TestCarData : QuorItemCustomData
{
    public int Level;
    public float Health;
}

/// <summary>A class derived from <see cref="TestCarData"/>, for the order of inherited fields.</summary>
public class TestTunedCarData : TestCarData
{
    public int Stars;
}

/// <summary>Upgrade-level custom data.</summary>
public class TestUpgradeData : QuorUpgradeItemCustomData
{
    public float DamageFactor;
}

internal static class TestCustomData
{
    /// <summary>Registers the test classes once; later calls find them registered.</summary>
    public static void Register()
    {
        CustomDataClasses.Register<TestCarData>();
        CustomDataClasses.Register<TestTunedCarData>();
        CustomDataClasses.Register<TestUpgradeData>();
    }
}
