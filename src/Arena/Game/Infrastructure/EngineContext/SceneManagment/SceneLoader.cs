using System.Collections;
using Engine;
using Infrastructure.Models;

namespace Infrastructure.EngineContext.SceneManagment;

/// <summary>Loads a scene in the background on a routine runner and reports the load's progress every frame.</summary>
public sealed class SceneLoader : IUpdateProgress
{
    private readonly ICoroutineRunner _coroutineRunner;

    public SceneLoader(ICoroutineRunner coroutineRunner)
    {
        ArgumentNullException.ThrowIfNull(coroutineRunner);
        _coroutineRunner = coroutineRunner;
    }

    /// <inheritdoc />
    public event Action<float>? OnProgressUpdated;

    /// <summary>Loads <paramref name="sceneName"/> in place of the loaded scenes and calls <paramref name="onLoad"/>
    /// once it is active: at once, without a load, when it already is. A scene the game does not have is reported in
    /// the log and nothing is loaded.</summary>
    public void Load(string sceneName, Action? onLoad = null) => _coroutineRunner.StartCoroutine(LoadScene(sceneName, onLoad));

    private IEnumerator LoadScene(string sceneName, Action? onLoad)
    {
        var scenes = Runtime.Current.Scenes;
        if (scenes.ActiveScene.Name == sceneName)
        {
            onLoad?.Invoke();
            yield break;
        }
        if (!scenes.IsRegistered(sceneName))
        {
            Log.Error($"The scene \"{sceneName}\" is not part of the game; it cannot be loaded.");
            yield break;
        }
        var operation = scenes.LoadAsync(sceneName);
        while (!operation.IsDone)
        {
            yield return null;
            OnProgressUpdated?.Invoke(operation.Progress);
        }
        onLoad?.Invoke();
    }
}
