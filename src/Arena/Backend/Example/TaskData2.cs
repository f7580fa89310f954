using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class TaskData2 : QuorTaskCustomData
{
    public float TestFloat;
    public bool TestBool;
}
