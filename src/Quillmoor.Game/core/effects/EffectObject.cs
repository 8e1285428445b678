namespace Quillmoor.Game;

/// <summary>Marks the template of an effect, whose object's name is the effect's, and names its sound.</summary>
public sealed class EffectObject : Component
{
    public const string InstanceSuffix = "(Clone)";

    public SoundEffectType soundEffectType;

    /// <summary>The template of the effect of that name under content/effects.</summary>
    public static EffectObject Template(string effectName)
    {
        var recipe = ParticleRecipe.Load(effectName);
        if (!Enum.TryParse(recipe.Sound ?? nameof(SoundEffectType.None), out SoundEffectType sound))
            throw new InvalidDataException($"The effect {effectName} names the unknown sound \"{recipe.Sound}\".");
        return Build(effectName, recipe, sound);
    }

    /// <summary>A copy of this template that is ready to be instantiated.</summary>
    public SceneObject Clone() => Build(Owner.Name + InstanceSuffix, Owner.Require<ParticleSystem>().Recipe, soundEffectType);

    // One step up in the sorting order lifts the particles over the rest of their own screen, but not over a later popup.
    private static EffectObject Build(string name, ParticleRecipe? recipe, SoundEffectType sound) => new SceneObject(name)
        .Floating()
        .With(new ParticleSystem { Recipe = recipe, SortingOrder = 1 })
        .Add(new EffectObject { soundEffectType = sound });
}
