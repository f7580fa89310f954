using System.Text.Json;
using LocalBackend.Clans;
using LocalBackend.Protocol;

namespace LocalBackend.Tasks;

/// <summary>Draws a period's tasks from a task table.</summary>
internal static class TaskDraw
{
    /// <summary><paramref name="count"/> tasks (all when 0 or fewer) drawn by weight without repeats, each a fresh
    /// copy without progress.</summary>
    public static List<ClanTask> Pick(IEnumerable<ClanTask> tasks, int count)
    {
        var pool = tasks.Where(t => t.Weight > 0).ToList();
        count = count <= 0 ? pool.Count : Math.Min(count, pool.Count);
        var drawn = new List<ClanTask>();
        while (drawn.Count < count)
        {
            var roll = Random.Shared.NextInt64(pool.Sum(t => (long)t.Weight));
            var index = 0;
            for (; roll >= pool[index].Weight; index++)
                roll -= pool[index].Weight;
            drawn.Add(Fresh(pool[index]));
            pool.RemoveAt(index);
        }
        return drawn;
    }

    public static ClanTask Fresh(ClanTask definition)
    {
        var task = JsonSerializer.Deserialize<ClanTask>(JsonSerializer.Serialize(definition, Wire.Json), Wire.Json)!;
        task.TaskState = new ClanTaskState();
        foreach (var tier in task.TierList ?? [])
            tier.CurrentSteps = 0;
        ClanTaskProgress.ShowTierSteps(task);
        return task;
    }
}
