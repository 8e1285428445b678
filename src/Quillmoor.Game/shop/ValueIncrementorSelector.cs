namespace Quillmoor.Game;

/// <summary>Picks a quantity between two bounds with step buttons, and shows what it costs.</summary>
public sealed partial class ValueIncrementorSelector : Component
{
    private readonly List<Button> buttons = [];
    private Label quantityText = null!;
    private Label? unitCostText;
    private Label? totalCostText;
    private int _min;
    private int _max;
    private int _quantity;
    private int _unitCost;

    /// <summary>Raised at every step, with the new quantity.</summary>
    public event Action<int>? TotalCostUpdated;

    /// <summary>A maximum below the minimum counts as the minimum.</summary>
    public void Init(int min, int max, int startingQuantity, int unitCost)
    {
        (_min, _max, _quantity, _unitCost) = (min, Math.Max(min, max), startingQuantity, unitCost);
        RefreshUI();
    }

    public int GetCurrentQuantity() => _quantity;

    public int GetTotalCost() => _quantity * _unitCost;

    public void RefreshUI()
    {
        quantityText.Text = _quantity.ToString();
        unitCostText?.Text = _unitCost.ToString();
        totalCostText?.Text = GetTotalCost().ToString();
    }

    public void UpdateQuantity(int amount)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonNormal);
        _quantity = Math.Clamp(_quantity + amount, _min, _max);
        RefreshUI();
        TotalCostUpdated?.Invoke(_quantity);
    }

    public void DisableAllButtons() => buttons.ForEach(button => button.Interactable = false);

    public void EnableAllButtons() => buttons.ForEach(button => button.Interactable = true);
}
