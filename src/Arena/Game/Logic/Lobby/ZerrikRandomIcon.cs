using Engine;
using Engine.Rendering;
using Engine.UI;

/// <summary>Shows one picture, drawn at random from its list, on the image of its object.</summary>
public class ZerrikRandomIcon : Component
{
    public Sprite[] sprites = [];

    protected override void OnStarted()
    {
        if (sprites.Length == 0)
        {
            Log.Error("No sprites assigned.");
            return;
        }
        if (GetComponent<Image>() is not { } image)
        {
            Log.Error("No Image component found on this object.");
            return;
        }
        image.Sprite = sprites[Runtime.Current.Random.Range(0, sprites.Length)];
    }
}
