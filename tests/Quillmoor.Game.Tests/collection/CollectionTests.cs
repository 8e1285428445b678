namespace Quillmoor.Game.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void Look()
    {
        using var player = Player.AfterOnboarding(a => a.CompleteMission(1).Xp(5000).Mouse(201, 3).Mouse(202, 120).Mouse(203).Mouse(214).Hint(204).Mouse(6).Mouse(8));
        player.Tap("Collection").Photograph("collection").Tap("Toadstool Mouse").Photograph("mouse");
        player.Wheel(new(560, 1000), -8).Photograph("mouse2").Wheel(new(560, 1000), -20).Photograph("mouse3").Tap("Close");
        player.Tap("DropDown").Photograph("drop").Tap("All Mice").Tap("Old Oakwhisker").Tap("Close").Photograph("all").Tap("???").Photograph("unknown").Tap("Close");
        player.Tap("Dashboard").Tap("Journal").Tap("Catch Log").Photograph("journal");
    }
}
