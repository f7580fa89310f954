using Engine;

namespace Quor.Models;

/// <summary>Title-data entries by key.</summary>
public sealed class TitleDataContainer
{
    /// <summary>Key to entry.</summary>
    public Dictionary<string, QuorTitleData>? TitleData;

    /// <summary>An empty container.</summary>
    public TitleDataContainer()
    {
        TitleData = new Dictionary<string, QuorTitleData>();
    }

    /// <summary>A container read from key to compressed entry JSON, in the input's order, each stored under its input
    /// key; an entry that cannot be decoded or read is skipped with a warning.</summary>
    public TitleDataContainer(Dictionary<string, string>? inputData) : this()
    {
        if (inputData is null)
        {
            return;
        }
        foreach (var (key, value) in inputData)
        {
            try
            {
                if (JsonPlugin.FromJsonDecompress<QuorTitleData>(value ?? string.Empty) is { } entry)
                {
                    TitleData![key] = entry;
                }
            }
            catch (InvalidDataException e)
            {
                Log.Warning($"The title-data entry '{key}' cannot be read and is skipped: {e.Message}");
            }
        }
    }

    /// <summary>Sets the entry under <paramref name="dataKey"/>, replacing any.</summary>
    public void Add(string dataKey, QuorTitleData titleData)
    {
        TitleData ??= new Dictionary<string, QuorTitleData>();
        TitleData[dataKey] = titleData;
    }

    /// <summary>Sets the entry under its own <see cref="QuorTitleData.DataKey"/>.</summary>
    public void Add(QuorTitleData titleData)
    {
        ArgumentNullException.ThrowIfNull(titleData);
        Add(titleData.DataKey ?? string.Empty, titleData);
    }

    /// <summary>Removes the key when present.</summary>
    public void Remove(string dataKey) => TitleData?.Remove(dataKey);

    /// <summary>Every entry; the map is created empty and kept when absent.</summary>
    public Dictionary<string, QuorTitleData> GetAll() => TitleData ??= new Dictionary<string, QuorTitleData>();
}
