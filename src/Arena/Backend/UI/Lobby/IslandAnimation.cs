/*
 * Eases its object towards one border each frame and swaps borders once it is close.
 */
using System.Numerics;
using Engine;

namespace Quor.UI;

/// <summary>Bobs its object up and down between two borders with an ease-out approach that turns just before each.</summary>
public sealed class IslandAnimation : Component
{
    public float Speed = 1f;
    public float Amount = 0.5f;
    public bool Up = true;

    public Vector2 StartPosition { get; private set; }

    public Vector2 UpBorder { get; private set; }

    public Vector2 BottomBorder { get; private set; }

    protected override void OnCreated()
    {
        var p = Transform.Position;
        StartPosition = new Vector2(p.X, p.Y);
        // The borders are fixed at creation: with Amount 0.5 and a start height of 2 they are 2.25
        // and 1.75.
        UpBorder = new Vector2(p.X, p.Y + Amount * 0.5f);
        BottomBorder = new Vector2(p.X, p.Y - Amount * 0.5f);
    }

    protected override void OnFrame()
    {
        var target = Up ? UpBorder : BottomBorder;
        var t = Math.Clamp(Time.Delta * Speed, 0f, 1f);
        var p = Transform.Position;
        var next = Vector2.Lerp(new Vector2(p.X, p.Y), target, t);
        // A partial step covers only a fraction of the remaining distance, so waiting for exact
        // arrival could stall the swap.
        if (Vector2.Distance(next, target) < 0.05f)
        {
            Up = !Up;
        }
        Transform.Position = new Vector3(next, 0f);
    }
}
