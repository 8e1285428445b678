namespace Quillmoor.Game;

/// <summary>A kind of quest item or crafting ingredient.</summary>
public sealed class QuestComponentArchetype : Archetype
{
    public static QuestComponentArchetype Create() => new();

    public override Sprite? GetSprite() => AssetManager.GetGraphic("questcomponents", $"questComponent{type}");
}
