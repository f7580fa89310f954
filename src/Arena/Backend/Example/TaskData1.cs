using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class TaskData1 : QuorTaskCustomData
{
    public string? TestString;
    public int TestInt;
}
