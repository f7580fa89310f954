namespace Infrastructure.States;

/// <summary>A state of the shell's state machine, left through <see cref="Exit"/>.</summary>
public interface IExitableState
{
    void Exit();
}
