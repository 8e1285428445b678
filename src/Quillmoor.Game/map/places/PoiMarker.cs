using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The marker of one point of interest: a badge with its category's icon, on a disc that shows its range.</summary>
public sealed partial class PoiMarker : Component
{
    public const float RADIUS_ALPHA_VALUE = 32;
    public const float SIZE_TWEENER_SCALE_MULTIPLIER = 1.5f;
    public const float SIZE_TWEENER_PULSE_TIME = 0.75f;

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
    private SceneObject badge = null!;
    private Ring borderRenderer = null!;
    private Image icon = null!;
    private Image background = null!;

    public enum State
    {
        Highlighted,
        Unhighlighted,
    }

    public event Action? VisibilityChanged;

    /// <summary>Raised when the marker's object goes.</summary>
    public event Action? Destroyed;

    public State currentState { get; private set; } = State.Unhighlighted;

    /// <summary>The range disc: its radius in the units of the marker's cell, and its colour.</summary>
    public (float Size, Color Color) radius { get; private set; }

    public bool IsShown => badge.ActiveInHierarchy;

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

    /// <summary>Gives way to a neighbour without ceasing to count as visible.</summary>
    public void SetCrowdedOut(bool crowdedOut) => badge.Active = !crowdedOut;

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
        icon.Look = highlightShaderMaterial;
    }

    public void Unhighlight()
    {
        sizeTweener?.Kill();
        Owner.Scale = currentLocalScaleBasedOnZoom;
        icon.Look = defaultMaterialShader;
    }

    /// <summary>Keeps the badge at about one size on screen, also between whole zooms.</summary>
    public void FitToZoom(float zoom)
    {
        UpdateIconSize((int)zoom);
        badge.SetScale(MathF.Pow(2, (int)zoom - zoom));
    }

    public void UpdateIconSize(int zoom)
    {
        float scale = scaleRankToIconScaleMapping[Math.Clamp(zoom, 1, scaleRankToIconScaleMapping.Length) - 1];
        icon.Owner.SetScale(scale);
        background.Owner.SetScale(3 * scale);
    }

    protected override void OnDestroy() => Destroyed?.Invoke();

    private void ShowCategory(int category)
    {
        var colour = LocationFlagManager.GetLocationFlagColor(category);
        borderRenderer.Color = colour;
        icon.Sprite = LocationFlagManager.GetIcon(category);

        double metresPerUnit = WebMercator.Circumference * Math.Cos(double.DegreesToRadians(locationDataShort.latitude))
            / (MapView.TileUnits * (1 << PoiPlacer.CellZoom));
        radius = ((float)(LocationFlagManager.POI_NEARBY_RANGE / metresPerUnit), colour.WithAlpha(RADIUS_ALPHA_VALUE / 255));

        // The marker's own object may be inactive, and so cannot wait.
        LocationManager.sharedInstance.StartRoutine(ShowWhenTutorialsExist(category));
    }

    private IEnumerable<Wait> ShowWhenTutorialsExist(int category)
    {
        while (!TutorialManager.isInstantiated)
            yield return Wait.Frame;
        SetVisible(PoiLegendSettings.IsShown(category));
    }
}
