using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class TitleDataExample3 : TitleCustomData
{
    public List<string> EnemyList = new();
    public List<int> AvaliableLevels = new();
}
