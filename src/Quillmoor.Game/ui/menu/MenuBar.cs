/*
 * Switches the main scene between its full-screen layers and restyles buttons, wallpaper and
 * status bar to match. Button presses, calls from outside and the first choice of layer all end in
 * Transition, which finds the layer to leave through activeLayerName and the layers list, then
 * updates both. While the active layer is still sliding, a request waits in queuedLayer until that
 * layer reports that it is in place. Presses are ignored until the first transition, which waits
 * for the player's progress to be loaded.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The bar along the bottom of the main scene: one button per layer, and the slide from one layer to the next.</summary>
public sealed partial class MenuBar : Component
{
    private const float BUTTON_HEIGHT = 238;
    private const float BUTTON_RESIZE_TIME = 0.5f;
    private const float CAPTION_FADE_TIME = 1;

    private static readonly Vector2 selectedIconPosition = new(0, 50);

    private static readonly Vector2[] iconScales =
    [
        new(1.1783783f, 1.1685393f),
        new(1.1602564f, 1.1761364f),
        new(1.1676301f, 1.1686046f),
        new(1.1604939f, 1.1676646f),
        new(1.3015873f, 1.2751678f),
    ];

    /// <summary>The layer of each slot, in <see cref="LayerName"/> order.</summary>
    public List<LayerManager> layers = [];

    public LayerName activeLayerName = LayerName.SHOP;
    public LayerName initialLayerName = LayerName.MAP;

    private readonly List<Slot> slots = [];
    private Image background = null!;
    private StatusBar statusBar = null!;
    private SharedSlotTabs sharedSlotTabs = null!;

    /// <summary>The two layers that take turns in the <see cref="LayerName.TOWER_DEFENSE"/> slot.</summary>
    private LayerManager towerDefenseLayer = null!;
    private LayerManager adventureLayer = null!;

    /// <summary>
    /// Four unselected buttons, a selected one and four gaps of 4 take 4 * 191 + 336 + 16 = 1116
    /// units across. OnStart adds the safe area to both heights.
    /// </summary>
    private Vector2 buttonSelectedSize = new(336, BUTTON_HEIGHT);
    private Vector2 buttonUnselectedSize = new(191, BUTTON_HEIGHT);
    /// <summary>
    /// Room for one request: a later one replaces it. The layer is kept with the name because two
    /// layers share one slot.
    /// </summary>
    private (LayerName Name, LayerManager Layer)? queuedLayer;
    private Tween? enlargeUpdatePosition;
    private Tween? enlargeUpdateScale;
    private Tween? fadeText;
    private bool _setInitialButton;

    /// <summary>
    /// The values index layers, slots and iconScales, so a new or moved name needs the same change
    /// in all of them.
    /// </summary>
    public enum LayerName
    {
        SHOP,
        MAP,
        DASHBOARD,
        TOWER_DEFENSE,
        MICE,
    }

    /// <summary>
    /// One of the shared slot's two layers is already in the list and Union drops the repeat, so
    /// five slots give six layers, each once.
    /// </summary>
    private IEnumerable<LayerManager> AllLayers => layers.Union([towerDefenseLayer, adventureLayer]);

    public LayerManager GetLayer(LayerName layerName) => layers[(int)layerName];

    /// <summary>In the shared slot, gives whichever of its two layers is asked for.</summary>
    public T GetLayer<T>(LayerName layerName) where T : LayerManager =>
        (T)(layerName != LayerName.TOWER_DEFENSE ? GetLayer(layerName) : adventureLayer as T ?? towerDefenseLayer);

    public MenuButton GetMenuButton(LayerName layerName) => slots[(int)layerName].Button;

    public LayerManager GetActiveLayer() => GetLayer(activeLayerName);

    public LayerName GetActiveLayerName() => activeLayerName;

    public void RefreshActiveLayer() => GetActiveLayer().Refresh();

    /// <summary>Slides to a layer. For the shared slot that is the tower-defense layer.</summary>
    public void TransitionToLayer(LayerName layerName, bool instant) =>
        Transition(layerName, layerName == LayerName.TOWER_DEFENSE ? towerDefenseLayer : GetLayer(layerName), instant);

    public void TransitionToAdventureLayer() => Transition(LayerName.TOWER_DEFENSE, adventureLayer, instant: false);

    public void ButtonPressed(int index)
    {
        if (!_setInitialButton)
            return;

        // Pressing the active button starts no slide, except over the adventure layer, where it
        // leads to the tower-defense layer of the same slot.
        if ((LayerName)index != activeLayerName || GetActiveLayer() == adventureLayer)
            TransitionToLayer((LayerName)index, false);
        slots[index].Button.DetermineBadgeIconValue();
    }

    public void ProcessTransitionQueue()
    {
        if (queuedLayer is not var (name, layer))
            return;
        // Emptied first, or the same request would run again after the next slide.
        queuedLayer = null;
        Transition(name, layer, instant: false);
    }

    public void DetermineInitialLayer()
    {
        var target = TutorialManager.HasCompleted(FirstTutorialIndex.DashboardInfo) ? LayerName.DASHBOARD : LayerName.MAP;
        TransitionToLayer(target, instant: true);
        initialLayerName = target;
    }

    public void PerformInitialTutorialCheck()
    {
    }

    protected override void OnStart()
    {
        var inset = new Vector2(0, CanvasSafeArea.scaledSafeArea.Min.Y);
        buttonSelectedSize += inset;
        buttonUnselectedSize += inset;
        // The buttons were built with the old size and need the inset too: with one of 40 they
        // grow from 238 to 278 high.
        slots.ForEach(slot => slot.Button.Owner.SizeDelta += inset);
        // The adventure layer is not in the layers list yet, but it must also release the queue
        // when its slide ends.
        foreach (var layer in AllLayers)
        {
            layer.TransitionInComplete += ProcessTransitionQueue;
            layer.TransitionInComplete += () => background.Enabled = activeLayerName != LayerName.MAP;
        }

        // The announcement may already have been made, and waiting for it then would leave the
        // screen without a layer.
        if (isLoaded)
            DetermineInitialLayer();
        else
            LoadedPlayerData += OnProgressLoaded;
    }

    /// <summary>
    /// The event is static, so it would keep a destroyed bar in memory and still call it.
    /// </summary>
    protected override void OnDestroy() => LoadedPlayerData -= OnProgressLoaded;

    private void OnProgressLoaded(object? sender, EventArgs args)
    {
        LoadedPlayerData -= OnProgressLoaded;

        // Progress is announced while the rest of the player's data is still being read.
        After(0, DetermineInitialLayer);
    }

    private void Transition(LayerName target, LayerManager incoming, bool instant)
    {
        var old = activeLayerName;
        var outgoing = GetActiveLayer();
        if (outgoing.IsTransitioning)
        {
            queuedLayer = (target, incoming);
            return;
        }

        // The layer must also be on screen: before the first transition SHOP is active in name
        // only, and a request for it must still go through.
        if (incoming == outgoing && incoming.Owner.Active)
        {
            incoming.Refresh();
            return;
        }

        // A change between the two shared layers keeps the same button, so nothing is restyled.
        // The first transition restyles even if its target is SHOP.
        if (old != target || !_setInitialButton)
            RestyleButtons(old, target);
        // The map hides the wallpaper once it is in place, but sliding in it leaves the screen beside it bare until then.
        background.Enabled = target != LayerName.MAP || !instant;
        RestyleStatusBar(old, target);

        // Before the first layer there is none to leave, and leaving one would close the popups that loading has opened.
        if (outgoing.Owner.Active)
            outgoing.TransitionOut(transitionToLeft: old <= target, instant);
        // Name and slot change before the incoming layer refreshes, so that whatever asks for the
        // active layer during the refresh gets the new one.
        activeLayerName = target;
        layers[(int)target] = incoming;
        sharedSlotTabs.Follow(target == LayerName.TOWER_DEFENSE, incoming == adventureLayer);
        incoming.TransitionIn(transitionFromLeft: false, instant);
        GetMenuButton(old).ForceUpdateVisualLook();
        GetMenuButton(target).ShowElement();
    }

    /// <summary>The collection has a drop-down of its own along the top, so there the bar steps back.</summary>
    private void RestyleStatusBar(LayerName old, LayerName target)
    {
        if (target == LayerName.MICE)
        {
            statusBar.SetBarAsDropdown();
            statusBar.SetBehindCurrentLayer();
            return;
        }

        // The drop-down form is set only for the collection, so only leaving that has to undo it.
        if (old == LayerName.MICE)
            statusBar.EnableBarSmall();
        statusBar.SetInFrontCurrentLayer();
    }

    private void RestyleButtons(LayerName old, LayerName target)
    {
        // An enlargement still running would pull the icon and caption away from the values that
        // Shrink sets.
        enlargeUpdatePosition?.Kill();
        enlargeUpdateScale?.Kill();
        fadeText?.Kill();
        if (_setInitialButton)
            Shrink(slots[(int)old]);
        Enlarge(slots[(int)target], iconScales[(int)target]);
        // Set last, because Enlarge reads it to make the first selection take no time.
        _setInitialButton = true;
    }

    private void Shrink(Slot slot)
    {
        slot.Face.Color = UnselectedButtonColor;
        slot.Button.Owner.TweenSizeDelta(buttonUnselectedSize, BUTTON_RESIZE_TIME).Eased(Ease.InOutExpo);
        // The icon and caption snap back at once; only the button's size is eased.
        slot.Icon.AnchoredPosition = Vector2.Zero;
        slot.Icon.Scale = Vector2.One;
        slot.Caption.Alpha = 0;
    }

    private void Enlarge(Slot slot, Vector2 iconScale)
    {
        float seconds = _setInitialButton ? BUTTON_RESIZE_TIME : 0;
        slot.Face.Color = SelectedButtonColor;
        slot.Button.Owner.TweenSizeDelta(buttonSelectedSize, seconds).Eased(Ease.InOutExpo);
        enlargeUpdatePosition = slot.Icon.TweenAnchored(selectedIconPosition, seconds).Eased(Ease.InOutExpo);
        enlargeUpdateScale = slot.Icon.TweenScale(iconScale, seconds).Eased(Ease.InOutExpo);
        fadeText = slot.Caption.TweenAlpha(1, _setInitialButton ? CAPTION_FADE_TIME : 0);
    }

    private sealed record Slot(MenuButton Button, Box Face, SceneObject Icon, Label Caption);
}
