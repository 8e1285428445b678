/*
 * Saves the screen as a JPEG once in the component's life, when Q was held in the last frame and
 * no longer is. The first component to start becomes Instance, and a later one destroys its owner.
 */
namespace Quillmoor.Game;

/// <summary>A developer's aid: releasing Q saves one picture of the screen in the data folder.</summary>
public sealed class Screenshot : Component
{
    public static Screenshot? Instance;

    private bool _HasTakennScreenShot;
    private bool wasKeyHeld;

    public static Screenshot Template() => Prefab.Of<Screenshot>();

    public void TakeSnapShot()
    {
        if (_HasTakennScreenShot)
            return;
        _HasTakennScreenShot = true;
        // Named by size alone, such as 1920x1080.jpg, so a later run at the same size writes to
        // the same path.
        AtomicFile.WriteAllBytes(Path.Combine(Folders.Persistent, $"{Screen.Width}x{Screen.Height}.jpg"), ScreenCapture.ToJpeg(scale: 1));
    }

    protected override void OnStart()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnLateFrame()
    {
        bool isKeyHeld = Input.IsHeld(Key.Q);
        if (wasKeyHeld && !isKeyHeld)
            TakeSnapShot();
        wasKeyHeld = isKeyHeld;
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the first.
        if (Instance == this)
            Instance = null;
    }
}
