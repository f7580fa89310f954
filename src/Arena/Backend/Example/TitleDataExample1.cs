using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class TitleDataExample1 : TitleCustomData
{
    public bool ExtremeMode;
    public string? ActiveTasksPoolID;
}
