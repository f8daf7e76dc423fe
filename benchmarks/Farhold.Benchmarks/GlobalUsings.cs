global using Farhold.Benchmarks.Measuring;
