namespace Quor.UI;

/// <summary>How the store window fetches: every store with its items at once, or the headings first and each store
/// when its heading is chosen.</summary>
public enum StoreLoad
{
    LOAD_ALL_AT_ONCE = 0,
    LOAD_PER_TITLE = 1,
}
