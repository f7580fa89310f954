namespace Quor.Core;

/// <summary>A row of a pooled list: shows one data item.</summary>
public interface IScrollableItem<in T>
{
    void Display(T data);
}
