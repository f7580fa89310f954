using Engine;

/// <summary>Marks the object that carries the analytics set-up of a scene; it has no behaviour of its own.</summary>
public class FirebaseManager : Component
{
}
