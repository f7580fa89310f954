using System.Reflection;

namespace Quor.Utils;

/// <summary>Which values of custom data the readable texts know how to write.</summary>
public static class TypeUtils
{
    /// <summary>True when <paramref name="value"/> is exactly a list of text, of 32-bit integers or of 32-bit floats.</summary>
    public static bool IsSupportedList(object? value) =>
        value is not null && (value.GetType() == typeof(List<string>) || value.GetType() == typeof(List<int>) || value.GetType() == typeof(List<float>));

    /// <summary>True when the field's declared type is generic and its value in <paramref name="target"/> is one of
    /// the three list kinds or derives from one.</summary>
    public static bool IsSupportedList(FieldInfo field, object target)
    {
        ArgumentNullException.ThrowIfNull(field);
        return field.FieldType.IsGenericType && field.GetValue(target) is List<string> or List<int> or List<float>;
    }

    /// <summary>True when <paramref name="value"/> is exactly a 32-bit float.</summary>
    public static bool IsFloat(object? value) => value?.GetType() == typeof(float);

    /// <summary>True when <paramref name="value"/> is exactly a 32-bit integer.</summary>
    public static bool IsInt(object? value) => value?.GetType() == typeof(int);
}
