namespace Tavro;

/// <summary>One object layer (0-31), authored as a number.</summary>
public struct Layer
{
    public int value;

    public static implicit operator int(Layer layer) => layer.value;
}
