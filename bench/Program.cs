/*
 * Prints the start-up memory report for a leading --memory, otherwise runs BenchmarkDotNet's
 * switcher.
 */
using BenchmarkDotNet.Running;
using ChatPhone.Bench.Game;

if (args.Length > 0 && args[0] == "--memory")
{
    StartupMemory.Run();
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
