/*
 * Builds the blocks of the opening: the backdrop, the greeting with its two answers, the welcome,
 * the fader and five story panels. Each call to Panel also files its panel in the array from which
 * the steps are made, so Template must have run before SetTutorialActions reads it.
 */
namespace Quillmoor.Game;

public sealed partial class InSituTrappingTutorial
{
    private const string CalmMusic = "story_calm";

    /// <summary>Seconds into a picture.</summary>
    private const float MusicCue = 0.1f;

    /// <summary>
    /// Also in seconds; a panel that has both changes the music 0.9 seconds before its sound.
    /// </summary>
    private const float SoundCue = 1;

    public static InSituTrappingTutorial Template(MapLayer mapLayer) =>
        TutorialKit.Script<InSituTrappingTutorial>(CompletedTutorials.FirstTutorialIndex.Introduction, script =>
        {
            script.mapLayer = mapLayer;
            // Only loaded here; ShowVideo starts it together with the first panel.
            script.introVideoStartingBackgroundMusic = AudioClip.Load(CalmMusic);
            return
            [
                TutorialKit.Backdrop(out script.darkendedBackground),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("first-steps/greeting", 3)),
                TutorialKit.Answers(out script.dialogueOptions, Lines.Of("first-steps/greetingAnswers", 2)),
                TutorialKit.Dialogue(out script.dialogueSection_Ending, Lines.Of("first-steps/welcome")),
                TutorialKit.Fader(out script.imageFader, Palette.Parchment),
                script.Panel(1, SoundEffectType.ClimbingBells),
                script.Panel(2, SoundEffectType.Mechanical, music: "story_trouble"),
                script.Panel(3, SoundEffectType.ExplosionPoof),
                script.Panel(4, SoundEffectType.Whoosh, music: CalmMusic),
                script.Panel(5, SoundEffectType.Horn),
            ];
        });

    /// <summary>
    /// The number picks the picture, the texts and the slot: 3 gives "story/panel3",
    /// "first-steps/story3" and index 2. It must lie between 1 and 5, the size of the array.
    /// </summary>
    private SceneObject Panel(int number, SoundEffectType sound, string? music = null)
    {
        var tree = TutorialKit.Story(out var panel, $"story/panel{number}", Lines.Of($"first-steps/story{number}"));
        introVideoContainerQueues[number - 1] = panel;
        panel.audioClipTimes = [new(AudioClip.Load(sound.ClipName()), SoundCue)];
        if (music is not null)
            (panel.changedBackgroundMusic, panel.changeBackgroundMusicTime) = (AudioClip.Load(music), MusicCue);
        return tree;
    }
}
