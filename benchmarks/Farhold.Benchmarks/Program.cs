switch (args)
{
    case ["budgets", .. var filter]:
        return await BudgetReport.Run(filter.FirstOrDefault() ?? "") ? 0 : 1;
    case [GameProbe.Command, var script, var dataFolder]:
        await GameProbe.Run(Enum.Parse<ProbeScript>(script), dataFolder);
        return 0;
    default:
        Console.Error.WriteLine("Usage: budgets [part of a budget's name]");
        return 2;
}
