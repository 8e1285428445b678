namespace Quillmoor.Game.TD;

/// <summary>Marks an object for map testing. It has no behaviour.</summary>
public sealed class AutomaticMapTester : Component;
