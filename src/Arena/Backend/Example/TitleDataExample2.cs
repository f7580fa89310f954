using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class TitleDataExample2 : TitleCustomData
{
    public float PlayerMoveSpeed;
    public int AvailableTasksCount;
    public string? ActiveBattlePassID;
}
