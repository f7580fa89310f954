/*
 * Turns the arguments into launch options, runs the game and returns the exit code.
 */
using Arena.Hosting;

return LaunchCommand.Create(options => GameLauncher.Run(options)).Parse(args).Invoke();
