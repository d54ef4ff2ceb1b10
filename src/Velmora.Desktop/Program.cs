/*
 * Passes the arguments on and returns the resulting exit code.
 */
using Velmora.Desktop;

return CommandLine.Run(args, GameHost.Play, Console.Error);
