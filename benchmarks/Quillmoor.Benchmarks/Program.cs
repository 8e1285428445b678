/*
 * Picks the benchmark from the command line and returns 0 after a run, or 2 with the usage text.
 */
using Quillmoor.Benchmarks;

switch (args)
{
    case ["frames", "--cores", var cores, .. var filter] when int.TryParse(cores, out int count):
        Cores.Pin(count);
        FrameBenchmark.Run(string.Join(' ', filter));
        return 0;
    // Also catches --cores without a valid number, which then becomes part of the filter: "--cores
    // four" is looked for in scene names.
    case ["frames", .. var filter]:
        FrameBenchmark.Run(string.Join(' ', filter));
        return 0;
    case ["screens"]:
        ScreenBenchmark.Run();
        return 0;
    case ["startup"]:
        StartupBenchmark.Run();
        return 0;
    case ["day"]:
        DayBenchmark.Run();
        return 0;
    case ["backend"]:
        BackendBenchmark.Run();
        return 0;
    default:
        Console.Error.WriteLine("Usage: frames [--cores N] [part of a scene's name] | screens | startup | day | backend");
        return 2;
}
