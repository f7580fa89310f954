using System.Numerics;
using Engine;
using Engine.Physics;

namespace Tavro;

/// <summary>Sets the centre of mass of the rigid body on its object when it starts.</summary>
public sealed class SetCOMRB : Component
{
    /// <summary>The centre of mass in the body's local space.</summary>
    public Vector3 ComPos;

    protected override void OnStarted()
    {
        if (GetComponent<RigidBody>() is { } body)
        {
            body.CenterOfMass = ComPos;
            return;
        }
        Log.Error($"[{GameObject.Name}.SetCOMRB] Without Rigidbody");
        Destroy(this);
    }
}
