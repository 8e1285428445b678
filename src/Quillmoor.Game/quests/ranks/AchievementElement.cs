/*
 * Shows an achievement's picture, title and text, with a tick when it is earned. The long Init
 * ties the row to a showcase popup, to which presses on earned rows are passed; the short one sets
 * only the texts.
 */
namespace Quillmoor.Game;

/// <summary>One row of a list of achievements.</summary>
public sealed class AchievementElement : Component
{
    /// <summary>
    /// Stays null in a row set up with the two texts alone.
    /// </summary>
    public IAchievement? achievement;

    private Image achievementIcon = null!;
    private Label titleText = null!;
    private Label contentText = null!;
    private SceneObject completedCover = null!;
    private AchievementShowcaseFullscreenPopup? achievementShowcasePopup;

    /// <summary>
    /// The tick's visibility is itself the stored state, so SetCompletedState changes both at once.
    /// </summary>
    public bool isCompleted => completedCover.Active;

    public static AchievementElement Template() => Prefab.Of<AchievementElement>(row =>
        Kit.Card(Kit.Row(
                Kit.Picture(AchievementPictures.noAchievementSprite).Sized(150).As(out row.achievementIcon),
                Kit.Column(Kit.Heading().Left().As(out row.titleText), Kit.Caption().Left().As(out row.contentText)).Spaced(4).Flexible(),
                QuestKit.Tick(88).Hidden().As(out row.completedCover)))
            .Pressable(row.Pressed));

    public void Init(AchievementShowcaseFullscreenPopup owner, IAchievement shown, string title, string content, bool completed)
    {
        achievementShowcasePopup = owner;
        achievement = shown;
        achievementIcon.Sprite = AchievementPictures.GetAchievementSprite(shown);
        Init(title, content);
        SetCompletedState(completed);
    }

    public void Init(string title, string content)
    {
        titleText.Text = title;
        contentText.Text = content;
    }

    public void SetCompletedState(bool completed) => completedCover.Active = completed;

    /// <summary>
    /// Does nothing for an unearned achievement, nor for a row without a showcase, so only earned
    /// ones can reach a slot.
    /// </summary>
    public void Pressed()
    {
        if (isCompleted)
            achievementShowcasePopup?.OnAchievementElementPressed(this);
    }
}
