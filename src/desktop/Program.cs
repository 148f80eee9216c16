/*
 * Runs a Launcher through a callback and returns the command line's exit code.
 */
using Bayside.Desktop;

return CommandLine.Run(args, options => new Launcher(options).Run());
