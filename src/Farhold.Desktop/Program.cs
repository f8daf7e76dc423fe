/*
 * Runs the command line and returns its result as exit code.
 */
using Farhold.Desktop.Launch;

return await new CommandLine(PlayCommand.Run, SandboxCommand.Run, SceneCommand.Run).Run(
    args,
    Console.Out,
    Console.Error
);
