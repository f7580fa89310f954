using Quor.Models;

namespace Quor.UI;

/// <summary>A message row that hands the member whose name was clicked to its view, which tags them.</summary>
public interface ITagAction
{
    Action<ChatMember>? TagAction { get; set; }
}
