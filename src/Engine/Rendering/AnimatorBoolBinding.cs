namespace Engine.Rendering;

/// <summary>Shows an object exactly while a bool parameter of an <see cref="Animator"/> has a given value.</summary>
public sealed class AnimatorBoolBinding
{
    /// <summary>Name of the bool parameter.</summary>
    public string Parameter { get; set; } = "";

    /// <summary>The object switched on and off.</summary>
    public GameObject? Target { get; set; }

    /// <summary>The parameter value at which the target is active.</summary>
    public bool ActiveWhen { get; set; } = true;
}
