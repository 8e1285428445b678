/*
 * Picks a sprite from the accumulated time and hands it to the Image on the same object; time
 * stands still while there are no frames or no Image.
 */
namespace Quillmoor.Engine;

/// <summary>Shows a run of sprites in the <see cref="Image"/> of its object.</summary>
public sealed class FrameAnimation : Component
{
    private float time;

    public IReadOnlyList<Sprite?> Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 8;
    public bool Loops { get; set; } = true;

    public void Restart()
    {
        time = 0;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Frames.Count == 0 || Owner.Get<Image>() is not { } image)
            return;
        int frame = (int)(time * FramesPerSecond);
        // With 4 frames at 8 per second, 0.625 seconds gives 5: looping wraps to index 1,
        // otherwise the last, 3, stays.
        image.Sprite = Frames[Loops ? frame % Frames.Count : Math.Min(frame, Frames.Count - 1)];
        time += Time.Delta;
    }
}
