namespace Engine.Input;

/// <summary>How an action turns its controls into phases.</summary>
public enum InputActionType
{
    /// <summary>
    /// Started when actuated, performed once the press point (0.5) is reached, cancelled when back at rest.
    /// </summary>
    Button,

    /// <summary>
    /// Follows the strongest bound control: started and performed when it leaves rest, performed on every change,
    /// cancelled when back at rest.
    /// </summary>
    Value,

    /// <summary>Performed on every change of any bound control, rest included; no started or cancelled while enabled.</summary>
    PassThrough,
}
