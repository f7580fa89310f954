namespace Infrastructure.States;

/// <summary>A state entered without arguments.</summary>
public interface IStateNext : IExitableState
{
    void Enter();
}
