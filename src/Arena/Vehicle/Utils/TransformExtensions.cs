/*
 * Changes one coordinate of a transform's world, local or anchored position while keeping the
 * others, and searches the chain of parents. The setters share one pattern: read the vector,
 * replace one component, write it back. The two lookups walk upward from the direct parent until
 * no parent is left, so neither considers the starting transform.
 */
using Engine;
using Engine.UI;

/// <summary>Edits of one coordinate of a transform, and parent-chain lookups.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Vector3 is a value type, so p is a copy and the transform changes only when it is assigned
    /// back.
    /// </summary>
    public static void SetGlobalX(this Transform transform, float value) { var p = transform.Position; p.X = value; transform.Position = p; }

    public static void SetGlobalY(this Transform transform, float value) { var p = transform.Position; p.Y = value; transform.Position = p; }

    public static void SetGlobalZ(this Transform transform, float value) { var p = transform.Position; p.Z = value; transform.Position = p; }

    public static void SetLocalX(this Transform transform, float value) { var p = transform.LocalPosition; p.X = value; transform.LocalPosition = p; }

    public static void SetLocalY(this Transform transform, float value) { var p = transform.LocalPosition; p.Y = value; transform.LocalPosition = p; }

    public static void SetLocalZ(this Transform transform, float value) { var p = transform.LocalPosition; p.Z = value; transform.LocalPosition = p; }

    public static void SetAnchoredX(this RectTransform rect, float value) { var p = rect.AnchoredPosition; p.X = value; rect.AnchoredPosition = p; }

    public static void SetAnchoredY(this RectTransform rect, float value) { var p = rect.AnchoredPosition; p.Y = value; rect.AnchoredPosition = p; }

    /// <summary>
    /// Z goes through AnchoredPosition3D, unlike the X and Y setters.
    /// </summary>
    public static void SetAnchoredZ(this RectTransform rect, float value) { var p = rect.AnchoredPosition3D; p.Z = value; rect.AnchoredPosition3D = p; }

    /// <summary>True when <paramref name="parent"/> is met walking up from the transform's parent before the root.</summary>
    public static bool CheckParent(this Transform transform, Transform parent)
    {
        // The root is compared too; passing the transform itself as parent gives false.
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            if (t == parent)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The <typeparamref name="T"/> of the highest ancestor carrying one (the transform itself excluded), or none.</summary>
    public static T? GetTopmostParentComponent<T>(this Transform tr) where T : class
    {
        T? found = null;
        for (var t = tr.Parent; t is not null; t = t.Parent)
        {
            if (t.GetComponent<T>() is { } c)
            {
                // The walk goes on after a match and a higher one overwrites it: with T on both
                // parent and grandparent, the grandparent's is returned.
                found = c;
            }
        }
        return found;
    }
}
