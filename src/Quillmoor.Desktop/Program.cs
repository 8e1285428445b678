/*
 * Passes the arguments to CommandLine, which calls Play to build the game and run its main loop.
 * Expected startup and file failures become one line and exit code 1; other exceptions pass
 * through.
 */
namespace Quillmoor.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, Play, Console.Error);

    private static int Play(LaunchOptions options)
    {
        try
        {
            // The lock comes first, so that a second copy stops before it empties the running
            // game's log, and is released last.
            using var folderLock = new DataFolderLock(options.DataFolder);
            Precompiler.Start();
            using var logger = new FileLogger(Path.Combine(options.DataFolder, "game.log"));
            using var game = new Composition(options, logger);
            using var window = new GameWindow();
            using var sound = SoundDevice.TryOpen(game.Runtime.Mixer);
            game.Runtime.Provide<IWindowSystem>(window);
            new MainLoop(game.Runtime, window, sound).Run();
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quillmoor: {exception.Message}");
            return 1;
        }
    }
}
