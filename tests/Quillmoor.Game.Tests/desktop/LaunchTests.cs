/*
 * Checks that the command line refuses bad arguments and that one data folder serves one running
 * copy at a time. CommandLine.Run takes the launch as a delegate, so these tests see the parsed
 * options without starting the game.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Game.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--position", "91,0")]
    [InlineData("--position", "1,2,3,4")]
    [InlineData("--position", "NaN,0")]
    [InlineData("--position", "here")]
    [InlineData("--map")]
    [InlineData("--colour")]
    public void ABadArgumentIsRefusedInOneLine(params string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(CommandLine.UsageError, CommandLine.Run(args, _ => 0, errors));
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void APositionMayBeginWithAMinus()
    {
        LaunchOptions? given = null;
        // The delegate must return an int, so it keeps the options and hands back their seed.
        CommandLine.Run(["--position", "-33.9,151.2,40"], options => (given = options).Seed, TextWriter.Null);
        Assert.Equal((-33.9, 151.2, 40), given?.Position);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefused()
    {
        using var folder = new TemporaryFolder();
        using (new DataFolderLock(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(folder.Path)).Message);
        // Once the first lock is disposed, the folder can be locked again, even after a refused
        // attempt.
        new DataFolderLock(folder.Path).Dispose();
    }
}
