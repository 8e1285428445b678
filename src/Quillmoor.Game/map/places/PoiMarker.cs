using System.Globalization;
using SkiaSharp;

namespace Quillmoor.Game;

/// <summary>
/// The marker of one point of interest: a badge with its category's icon, on a disc that shows its range. <see cref="PoiPlacer"/>
/// has it draw each of the three.
/// </summary>
public sealed class PoiMarker : Component
{
    public const float RADIUS_ALPHA_VALUE = 32;
    public const float SIZE_TWEENER_SCALE_MULTIPLIER = 1.5f;
    public const float SIZE_TWEENER_PULSE_TIME = 0.75f;

    private const float RangeRimWidth = 14;

    /// <summary>Half the badge's picture, in units of the icon's scale: its outer circle and a margin for the circle's soft edge.</summary>
    private const float BadgeHalf = 13.2f;

    private static readonly Dictionary<Color, Sprite> badges = [];

    /// <summary>By zoom, from 1. The scales offset that of the marker's cell, which doubles with every zoom.</summary>
    private static readonly float[] scaleRankToIconScaleMapping =
        [15, 15, 15, 15, 15, 15, 15, 15, 15, 160, 90, 40, 20, 9, 4, 3, 1.75f, 0.75f, 0.75f, 0.75f, 0.75f, 0.75f];

    public string type = "";
    public int scaleRank;
    public LocationDataShort locationDataShort = new();
    public LocationFlagRecord? locationFlagRecord;

    private readonly Look defaultMaterialShader = Look.Normal;
    private readonly Look highlightShaderMaterial = Look.Highlight;
    private Vector2 currentLocalScaleBasedOnZoom = Vector2.One;
    private Tween? sizeTweener;
    private Sprite? icon;
    private Sprite? badge;
    private Look iconLook;
    private Color border;
    private float iconScale;
    private float betweenZoomsScale = 1;

    /// <summary>Of the range disc, in the units of the marker's cell.</summary>
    private float radius;

    public enum State
    {
        Highlighted,
        Unhighlighted,
    }

    public event Action? VisibilityChanged;

    /// <summary>Raised when the marker's object goes.</summary>
    public event Action? Destroyed;

    public State currentState { get; private set; } = State.Unhighlighted;

    /// <summary>The marker gives way to a neighbour, without ceasing to count as visible.</summary>
    public bool IsCrowdedOut { get; set; }

    /// <summary>Where the marker is on the map.</summary>
    public Vector2 Position => Cell.AnchoredPosition + Owner.AnchoredPosition * Cell.Scale;

    /// <summary>A hash of all that the drawing of this marker depends on.</summary>
    public int Appearance => HashCode.Combine(Position, BadgeScale, iconLook, icon);

    private SceneObject Cell => Owner.Parent!;

    /// <summary>Canvas units to one unit of the icon's scale.</summary>
    private float BadgeScale => iconScale * betweenZoomsScale * Owner.Scale.X * Cell.Scale.X;

    public static PoiMarker Template() => Prefab.Of<PoiMarker>();

    public void Set(PointOfInterest feature, float zoom)
    {
        type = feature.Properties.GetValueOrDefault(PointOfInterest.TypeKey)?.ToString() ?? "";
        scaleRank = Convert.ToInt32(feature.Properties.GetValueOrDefault(PointOfInterest.ScaleRankKey), CultureInfo.InvariantCulture);
        locationDataShort.Init(feature.Position);
        Owner.Name = $"Poi {type}";
        FitToZoom(zoom);
        if (LocationManager.sharedInstance.locationFlagManager.AddPOI(this))
            ShowCategory(locationFlagRecord!.flagIndex);
        else
            SetVisible(false);
        currentLocalScaleBasedOnZoom = Owner.Scale;
    }

    public void SetVisible(bool visible)
    {
        Owner.Active = visible;
        VisibilityChanged?.Invoke();
    }

    public void SetState(State newState)
    {
        if (newState == currentState || IsDestroyed)
            return;

        if (newState == State.Highlighted)
            Highlight();
        else
            Unhighlight();
        currentState = newState;
    }

    public void Highlight()
    {
        Unhighlight();
        sizeTweener = Owner.TweenScale(currentLocalScaleBasedOnZoom * SIZE_TWEENER_SCALE_MULTIPLIER, SIZE_TWEENER_PULSE_TIME)
            .Looped(yoyo: true);
        iconLook = highlightShaderMaterial;
    }

    public void Unhighlight()
    {
        sizeTweener?.Kill();
        Owner.Scale = currentLocalScaleBasedOnZoom;
        iconLook = defaultMaterialShader;
    }

    /// <summary>Keeps the badge at about one size on screen, also between whole zooms.</summary>
    public void FitToZoom(float zoom)
    {
        UpdateIconSize((int)zoom);
        betweenZoomsScale = MathF.Pow(2, (int)zoom - zoom);
    }

    public void UpdateIconSize(int zoom) =>
        iconScale = scaleRankToIconScaleMapping[Math.Clamp(zoom, 1, scaleRankToIconScaleMapping.Length) - 1];

    /// <summary>Only the disc's rim is tinted: in a town centre dozens of full discs would drown the streets in colour.</summary>
    public void DrawRange(DrawContext context, SKPoint at) => context.Canvas.DrawCircle(
        at, radius * Cell.Scale.X - RangeRimWidth / 2, context.Stroke(border.WithAlpha(RADIUS_ALPHA_VALUE / 255), RangeRimWidth));

    public void DrawBackground(DrawContext context, SKPoint at)
    {
        float half = BadgeHalf * BadgeScale;
        if (badge is not null)
            context.DrawSprite(badge, new SKRect(at.X - half, at.Y - half, at.X + half, at.Y + half), Color.White);
    }

    public void DrawIcon(DrawContext context, SKPoint at)
    {
        float half = 8.2f * BadgeScale;
        if (icon is not null)
            context.DrawSprite(icon, new SKRect(at.X - half, at.Y - half, at.X + half, at.Y + half), Color.White, iconLook);
    }

    protected override void OnDestroy() => Destroyed?.Invoke();

    private void ShowCategory(int category)
    {
        border = LocationFlagManager.GetLocationFlagColor(category);
        icon = LocationFlagManager.GetIcon(category);
        badge = BadgeOf(border);

        double metresPerUnit = WebMercator.Circumference * Math.Cos(double.DegreesToRadians(locationDataShort.latitude))
            / (MapView.TileUnits * (1 << PoiPlacer.CellZoom));
        radius = (float)(LocationFlagManager.POI_NEARBY_RANGE / metresPerUnit);

        // The marker's own object may be inactive, and so cannot wait.
        LocationManager.sharedInstance.StartRoutine(ShowWhenTutorialsExist(category));
    }

    // A picture, not three circles: hundreds of badges then go to the graphics driver along with their icons, in one call.
    private static Sprite BadgeOf(Color border)
    {
        if (badges.TryGetValue(border, out var known))
            return known;
        return badges[border] = new DrawnSprite("poi badge", new Vector2(2 * BadgeHalf), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var (radius, color) in (ReadOnlySpan<(float, Color)>)[(12.2f, Palette.Ink), (11.1f, border), (9.6f, Palette.Cream)])
            {
                paint.Color = color.ToSkia();
                canvas.DrawCircle(BadgeHalf, BadgeHalf, radius, paint);
            }
        });
    }

    private IEnumerable<Wait> ShowWhenTutorialsExist(int category)
    {
        while (!TutorialManager.isInstantiated)
            yield return Wait.Frame;
        SetVisible(PoiLegendSettings.IsShown(category));
    }
}
