namespace Quillmoor.Game;

/// <summary>The look of the tag on something that the player has not looked at yet.</summary>
public static class NewMark
{
    public static SceneObject Template() => Kit.Chip(Palette.Danger, Kit.Text("NEW", Kit.SmallText).Bold().Colored(Color.White))
        .Bordered(Palette.Ink, 4).Padded(Insets.Symmetric(18, 6)).Rotated(-8).Hidden().Named("NewMark");
}
