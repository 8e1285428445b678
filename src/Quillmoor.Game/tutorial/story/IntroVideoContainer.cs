/*
 * Opening shows the container and plays its video from the start. The video's end is wired to
 * Clicked, so it finishes just as a tap does.
 */
namespace Quillmoor.Game;

/// <summary>A plain video that ends on a tap or at its end.</summary>
public sealed class IntroVideoContainer(SceneObject container, VideoPlayer videoPlayer) : ShownBlock
{
    public Action Completed = () => { };

    public override void SetAsTutorialElement_Show() => Open();

    public override void UnsetAsTutorialElement() => Close();

    public void Open()
    {
        container.SetActive(true);
        videoPlayer.Play();
    }

    public void Close()
    {
        container.SetActive(false);
        videoPlayer.Stop();
    }

    public void Clicked()
    {
        // Runs before Close, so a handler that opens this again would see it closed.
        Completed();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        videoPlayer.LoopPointReached += Clicked;
    }
}
