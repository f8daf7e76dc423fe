using BenchmarkDotNet.Running;
using Farhold.Benchmarks.Budgets;

if (args is ["budgets", .. var filter])
    return await BudgetReport.Run(filter.FirstOrDefault() ?? "") ? 0 : 1;

if (args is [StartUpProbe.Command, var dataFolder])
    return await StartUpProbe.Run(dataFolder);

BenchmarkSwitcher.FromAssembly(typeof(IBudget).Assembly).Run(args);
return 0;
