namespace Tavro;

/// <summary>Groups the fields that follow under a named, foldable heading in the authoring view.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class FoldoutAttribute(string name, bool foldout = false) : Attribute
{
    public string Name { get; } = name;

    public bool Foldout { get; } = foldout;
}

/// <summary>Hides a field in the authoring view while the named boolean member has the given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class HideInInspectorIf(string propertyToCheck, bool hideInInspector = true) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public bool HideInInspector { get; } = hideInInspector;
}

/// <summary>Shows a field in the authoring view only while the named boolean member is set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowInInspectorIf(string propertyToCheck) : HideInInspectorIf(propertyToCheck, false);
