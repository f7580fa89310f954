/*
 * Checks that a child's world pose, once read, is never left stale by a later edit. A two-level
 * tree is built and the child's world matrix is read before one edit from Edits is applied to the
 * child or its parent. The expected matrix is then rebuilt from the local values and the current
 * parent's matrix, and compared with what the child reports.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class TransformPoseTests
{
    private static readonly Vector3 Offset = new(0.4f, -1.25f, 2f);

    /// <summary>Each way of writing a pose, applied to the parent or the child of a two-level tree.</summary>
    public static TheoryData<string> Edits => new()
    {
        "child.LocalPosition", "child.LocalRotation", "child.LocalScale", "child.SetLocalPositionAndRotation",
        "child.Position", "child.Rotation", "child.SetParent", "parent.LocalPosition", "parent.Rotation",
        "parent.LocalScale", "parent.SetLocalPositionAndRotation",
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void A_world_pose_read_before_an_edit_follows_the_edit_of_its_own_pose_or_of_one_above(string edit)
    {
        using var t = TestRuntime.Create();
        var parent = new GameObject("Parent").Transform;
        parent.LocalPosition = new Vector3(3f, 1f, -2f);
        parent.LocalRotation = Rotations.Euler(10f, 35f, -5f);
        var child = new GameObject("Child", parent).Transform;
        child.LocalPosition = Offset;
        child.LocalRotation = Rotations.Euler(0f, -20f, 15f);
        child.LocalScale = new Vector3(1f, 2f, 0.5f);
        var other = new GameObject("Other").Transform;
        other.LocalPosition = new Vector3(-7f, 0f, 4f);
        // This read must come before the edit: it gives the transform a chance to keep a computed
        // matrix, which the edit then has to invalidate. Without it the matrix would be computed
        // for the first time afterwards and could not be stale.
        _ = child.LocalToWorldMatrix;

        // Each name in Edits needs a matching case. There is no default, so an unmatched name
        // would compare an unedited tree and still pass.
        switch (edit)
        {
            case "child.LocalPosition": child.LocalPosition = new Vector3(1f, 2f, 3f); break;
            case "child.LocalRotation": child.LocalRotation = Rotations.Euler(45f, 0f, 0f); break;
            case "child.LocalScale": child.LocalScale = new Vector3(3f, 3f, 3f); break;
            case "child.SetLocalPositionAndRotation": child.SetLocalPositionAndRotation(Vector3.UnitX, Rotations.Euler(0f, 90f, 0f)); break;
            // The world setters must write back to local values, since the expected matrix below
            // is built from those.
            case "child.Position": child.Position = new Vector3(10f, 0f, 10f); break;
            case "child.Rotation": child.Rotation = Rotations.Euler(0f, 0f, 60f); break;
            // With worldPositionStays false the local values are kept, so the child's world pose
            // jumps to sit under the other object.
            case "child.SetParent": child.SetParent(other, worldPositionStays: false); break;
            case "parent.LocalPosition": parent.LocalPosition = new Vector3(-4f, 0f, 9f); break;
            case "parent.Rotation": parent.Rotation = Rotations.Euler(0f, 170f, 0f); break;
            case "parent.LocalScale": parent.LocalScale = new Vector3(2f, 1f, 1f); break;
            case "parent.SetLocalPositionAndRotation": parent.SetLocalPositionAndRotation(Vector3.UnitY, Rotations.Euler(30f, 0f, 0f)); break;
        }

        // Read through child.Parent rather than the parent variable, because the SetParent case
        // leaves the child under a different object.
        var above = child.Parent!.LocalToWorldMatrix;
        // System.Numerics multiplies row vectors, so the leftmost matrix applies first: scale,
        // rotation, translation, then everything above.
        var expected = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation)
            * Matrix4x4.CreateTranslation(child.LocalPosition) * above;
        // The comparison is exact, with no tolerance, so a change in the order of the
        // multiplications can fail here through rounding alone.
        Assert.Equal(expected, child.LocalToWorldMatrix);
        Assert.Equal(expected.Translation, child.Position);
    }
}
