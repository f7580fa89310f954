namespace Engine.Hosting;

/// <summary>What a finished run did: frames, physics steps, simulated and wall-clock seconds.</summary>
public sealed record RunReport(string Scene, int Frames, long PhysicsSteps, double SimSeconds, double WallSeconds);
