/*
 * Polls three keys each frame. Space gives coins, P creates a physics ball, and T switches the
 * last tower found between its own control and a Test component.
 */
namespace Quillmoor.Game.TD;

/// <summary>The keys of a match under --developer.</summary>
public sealed class DeveloperKeys : Component
{
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
        {
            TD_User.sharedInstance.GiveCoins(100, true);
        }

        if (Input.WentDown(Key.T) && Scenes.FindAll<Tower>().LastOrDefault() is { } tower)
        {
            // The presence of Test is the toggle's state, so no separate flag is kept.
            var test = tower.Owner.Get<Test>();
            test?.Remove();
            tower.Enabled = test is not null;
            if (test is null)
            {
                tower.Owner.Add(new Test(tower));
            }
        }

        if (Input.WentDown(Key.P))
        {
            Scenes.Instantiate(PhysicsTest.Template());
        }
    }
}
