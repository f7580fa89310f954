namespace Quor.Models;

/// <summary>One public field of a custom-data record: its name, its value and the class that declares it.</summary>
public readonly record struct CustomDataField(string Name, object? Value, Type DeclaringClass);
