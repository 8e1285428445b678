/*
 * Builds the row of step buttons around the quantity and, if a currency icon is given, a row with
 * the unit and total cost. Each button calls UpdateQuantity with its own signed step, which clamps
 * the result to the bounds: at 95 with a maximum of 99, the +10 button gives 99.
 */
namespace Quillmoor.Game;

public sealed partial class ValueIncrementorSelector
{
    private const int LargeStep = 10;

    /// <summary>The step buttons, named "Step-10" to "Step+10", and below them the cost, if the icon of a currency is given.</summary>
    public static ValueIncrementorSelector Template(string? currencyIcon = null, bool largeSteps = true) =>
        Prefab.Of<ValueIncrementorSelector>(selector =>
        {
            var quantity = Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Sized(200, Kit.TargetSize)
                .Holding(Kit.Text(size: 60).Bold().OneLine().Fill(Kit.Gap / 2).As(out selector.quantityText));
            SceneObject[] steps = [selector.StepButton(-1), quantity, selector.StepButton(1)];
            var column =
                Kit.Column(Kit.Row(largeSteps ? [selector.StepButton(-LargeStep), .. steps, selector.StepButton(LargeStep)] : steps));
            // Without an icon the two cost labels stay null, which RefreshUI allows for.
            return currencyIcon is null ? column : column.Holding(Kit.Row(
                Kit.Caption("Each"),
                Kit.Amount(currencyIcon, out selector.unitCostText),
                Kit.Space(2 * Kit.Gap),
                Kit.Caption("Total"),
                Kit.Amount(currencyIcon, out selector.totalCostText, Kit.HeadingText)));
        });

    private SceneObject StepButton(int step)
    {
        // The format puts a sign on both directions, so 10 becomes "+10" and -1 becomes "-1".
        string caption = step.ToString("+0;-0");
        var button = Math.Abs(step) == 1
            ? Kit.IconButton(step > 0 ? "plus" : "minus", () => UpdateQuantity(step))
            : Kit.Tab(caption, () => UpdateQuantity(step)).Flexible(0).Wide(136);
        // Registered here so that DisableAllButtons and EnableAllButtons reach it.
        buttons.Add(button.Require<Button>());
        return button.Named("Step" + caption);
    }
}
