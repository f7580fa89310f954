using System.Reflection;
using System.Runtime.ExceptionServices;
using Engine;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Utils;

namespace Quor.Playfab;

/// <summary>Base of the backend adapters: one instance per adapter type, built on the first <see cref="Get{T}"/> and
/// kept for the process.</summary>
public abstract class FabExecuter
{
    private static readonly List<FabExecuter> Registry = new();
    private static PlayFabClient? _client;

    /// <summary>Builds the adapter and runs <see cref="Init"/>.</summary>
    protected FabExecuter()
    {
        Init();
    }

    /// <summary>The adapters in order of creation.</summary>
    public static IReadOnlyList<FabExecuter> Modules => Registry;

    /// <summary>The backend client every adapter sends through: set by whoever opens the game's backend connection,
    /// cleared when it closes. While there is none, every request ends in its failure callback.</summary>
    public static PlayFabClient? Client
    {
        get => Volatile.Read(ref _client);
        set => Volatile.Write(ref _client, value);
    }

    /// <summary>The one adapter whose exact type is <typeparamref name="T"/> (a subclass does not count), built on
    /// first request.</summary>
    public static T Get<T>() where T : FabExecuter, new()
    {
        foreach (var adapter in Registry)
        {
            if (adapter.GetType() == typeof(T))
            {
                return (T)adapter;
            }
        }
        T created;
        try
        {
            created = new T();
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        Registry.Add(created);
        return created;
    }

    /// <summary>Prepares the adapter; runs once, inside its construction.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs the cloud function <paramref name="functionName"/> with <paramref name="parameter"/> as its
    /// parameter record (none when null) and hands both callbacks to the client unchanged.</summary>
    protected static void ExecuteFunction(string functionName, object? parameter,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        var request = new ExecuteFunctionRequest { FunctionName = functionName, FunctionParameter = parameter };
        Send(client => client.ExecuteFunction(request, onSuccess, onFailed), onFailed);
    }

    /// <summary>Buys <paramref name="itemID"/> of <paramref name="catalogVersion"/> for <paramref name="price"/> of
    /// the currency <paramref name="currencyCode"/> through the client API, in <paramref name="storeID"/> when one is
    /// given; the backend takes the price from the player's balance and grants the item, or refuses.</summary>
    protected static void PurchaseWithCurrency(string? itemID, string? currencyCode, int price, string catalogVersion,
        string? storeID, Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailed)
    {
        var request = new PurchaseItemRequest
        {
            ItemId = itemID,
            VirtualCurrency = currencyCode,
            Price = price,
            CatalogVersion = catalogVersion,
            StoreId = storeID,
        };
        Send(client => client.PurchaseItem(request, onSuccess, onFailed), onFailed);
    }

    /// <summary>Makes one call of the client; without a client the call ends in <paramref name="onFailed"/>, later
    /// on the engine's main thread like any other answer (on the thread pool when no engine runs), so that a caller
    /// never sees its callback run inside its call.</summary>
    protected static void Send(Action<PlayFabClient> call, Action<PlayFabError>? onFailed)
    {
        var client = Client;
        if (client is not null)
        {
            call(client);
            return;
        }
        if (onFailed is null)
        {
            return;
        }
        var error = new PlayFabError
        {
            Error = PlayFabErrorCode.ConnectionError,
            ErrorName = nameof(PlayFabErrorCode.ConnectionError),
            ErrorMessage = "The game has no backend connection.",
        };
        // The answer goes where the client's answers go, the engine's main thread, whatever context the caller
        // happens to run in; only with no engine running at all is there no such thread.
        if (Runtime.HasCurrent)
        {
            Runtime.Current.MainThread.Post(_ => onFailed(error), null);
        }
        else
        {
            ThreadPool.QueueUserWorkItem(_ => onFailed(error));
        }
    }

    /// <summary>The error of a cloud function's answer, then its record, in that order; an answer that cannot be read
    /// gives no record and an error, so that a garbled answer reaches the caller instead of being thrown on the main
    /// thread.</summary>
    protected static (T? Record, QuorError? Error) ReadAnswer<T>(ExecuteFunctionResult answer) where T : class
    {
        var error = FunctionUtils.GetQuorError(answer);
        try
        {
            return (FunctionUtils.GetResult<T>(answer), error);
        }
        catch (InvalidDataException e)
        {
            return (null, error ?? QuorError.UnreadableAnswer(e.Message));
        }
    }
}
