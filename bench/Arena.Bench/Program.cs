using Arena.Bench;

// "match": whole seeded headless matches (one profiled here, then many in processes side by side); otherwise the
// time of one physics step with eight cars.
return args.Length > 0 && args[0] == "match" ? MatchBench.Run(args[1..]) : StepBench.Run();
