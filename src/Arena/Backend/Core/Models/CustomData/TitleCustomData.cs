namespace Quor.Models;

/// <summary>Base of the custom data of title data entries.</summary>
public class TitleCustomData : QuorBaseCustomData
{
}
