namespace Quillmoor.Game;

/// <summary>A reward or objective that is defined by its event type alone.</summary>
public sealed class CustomRewardable : ArchetypeItem<CustomRewardable, CustomArchetype>;
