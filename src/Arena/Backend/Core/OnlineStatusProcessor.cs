using System.Collections;
using Engine;
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Context;
using Quor.Playfab;
using Quor.Scriptable;

namespace Quor;

/// <summary>
/// Keeps the signed-in player's online state fresh on the backend, by <see cref="ProfileConfigData.OnlineUpdateBehavior"/>:
/// on a timed loop, after chosen cloud-function calls (each call's request and its answer alike), or only when the game
/// asks. It only ever sends; every update goes out without a callback.
/// </summary>
public sealed class OnlineStatusProcessor
{
    /// <summary>The function that sends the online state; it never triggers another update of its own.</summary>
    public const string UpdateFunction = "UpdateProfileOnlineState";

    private readonly PlayFabClient? _client;
    private bool _subscribed;

    /// <summary>Copies the settings; starts nothing.</summary>
    public OnlineStatusProcessor(IProfile profile, ProfileConfigData configData, ICoroutineRunner coroutineRunner)
    {
        Profile = profile;
        ConfigData = configData;
        UpdateBehavior = configData.OnlineUpdateBehavior;
        UpdateInterval = configData.UpdateInterval;
        Triggers = configData.TriggerMethods;
        CoroutineRunner = coroutineRunner;
        _client = FabExecuter.Client;
    }

    public IProfile Profile { get; }
    public ProfileConfigData ConfigData { get; }
    public OnlineStatusBehavior UpdateBehavior { get; }

    /// <summary>Seconds between two updates of the loop.</summary>
    public int UpdateInterval { get; }

    /// <summary>The cloud functions whose calls trigger an update; may be absent.</summary>
    public List<string>? Triggers { get; }

    public ICoroutineRunner CoroutineRunner { get; }

    /// <summary>True between <see cref="StartUpdate"/> and <see cref="Dispose"/>.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Starts the behaviour's triggers.</summary>
    public void StartUpdate()
    {
        IsStarted = true;
        switch (UpdateBehavior)
        {
            case OnlineStatusBehavior.LOOP_UPDATE:
                CoroutineRunner.StartCoroutine(UpdateLoop());
                break;
            case OnlineStatusBehavior.WHEN_SPECIFIC_CALLS when _client is not null:
                _client.ApiProcessingEventHandler += OnRequest;
                _subscribed = true;
                break;
        }
    }

    /// <summary>Stops at once: no further update, no handler left behind.</summary>
    public void Dispose()
    {
        if (_subscribed)
        {
            _client!.ApiProcessingEventHandler -= OnRequest;
            _subscribed = false;
        }
        IsStarted = false;
        CoroutineRunner.StopAllCoroutines();
    }

    private IEnumerator UpdateLoop()
    {
        while (IsStarted)
        {
            yield return new WaitForSeconds(UpdateInterval);
            if (!IsStarted)
            {
                yield break;
            }
            Profile.UpdateOnlineState(null);
        }
    }

    private void OnRequest(ApiProcessingEventArgs call)
    {
        if (call.Request.GetType() != typeof(ExecuteFunctionRequest))
        {
            return;
        }
        var name = ((ExecuteFunctionRequest)call.Request).FunctionName;
        if (name is null || name == UpdateFunction || Triggers is null || !Triggers.Contains(name, StringComparer.Ordinal))
        {
            return;
        }
        Profile.UpdateOnlineState(null);
    }
}
