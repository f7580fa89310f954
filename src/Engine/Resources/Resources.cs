/*
 * Keeps no state of its own: every member looks up the current runtime's store afresh.
 */
namespace Engine;

/// <summary>The current runtime's resources: <c>Resources.Load&lt;CarDatabase&gt;("Scriptable/CarDatabase")</c>.</summary>
public static class Resources
{
    /// <summary>
    /// An empty path gives null with no error logged.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Resources.Load<T>(path);

    public static object? Load(Type type, string path) => Runtime.Current.Resources.Load(type, path);

    public static TemplateRegistry Templates => Runtime.Current.Resources.Templates;
}
