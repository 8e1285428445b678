namespace Quillmoor.Game;

/// <summary>Walks the player with the arrow keys or W, A, S and D, on a device that has no position of its own.</summary>
public sealed class WalkingKeys : Component
{
    protected override void OnFrame()
    {
        // On the island the marker stands still, so the player would be walking unseen.
        var direction = MapMovement.IsOnTutorialIsland
            ? Vector2.Zero
            : new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        Services.Find<IWalker>()?.Steer(direction, Input.IsHeld(Key.Shift));
    }

    protected override void OnDisable() => Services.Find<IWalker>()?.Steer(Vector2.Zero, hurry: false);

    private static int Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
}
