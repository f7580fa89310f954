/*
 * Checks how ComponentCallbacksCache works out which callbacks a component type takes part in. The
 * nested types are samples that are never instantiated: only their declarations matter, and Cases
 * pairs each with the expected set as text.
 */
using Engine.Physics;

namespace Engine.Tests.Core;

public class ComponentCallbacksTests
{
    private sealed class Bare : Component
    {
    }

    /// <summary>
    /// The bodies are empty because the override itself is what counts, not what it does.
    /// </summary>
    private class Driver : Component
    {
        protected internal override void OnPhysicsStep()
        {
        }

        protected internal override void OnCollisionBegin(Collision collision)
        {
        }

        protected internal override void OnTriggerExit(Collider other)
        {
        }
    }

    /// <summary>Inherits its base's overrides and adds two of its own.</summary>
    private sealed class Bumper : Driver
    {
        protected internal override void OnLateFrame()
        {
        }

        protected internal override void OnCollisionEnd(Collision collision)
        {
        }
    }

    /// <summary>Same names but other signatures, or hiding instead of overriding: the engine never calls these.</summary>
    private sealed class Lookalike : Component
    {
        /// <summary>
        /// Declared new, so a call made through Component still reaches the base method and not
        /// this one.
        /// </summary>
        public new void OnLateFrame()
        {
        }

        public void OnFrame(int frame) => _ = frame;

        public void OnCollisionStay(Collider other) => _ = other;

        public void OnTriggerEnter(Collision collision) => _ = collision;
    }

    private sealed class Everything : Component
    {
        protected internal override void OnFrame()
        {
        }

        protected internal override void OnCollisionStay(Collision collision)
        {
        }

        protected internal override void OnTriggerEnter(Collider other)
        {
        }
    }

    /// <summary>
    /// The text follows a fixed order of callbacks, not the order of declaration: Bumper's own
    /// LateFrame stands between PhysicsStep and CollisionBegin, both inherited from Driver.
    /// </summary>
    public static TheoryData<Type, string> Cases => new()
    {
        { typeof(Bare), "None" },
        { typeof(Driver), "PhysicsStep, CollisionBegin, TriggerExit" },
        { typeof(Bumper), "PhysicsStep, LateFrame, CollisionBegin, CollisionEnd, TriggerExit" },
        { typeof(Lookalike), "None" },
        { typeof(Everything), "Frame, CollisionStay, TriggerEnter" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_type_is_called_back_exactly_for_the_engine_callbacks_it_or_a_base_overrides(Type type, string expected)
        => Assert.Equal(expected, ComponentCallbacksCache.Of(type).ToString());
}
