using Engine;
using Quor.Scriptable;

namespace Quor.Utils;

/// <summary>
/// The chat colour of each profile: with unique colours on, profiles are handed the colours of the chat's colour
/// table in turn, in an order shuffled once per process, and keep them for the process (through logouts too).
/// </summary>
public static class ChatColorFactory
{
    private static bool s_warnedEmptyTable;

    /// <summary>The colour given to each profile id.</summary>
    public static Dictionary<string, Color> CacheProfileColor { get; private set; } = new();

    /// <summary>The chat configuration, loaded by <see cref="InitFactory"/>.</summary>
    public static ChatLocalConfig? ChatData { get; private set; }

    /// <summary>The colour table in its shuffled order.</summary>
    public static List<Color> ColorList { get; private set; } = new();

    /// <summary>The next colour to hand out.</summary>
    public static int ColorIndex { get; private set; }

    /// <summary>Whether the factory has been set up.</summary>
    public static bool IsInited { get; private set; }

    /// <summary>Loads the chat configuration and shuffles its colour table; the next colour stays where it was.</summary>
    public static void InitFactory()
    {
        CacheProfileColor = new Dictionary<string, Color>();
        ChatData = QuorScriptable.Get<ChatLocalConfig>();
        ColorList = ChatData.ColorTable ??= new List<Color>();
        ArrayUtils.Shuffle(ColorList);
        IsInited = true;
    }

    /// <summary>The profile's colour; the default text colour when unique colours are off or the table is empty.</summary>
    public static Color GetProfileColor(string profileID)
    {
        EnsureInited();
        var data = ChatData!;
        if (!data.UseUniqueColor)
        {
            return data.DefaultTextColor;
        }
        if (CacheProfileColor.TryGetValue(profileID, out var known))
        {
            return known;
        }
        if (ColorList.Count == 0)
        {
            if (!s_warnedEmptyTable)
            {
                s_warnedEmptyTable = true;
                Log.Warning("The chat's colour table is empty; every profile gets the default text colour.");
            }
            return data.DefaultTextColor;
        }
        var color = GetNextAvailableColor();
        CacheProfileColor[profileID] = color;
        return color;
    }

    /// <summary>The colour of tagged names.</summary>
    public static Color GetTagColor()
    {
        EnsureInited();
        return ChatData!.TagTextColor;
    }

    /// <summary>The next colour of the table, starting over at its end.</summary>
    public static Color GetNextAvailableColor()
    {
        if (ColorIndex >= ColorList.Count)
        {
            ColorIndex = 0;
        }
        return ColorList[ColorIndex++];
    }

    private static void EnsureInited()
    {
        if (!IsInited)
        {
            InitFactory();
        }
    }
}
