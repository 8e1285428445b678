/*
 * Lays out a quest row: picture, then title over progress bar over rewards, then the claim button.
 * The row is built at scale 0 and stays invisible until OnCreate scales it up.
 */
namespace Quillmoor.Game;

public sealed partial class DailyQuestElement
{
    private static readonly Color enabledClaimButtonTextColor = Color.White;
    /// <summary>
    /// Divides by a float to get an alpha of about 0.39; with two integers the result would be 0.
    /// </summary>
    private static readonly Color disabledClaimButtonTextColor = Color.White.WithAlpha(100 / 255f);
    private static readonly Color CompleteColor = Color.Rgb(0xE2F2CF);

    private Graphic background = null!;
    private Image icon = null!;
    private Label title = null!;
    private Graphic fillBar = null!;
    private Label currentAmountText = null!;
    private Label totalAmountText = null!;
    private SceneObject dailyQuestRewardElementContainer = null!;
    private Button claimButton = null!;
    /// <summary>
    /// Taken from the same object as claimButton, so the text colour can be changed apart from the
    /// button's interactable state.
    /// </summary>
    private Label claimButtonText = null!;

    public static DailyQuestElement Template() => Prefab.Of<DailyQuestElement>(row =>
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).As(out row.background).InRow(
                Kit.Picture().Sized(150).As(out row.icon),
                Kit.Column(
                    Kit.Text().Bold().Left().OneLine().As(out row.title),
                    Kit.ProgressBar(out row.fillBar, height: 48).Configure(_ => row.fillBar.FillAmount = 0).Holding(
                        Kit.Row(Count().As(out row.currentAmountText), Count("/"), Count().As(out row.totalAmountText)).Spaced(8)
                            .At(Anchor.Center)),
                    Kit.Row().Spaced(1.5f * Kit.Gap).Tall(64).As(out row.dailyQuestRewardElementContainer)).Spaced(6).Flexible(),
                Kit.Button("Claim", row.ClaimButtonPressed, Tone.Confirm).AtLeast(width: 220).As(out row.claimButton)
                    .As(out row.claimButtonText))
            .Spaced(1.5f * Kit.Gap).Padded(Insets.Symmetric(1.5f * Kit.Gap, 0)).Tall(200).Scaled(0));

    private static SceneObject Count(string text = "") => Kit.OutlinedText(text, Kit.SmallText);
}
