namespace Quor.UI;

/// <summary>A tab of the public chat window; its object is the name of a public chat.</summary>
public sealed class ChatTab : BaseTab<string>
{
}
