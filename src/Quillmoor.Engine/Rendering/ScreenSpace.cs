namespace Quillmoor.Engine;

/// <summary>Where objects are on the screen, whether they lie on a screen canvas or in the world.</summary>
public static class ScreenSpace
{
    extension(SceneObject self)
    {
        public bool IsOnScreenCanvas => self.Root.Get<Canvas>() is { InWorld: false };

        public Rect ScreenRect => self.LocalRect.Transform(self.ScreenMatrix);

        public Matrix3x2 ScreenMatrix =>
            self.IsOnScreenCanvas || Camera.Main is null ? self.WorldMatrix : self.WorldMatrix * Camera.Main.Matrix;

        public Vector2 ScreenToLocal(Vector2 point) =>
            Matrix3x2.Invert(self.ScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;
    }
}
