namespace Quillmoor.Game;

/// <summary>One entry of a <see cref="CustomDropDown"/>.</summary>
public class CustomDropDownItem : TutorialConstrainedElement
{
    protected int index;
    protected CustomDropDown controllingDropDown = null!;
    protected Label text = null!;

    public static CustomDropDownItem Template() => Template<CustomDropDownItem>(_ => []);

    /// <summary>An entry with extras that float over it. It is drawn at the drop-down's scale, about two thirds.</summary>
    protected static T Template<T>(Func<T, IEnumerable<SceneObject>> extras) where T : CustomDropDownItem, new() => Prefab.Of<T>(item =>
        Kit.Box(Palette.Cream, 36).Bordered(Palette.Walnut, 6).Tall(170).Pressable(item.Pressed)
            .Holding([Kit.Text(size: 66).Bold().OneLine().Fill(Insets.Symmetric(160, 0)).As(out item.text), .. extras(item)]));

    public virtual void Init(CustomDropDown controllingDropDown, int index, string text)
    {
        this.controllingDropDown = controllingDropDown;
        this.index = index;
        this.text.Text = LocalizationManager.Localize(text);
    }

    public void Pressed() => controllingDropDown.CustomDropDownItemPressed(index);
}
