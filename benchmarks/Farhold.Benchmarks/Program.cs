/*
 * Chooses a command by the shape of the arguments and returns its exit code, with 2 for arguments
 * that match no case. The bare window and the probe are commands that GameProcess starts in child
 * processes, and the usage text leaves them out.
 */
using Farhold.Benchmarks;
using Farhold.Desktop.Windowing;

switch (args)
{
    case ["budgets", .. var filter]:
        return await BudgetReport.Run(filter.FirstOrDefault() ?? "") ? 0 : 1;
    case [BudgetReport.OneCommand, var name]:
        await BudgetReport.MeasureHere(name);
        return 0;
    case [LoudnessCommand.Name, .. var options]:
        return LoudnessCommand.Run(options);
    case [BareWindow.Command]:
        BareWindow.Run();
        return 0;
    case [SoakCommand.Name, .. var options]:
        return SoakCommand.Run(options);
    // Matches exactly four arguments; an unknown script or renderer name makes Enum.Parse throw.
    case [GameProbe.Command, var script, var renderer, var dataFolder]:
        await GameProbe.Run(Enum.Parse<ProbeScript>(script), Enum.Parse<RendererKind>(renderer), dataFolder);
        return 0;
    default:
        Console.Error.WriteLine(
            "Usage: budgets [part of a budget's name] | loudness [part of a sound's path] | soak [name] [seed] [length]"
        );
        return 2;
}
