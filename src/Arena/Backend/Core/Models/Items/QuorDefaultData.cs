namespace Quor.Models;

/// <summary>Item custom data with no fields beyond the flags.</summary>
public class QuorDefaultData : QuorItemCustomData
{
}
