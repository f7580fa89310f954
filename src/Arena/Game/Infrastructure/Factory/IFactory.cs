namespace Infrastructure.Factory;

/// <summary>Marks a factory a state machine's container holds.</summary>
public interface IFactory
{
}
