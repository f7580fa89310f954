/*
 * Clones an object tree in two passes that share one map from source to clone. CloneTree first
 * creates the game objects and components and records each pair; CopyComponents then fills in the
 * authored fields, when the whole tree is already mapped and references in any direction can be
 * resolved. Instantiate runs both passes, attaches the new root, sets its pose and refreshes its
 * lifecycle last. Each call uses a fresh ObjectCloner, since the map ties one source tree to one
 * clone.
 */
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Deep-clones object trees. References to objects inside the tree point to their clones; references outside it and
/// shared resources stay as they are; plain records, lists and arrays are copied; run-time state (events, caches,
/// framework objects) is left as the clone's constructor made it.
/// </summary>
internal sealed class ObjectCloner
{
    /// <summary>
    /// Compares by reference, because two distinct records with equal values must become two
    /// distinct copies.
    /// </summary>
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Clone)> _components = new();

    public static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (EngineObject.IsNull(original))
        {
            throw new ArgumentNullException(nameof(original), "Cannot clone a missing or destroyed object.");
        }
        if (original is DataAsset)
        {
            throw new ArgumentException("Data assets are shared, not cloned.", nameof(original));
        }
        // A component stands for its whole object: the full tree is cloned, and the matching
        // component is returned at the end.
        var sourceRoot = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"{original.GetType().Name} cannot be cloned.", nameof(original)),
        };
        var cloner = new ObjectCloner();
        var cloneRoot = cloner.CloneTree(sourceRoot, null);
        cloneRoot.Name = sourceRoot.Name + "(Clone)";
        // A source with a template path is the template itself; otherwise its own template is
        // passed on, so a clone of a clone still points to the first template.
        cloneRoot.SourceTemplate = sourceRoot.TemplatePath is not null ? sourceRoot : sourceRoot.SourceTemplate;
        cloner.CopyComponents();

        if (parent is not null)
        {
            cloneRoot.Transform.AttachInitialParent(parent);
        }
        else
        {
            Runtime.Current.Scenes.RootTarget.AddRoot(cloneRoot);
        }
        // Applied after attaching, because this is a world pose and depends on the parent. Without
        // a position or rotation, nothing is overwritten here.
        if (position is { } p)
        {
            cloneRoot.Transform.Position = p;
        }
        if (rotation is { } r)
        {
            cloneRoot.Transform.Rotation = r;
        }
        // Comes last so that whatever the refresh triggers finds the fields copied and the parent
        // and pose in place.
        Lifecycle.RefreshTree(cloneRoot);
        return (T)cloner._map[original];
    }

    private GameObject CloneTree(GameObject source, GameObject? parent)
    {
        // Keeps the exact transform type, which therefore needs a public parameterless
        // constructor; the same holds for each component type below.
        var transform = (Transform)Activator.CreateInstance(source.Transform.GetType())!;
        var clone = new GameObject(source.Name, transform, scene: null)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        clone.SetActiveSilently(source.ActiveSelf);
        transform.SetLocalPose(source.Transform.LocalPosition, source.Transform.LocalRotation, source.Transform.LocalScale);
        if (parent is not null)
        {
            transform.AttachInitialParent(parent.Transform);
        }
        // Object and transform are both mapped, since fields may refer to either.
        _map[source] = clone;
        _map[source.Transform] = transform;
        _components.Add((source.Transform, transform));

        foreach (var c in source.Components)
        {
            // The transform was made above. A destroyed component gets no map entry, so a
            // reference to it is kept as it is and still compares equal to null.
            if (c is Transform || c.IsDestroyed)
            {
                continue;
            }
            var copy = (Component)Activator.CreateInstance(c.GetType())!;
            // The Enabled setter would call Lifecycle.Refresh on a component that has no game
            // object yet; this writes only the flag.
            copy.SetEnabledSilently(c.Enabled);
            clone.AttachComponent(copy);
            _map[c] = copy;
            _components.Add((c, copy));
        }
        foreach (var child in source.Transform.Children)
        {
            CloneTree(child.GameObject, clone);
        }
        return clone;
    }

    private void CopyComponents()
    {
        foreach (var (source, clone) in _components)
        {
            CopyFields(source, clone);
        }
    }

    private void CopyFields(object source, object target)
    {
        foreach (var field in AuthoredFields.Of(source.GetType()))
        {
            // On false the field is not written, so the clone keeps what its constructor put
            // there.
            if (TryCopy(field.GetValue(source), out var value))
            {
                field.SetValue(target, value);
            }
        }
    }

    /// <summary>The value a clone holds for <paramref name="value"/>; false when the clone keeps its own.</summary>
    private bool TryCopy(object? value, out object? copy)
    {
        switch (value)
        {
            case null:
                copy = null;
                return true;
            case string or ValueType:
                copy = value;
                return true;
            case EngineObject eo:
                // Objects missing from the map lie outside the tree, so the clone shares them with
                // the source.
                copy = _map.TryGetValue(eo, out var mapped) ? mapped : eo;
                return true;
            case ISharedResource or Type:
                copy = value;
                return true;
            case Delegate:
                copy = null;
                return false;
        }
        // Keeps sharing intact and ends cycles: a list held by two components is copied once, and
        // both clones hold that copy. This works only because each copy is mapped before its
        // contents are visited.
        if (_map.TryGetValue(value, out var seen))
        {
            copy = seen;
            return true;
        }
        var type = value.GetType();
        if (value is Array array)
        {
            var result = Array.CreateInstance(type.GetElementType()!, array.Length);
            _map[value] = result;
            for (var i = 0; i < array.Length; i++)
            {
                // A refused element leaves its slot null.
                if (TryCopy(array.GetValue(i), out var element))
                {
                    result.SetValue(element, i);
                }
            }
            copy = result;
            return true;
        }
        // Must precede the framework check, which would otherwise refuse these collections by
        // their namespace.
        if (type.IsGenericType && type.Namespace == "System.Collections.Generic")
        {
            copy = CopyCollection(value, type);
            return copy is not null;
        }
        if (IsFrameworkType(type))
        {
            copy = null;
            return false;
        }
        var record = MakeInstance(type);
        // Mapped before its fields are copied, so a record that refers back to itself finds its
        // copy instead of recursing forever.
        _map[value] = record;
        CopyFields(value, record);
        copy = record;
        return true;
    }

    private object? CopyCollection(object value, Type type)
    {
        var definition = type.GetGenericTypeDefinition();
        if (value is IList list && definition == typeof(List<>))
        {
            var result = (IList)Activator.CreateInstance(type, list.Count)!;
            _map[value] = result;
            foreach (var item in list)
            {
                // Refused items are added as null so that the others keep their indices.
                result.Add(TryCopy(item, out var element) ? element : null);
            }
            return result;
        }
        if (value is IDictionary dictionary)
        {
            var result = (IDictionary)Activator.CreateInstance(type)!;
            _map[value] = result;
            foreach (DictionaryEntry entry in dictionary)
            {
                result[entry.Key] = TryCopy(entry.Value, out var element) ? element : null;
            }
            return result;
        }
        // HashSet has no non-generic interface for adding items, so its copying constructor is
        // used.
        if (definition == typeof(HashSet<>))
        {
            var result = Activator.CreateInstance(type, value)!;
            _map[value] = result;
            return result;
        }
        // Other generic collections, such as queues, are refused, and the clone keeps its own.
        return null;
    }

    private static bool IsFrameworkType(Type type)
    {
        var ns = type.Namespace ?? string.Empty;
        // The trailing dot limits the match to real sub-namespaces: "System.IO" matches, "Systems"
        // does not.
        return ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal) || ns.StartsWith("Microsoft.", StringComparison.Ordinal);
    }

    private static object MakeInstance(Type type)
    {
        var ctor = type.GetConstructor(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
        // Without a parameterless constructor, as in a positional record, no constructor or field
        // initializer runs, so fields that are not copied stay zero or null.
        return ctor is not null ? ctor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);
    }
}
