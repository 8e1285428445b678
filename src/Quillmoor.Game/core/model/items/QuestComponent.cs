namespace Quillmoor.Game;

/// <summary>Quest items, crafting ingredients or horn tokens of one kind.</summary>
public sealed class QuestComponent : ArchetypeItem<QuestComponent, QuestComponentArchetype>;
