using Engine;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>Binds the button of its object to removing a view that was made for one use, such as a post's full view.</summary>
public sealed class DestroyOnClick : Component
{
    public GameObject? Target;

    protected override void OnCreated() => GetComponent<Button>()?.OnClick.AddListener(() =>
    {
        if (Target is { } target)
        {
            Destroy(target);
        }
    });
}
