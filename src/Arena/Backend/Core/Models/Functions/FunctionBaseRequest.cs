namespace Quor.Models;

/// <summary>Base of a cloud function's parameter record: the profile on whose behalf the function runs.</summary>
public class FunctionBaseRequest
{
    /// <summary>The acting profile; empty where the operation names none.</summary>
    public string? ProfileID;
}
