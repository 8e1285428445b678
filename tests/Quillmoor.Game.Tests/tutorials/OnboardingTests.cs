using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

/// <summary>A new player's first half hour, with nothing set behind the game's back.</summary>
public sealed class OnboardingTests
{
    [Fact]
    public void ANewPlayerIsLedThroughEveryLesson()
    {
        using var player = Player.New();
        player.TakesPictures = true;
        player.SignUp().PlayTutorialsUntil(SquireInfoStageIndex.DeploySquireFinished).AssertBalancesMatchService();
    }
}
