using System.Reflection;
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.UI.Clan;

/// <summary>A clan module that records every call and lets the test answer it later.</summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
internal class RecordingClan : DispatchProxy
#pragma warning restore CA1852
{
    public List<(string Name, object?[] Args)> Calls { get; } = new();

    public static (IClan Clan, RecordingClan Record) Create() => For<IClan>();

    /// <summary>A recorder behind another of the clan module's interfaces.</summary>
    public static (T Proxy, RecordingClan Record) For<T>() where T : class
    {
        // The created object implements T and also derives from RecordingClan. The compiler cannot
        // see that link, hence the cast through object.
        var proxy = (T)Create(typeof(T), typeof(RecordingClan));
        return (proxy, (RecordingClan)(object)proxy);
    }

    public IEnumerable<string> Names => Calls.Select(c => c.Name);

    /// <summary>Answers the last call of that name through its callback.</summary>
    public void Answer<T>(string name, T result)
    {
        // Takes the latest call of that name and expects its callback as the last argument. It
        // throws if no such call was made, and the result's type has to fit the callback.
        var call = Calls.Last(c => c.Name == name);
        ((Delegate)call.Args[^1]!).DynamicInvoke(result);
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        Calls.Add((method!.Name, args ?? []));
        // A value type needs a real default to unbox. Void also counts as a value type but cannot
        // be instantiated, so it is excluded.
        return method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null;
    }
}

/// <summary>A profile module with a fixed player and clan.</summary>
#pragma warning disable CA1852
internal class FixedProfile : DispatchProxy
#pragma warning restore CA1852
{
    private string profileID = "";
    private string clanID = "";

    public static IProfile Create(string profileID, string clanID = "")
    {
        var profile = Create<IProfile, FixedProfile>();
        var self = (FixedProfile)(object)profile;
        self.profileID = profileID;
        self.clanID = clanID;
        return profile;
    }

    /// <summary>
    /// Property reads arrive as calls to their getters, so they are matched by "get_" names.
    /// Membership follows from the clan ID: an empty one means no clan.
    /// </summary>
    protected override object? Invoke(MethodInfo? method, object?[]? args) => method!.Name switch
    {
        "get_ProfileID" => profileID,
        "get_ClanID" => clanID,
        "get_ExistInClan" => clanID.Length > 0,
        _ => method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null,
    };
}

internal static class Results
{
    public static T Ok<T>(Action<T>? fill = null) where T : QuorBaseResult, new()
    {
        // Success is set first, so the fill action can still override it.
        var result = new T { IsSuccess = true };
        fill?.Invoke(result);
        return result;
    }

    public static T Failed<T>(string message) where T : QuorBaseResult, new()
        => new() { IsSuccess = false, Error = new QuorError { Message = message } };
}
