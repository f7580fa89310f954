using Arena.Bench;
using Arena.Hosting;

// "match": whole seeded headless matches (one profiled here, then many in processes side by side); "game": the game
// itself with the arguments that follow, as the match children run it (started from this folder, whose native
// libraries resolve); otherwise the time of one physics step with eight cars.
return args.FirstOrDefault() switch
{
    "match" => MatchBench.Run(args[1..]),
    "game" => LaunchCommand.Create(options => GameLauncher.Run(options)).Parse(args[1..]).Invoke(),
    _ => StepBench.Run(),
};
