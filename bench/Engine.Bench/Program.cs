using Engine.Bench;

// "physics" runs the physics benchmark; anything else (or nothing) the frame-loop benchmark.
if (args.Length > 0 && args[0] == "physics")
{
    PhysicsBench.Run();
}
else
{
    FrameLoopBench.Run();
}
