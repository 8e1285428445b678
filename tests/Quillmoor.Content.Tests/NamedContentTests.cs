/*
 * Follows the strings in the game's sources to the parameters that load content, and looks for
 * each of them in the content folder. Both tests ask the shared Check.Sources what reaches a
 * parameter, written as Type.Method(parameter), and list all that is missing through Check.None.
 */
namespace Quillmoor.Content.Tests;

/// <summary>Whatever the sources name outright is there, also on the screens that no test opens.</summary>
public sealed class NamedContentTests
{
    [Theory]
    [InlineData("Art.Get(path)", "art/{0}.svg")]
    [InlineData("AssetManager.GetAsset(assetName)", "art/registered/{0}.svg", "AssetManager.GetGraphic(assetName)")]
    [InlineData("AudioClip.Load(path)", "audio/{0}.json")]
    [InlineData("AudioManager.GetAudioClipByName(clipName)", "audio/{0}.json")]
    [InlineData("TDAudioManager.PlayEffect(effectClipName)", "audio/towerdefense/{0}.json")]
    [InlineData("TDAudioManager.PlayMusic(musicClipName)", "audio/towerdefense/{0}.json")]
    [InlineData("ParticleRecipe.Load(path)", "effects/{0}.json")]
    [InlineData("EffectManager.InstantiateEffect(effectName)", "effects/{0}.json")]
    public void EveryFileThatTheSourcesNameExists(string parameter, string file, string? except = null)
    {
        // Names that also reach the excepted parameter are taken out, so what goes on to
        // GetGraphic needs no svg here.
        var names = Check.Sources.Reaching(parameter).Except(except is null ? [] : Check.Sources.Reaching(except)).ToList();

        // With no names at all the check below would pass without having looked at anything.
        Assert.NotEmpty(names);
        Check.None(
            names.Where(name => !File.Exists(Path.Combine(Repository.Content, string.Format(file, name.Text)))),
            $"Missing as content/{string.Format(file, "NAME")}:");
    }

    [Fact]
    public void EveryDialogueThatTheSourcesNameExists()
    {
        // A place such as "dialogue/shop.json, greet" becomes "shop/greet", the form of the ids in
        // the sources.
        var written = ContentTexts.In(Repository.Content).Where(line => line.Place.StartsWith("dialogue/"))
            .Select(line => line.Place["dialogue/".Length..].Replace(".json, ", "/")).ToHashSet();

        Check.None(Check.Sources.Reaching("Lines.Of(id)").Where(id => !written.Contains(id.Text)), "Missing from content/dialogue:");
    }
}
