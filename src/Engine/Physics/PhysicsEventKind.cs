namespace Engine.Physics;

/// <summary>The five notifications the physics world sends to components after a step.</summary>
internal enum PhysicsEventKind
{
    CollisionBegin,
    CollisionStay,
    CollisionEnd,
    TriggerEnter,
    TriggerExit,
}

/// <summary>One notification waiting to be sent once the step has returned.</summary>
internal readonly record struct PendingPhysicsEvent(PhysicsEventKind Kind, Collider Self, Collider Other, Collision? Record);
