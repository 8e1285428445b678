namespace Quillmoor.Backend;

/// <summary>The portals that are kept open: one of each listed design at a time.</summary>
internal sealed record PortalSettings(
    PortalDesign Tutorial, IReadOnlyList<PortalDesign> SinglePlayer, IReadOnlyList<PortalDesign> Multiplayer)
{
    public static PortalSettings Read(CatalogueEntry entry) => new(
        PortalDesign.Read(entry.Child("tutorial")),
        entry.List("singlePlayer").ConvertAll(PortalDesign.Read),
        entry.List("multiplayer").ConvertAll(PortalDesign.Read));
}
