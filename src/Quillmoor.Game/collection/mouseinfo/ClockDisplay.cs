namespace Quillmoor.Game;

/// <summary>A clock face on which the open hours of half a day are filled in. Its parent's rectangle gives it its size.</summary>
public sealed class ClockDisplay : Component
{
    private const int HoursOnFace = 12;

    private SceneObject content = null!;
    private Label amOrPm = null!;

    public static ClockDisplay Template() => Prefab.Of<ClockDisplay>(clock =>
        Kit.Box(Palette.Cream, Screen.Width).Bordered(Palette.Ink).Fill().Holding(
            Kit.Group().Fill().As(out clock.content),
            Kit.Disc(Palette.Night, 104).Holding(Kit.LightText().Bold().As(out clock.amOrPm).Set<Label>(label => label.Text = "AM"))));

    /// <summary>The rates are those of the twelve hours on the face.</summary>
    public void Init(float[] timeOfDayRates, bool isPM)
    {
        if (isPM)
            amOrPm.Text = LocalizationManager.Localize("PM");
        foreach (var (hour, _) in timeOfDayRates.Take(HoursOnFace).Index().Where(hour => hour.Item > 0))
            content.Instantiate(Kit.Picture(AssetManager.GetAsset($"clock{hour}")).Fill());
    }
}
