using Quillmoor.Benchmarks;

switch (args)
{
    case ["frames", .. var filter]:
        FrameBenchmark.Run(string.Join(' ', filter));
        return 0;
    case ["backend"]:
        BackendBenchmark.Run();
        return 0;
    default:
        Console.Error.WriteLine("Usage: frames [part of a scene's name] | backend");
        return 2;
}
