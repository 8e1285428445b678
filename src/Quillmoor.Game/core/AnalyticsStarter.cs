/*
 * Initializes the registered IAnalytics service when the component starts, through a template
 * without further set-up.
 */
namespace Quillmoor.Game;

/// <summary>Starts the analytics service.</summary>
public sealed class AnalyticsStarter : Component
{
    public static AnalyticsStarter Template() => Prefab.Of<AnalyticsStarter>();

    protected override void OnStart() => Services.Get<IAnalytics>().Initialize();
}
