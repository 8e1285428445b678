namespace Quillmoor.Game.Tests;

/// <summary>Puts a widget that no screen uses on a panel of its own, over the game.</summary>
internal static class Showcase
{
    public static T Of<T>(T widget, params SceneObject[] others) where T : Component
    {
        Scenes.Instantiate(Kit.Canvas(500, Kit.Panel([widget.Owner, .. others]).Fill()));
        return widget;
    }
}
